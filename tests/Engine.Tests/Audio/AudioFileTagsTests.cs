/*
 * Checks that AudioFileTags.Artist finds the artist in a WAV INFO list and in Ogg Vorbis comments,
 * and gives null when the tag is missing or the file is damaged or unknown.
 */
using System.Text;
using Engine.Audio;
using static Engine.Tests.Audio.TestAudioFiles;

namespace Engine.Tests.Audio;

public class AudioFileTagsTests
{
    [Fact]
    public void A_wav_file_names_its_artist_in_its_info_list()
    {
        // "Fizz" with its closing zero is 5 bytes and gets a pad byte, so reaching IART means
        // skipping that pad; the zero after the artist's name must not come back either.
        Assert.Equal("Ana Lune", AudioFileTags.Artist(WavWithInfo(("INAM", "Fizz"), ("IART", "Ana Lune"))));
        Assert.Null(AudioFileTags.Artist(WavWithInfo(("INAM", "Fizz"))));
        // The extra LIST chunk must not stop the format reader.
        Assert.NotNull(AudioFileInfo.Read(WavWithInfo(("IART", "Ana Lune"))));
    }

    [Fact]
    public void An_ogg_vorbis_file_names_its_artist_in_its_comments_whatever_the_case_of_the_key()
    {
        byte[] Ogg(params string[] comments) =>
        [
            .. OggPage(0, Identification(2, 44100)),
            .. OggPage(0, Comments(comments)),
            .. OggPage(44100, new byte[8]),
        ];

        // The key is lower case here, and the ö takes two bytes in UTF-8.
        Assert.Equal("Bo Ström", AudioFileTags.Artist(Ogg("TITLE=Fizz", "artist=Bo Ström")));
        Assert.Null(AudioFileTags.Artist(Ogg("TITLE=Fizz")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("OggS\u0003vorbis\u00ff\u00ff\u00ff\u00ff")]
    [InlineData("RIFF\u0010\0\0\0WAVELIST\u00ff\u00ff\u00ff\u00ffINFOIART")]
    [InlineData("ID3 an mp3 is not read")]
    public void Damaged_or_unknown_files_name_no_artist(string text)
    {
        Assert.Null(AudioFileTags.Artist(Encoding.Latin1.GetBytes(text)));
    }
}
