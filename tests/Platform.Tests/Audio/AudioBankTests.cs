/*
 * Feeds manifests to the bank parser and checks which events survive, then plays file events
 * through a rig built on such a manifest. Bad entries cost themselves and not the rest of the
 * bank, and text that does not parse gives an empty bank instead of an exception.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Platform.Audio;
using Platform.Tests.Support;

namespace Platform.Tests.Audio;

/// <summary>The bank manifest: what it keeps, what it leaves out, and file sounds from the resources.</summary>
public class AudioBankTests
{
    [Fact]
    public void Entries_that_cannot_play_are_left_out_with_a_log_line()
    {
        using var log = new LogCapture();
        // Seven entries leave two paths: the repeated Good path is listed once, and the empty
        // path, the entry with no sound, the unknown recipe and the null are dropped. Good asks
        // for volume 3 and reads back as 1.
        var bank = AudioBank.Parse("""
            { "Events": [
              { "Path": "event:/Bank/Good", "Recipe": "switch", "Volume": 3 },
              { "Path": "event:/Bank/Good", "Recipe": "pop" },
              { "Path": "", "Recipe": "pop" },
              { "Path": "event:/Bank/NoSound" },
              { "Path": "event:/Bank/Unknown", "Recipe": "no_such_recipe" },
              { "Path": "event:/Bank/File", "File": "Audio/clip" },
              null
            ] }
            """, "test bank");

        Assert.Equal(["event:/Bank/Good", "event:/Bank/File"], bank.Paths);
        Assert.True(bank.TryGet("event:/Bank/Good", out var good));
        Assert.Equal(1f, good.Volume);
        Assert.True(log.Has(LogLevel.Warning, "no_such_recipe"));
        Assert.True(log.Has(LogLevel.Warning, "event:/Bank/NoSound"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    public void An_unreadable_manifest_is_an_empty_bank(string text)
    {
        Assert.Empty(AudioBank.Parse(text, "broken").Paths);
    }

    [Fact]
    public void A_file_event_plays_the_resource_and_a_missing_file_is_silent()
    {
        // 1500 stereo frames at 1000 Hz last 1.5 s, so five quarter-second frames reach 1250 ms
        // with the sound still playing.
        var wav = WavEncoder.Encode(new AudioPcm(new float[1500 * 2], 2, 1000));
        const string bank = """
            { "Events": [
              { "Path": "event:/Bank/File", "File": "Audio/clip" },
              { "Path": "event:/Bank/Missing", "File": "Audio/missing" }
            ] }
            """;
        // The clip is registered in the prepare step, which the rig runs before it installs the
        // audio layer.
        using var rig = new AudioTestRig(bank, runtime => runtime.Resources.RegisterBytes("Audio/clip", wav));

        var file = rig.Audio.CreateInstance("event:/Bank/File");
        file.Start();
        rig.Step(5);

        Assert.Equal(AudioPlaybackState.Playing, file.PlaybackState);
        Assert.Equal(1250u, file.PositionMs);
        Assert.False(rig.Audio.PlayOneShot("event:/Bank/Missing"));
    }
}
