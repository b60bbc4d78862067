/*
 * Checks what AudioFileInfo.Read makes of whole files held in memory: format, channels, rate and
 * length in frames for WAV and Ogg Vorbis, null otherwise.
 */
using System.Text;
using Engine.Audio;
using static Engine.Tests.Audio.TestAudioFiles;

namespace Engine.Tests.Audio;

public class AudioFileInfoTests
{
    [Fact]
    public void A_wav_file_gives_its_channels_rate_and_length()
    {
        // The 44100 samples are shared by 2 channels, so the expected length is 22050 frames, one
        // second at this rate.
        var wav = WavEncoder.Encode(new AudioPcm(new float[44100], 2, 22050));
        Assert.Equal(new AudioFileInfo(AudioFileFormat.Wav, 2, 22050, 22050), AudioFileInfo.Read(wav));
    }

    [Fact]
    public void An_ogg_vorbis_file_gives_its_length_from_the_last_page()
    {
        // The expected length is the last page's granule, 132300, not the sum of the pages.
        var ogg = OggPage(granule: 0, Identification(channels: 2, rate: 44100))
            .Concat(OggPage(granule: 88200, new byte[40]))
            .Concat(OggPage(granule: 132300, new byte[10]))
            .ToArray();
        Assert.Equal(new AudioFileInfo(AudioFileFormat.OggVorbis, 2, 44100, 132300), AudioFileInfo.Read(ogg));
    }

    [Theory]
    [InlineData("")]
    [InlineData("RIFF")]
    [InlineData("RIFF\0\0\0\0WAVEdata\u0004\0\0\0abcd")]
    [InlineData("OggS not really an ogg file at all, only text")]
    [InlineData("RIFF\u0010\0\0\0WAVEjunk\u00fe\u00ff\u00ff\u00ff")]
    [InlineData("ID3 an mp3 is not read")]
    public void Anything_else_is_not_read(string text)
    {
        // Latin-1 turns each character into one byte, so the escapes reach the reader as exact
        // header bytes.
        Assert.Null(AudioFileInfo.Read(Encoding.Latin1.GetBytes(text)));
    }
}
