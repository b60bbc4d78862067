/*
 * Renders the generated sounds and measures their samples, since nobody listens in a test run.
 * Takes lists the recipe names with their variants for the general level check, while named
 * recipes get stricter checks at their edges or loop point. Samples are interleaved by channel,
 * which the loop check depends on.
 */
using Platform.Audio;
using Platform.Audio.Synthesis;

namespace Platform.Tests.Audio.Synthesis;

/// <summary>Every generated sound is sane: finite, within full scale, audible, clean at its edges and at its loop point.</summary>
public class SoundRecipesTests
{
    public static TheoryData<string, int> Takes()
    {
        var takes = new TheoryData<string, int>();
        foreach (var name in SoundRecipes.Names)
        {
            // Music is rendered once, ice_clink in six variants and other recipes in three. A
            // recipe added to SoundRecipes.Names is picked up here without a change to the test.
            var variants = name.StartsWith("music_", StringComparison.Ordinal) ? 1 : name == "ice_clink" ? 6 : 3;
            for (var variant = 0; variant < variants; variant++) takes.Add(name, variant);
        }
        return takes;
    }

    [Theory]
    [MemberData(nameof(Takes))]
    public void A_take_is_finite_within_full_scale_and_audible(string name, int variant)
    {
        var pcm = SoundRecipes.Render(name, variant);
        var samples = pcm.Samples;

        Assert.All(samples, s => Assert.True(float.IsFinite(s) && s is >= -1f and <= 1f));
        // Root mean square over all channels: the lower bound catches a near-silent take, the
        // upper one a take that is loud throughout even though its peaks stay in range. Squares
        // are summed as double to keep precision over many samples.
        var rms = Math.Sqrt(samples.Sum(s => (double)s * s) / samples.Length);
        Assert.InRange(rms, 0.02, 0.5);
        Assert.InRange(pcm.DurationSeconds, 0.05, 30);
    }

    [Theory]
    [InlineData("button_click")]
    [InlineData("ice_clink")]
    [InlineData("water_pour")]
    [InlineData("topping_splash")]
    public void A_one_shot_starts_and_ends_in_silence(string name)
    {
        var samples = SoundRecipes.Render(name, 1).Samples;
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
    }

    [Theory]
    [InlineData("music_sunny", 10, 30)]
    [InlineData("music_breeze", 10, 30)]
    [InlineData("gulp_loop", 1, 5)]
    public void A_loop_joins_its_end_to_its_start_without_a_click(string name, double shortest, double longest)
    {
        var pcm = SoundRecipes.Render(name, 0);
        var samples = pcm.Samples;
        var channels = pcm.Channels;
        Assert.InRange(pcm.DurationSeconds, shortest, longest);
        for (var c = 0; c < channels; c++)
        {
            var typicalStep = 0.0;
            // Averages the step between neighbouring samples of one channel. In stereo, channel 1
            // starts at index 3 and compares it with index 1; a channel has FrameCount - 1 such
            // steps.
            for (var i = channels + c; i < samples.Length; i += channels) typicalStep += Math.Abs(samples[i] - samples[i - channels]);
            typicalStep /= pcm.FrameCount - 1;
            var join = Math.Abs(samples[c] - samples[samples.Length - channels + c]);
            // The jump from last frame to first may be up to three times the average step. The
            // 1e-4 floor keeps a nearly flat channel from failing on a tiny difference.
            Assert.True(join <= Math.Max(3 * typicalStep, 1e-4), $"{name} channel {c}: a step of {join} at the loop point, {typicalStep} elsewhere");
        }
    }

    [Fact]
    public void A_render_is_the_same_every_time()
    {
        var first = SoundRecipes.Render("ice_clink", 3);
        // Same demands the very same object, so a repeated name and variant must come from a
        // cache, not from an equal second render.
        Assert.Same(first, SoundRecipes.Render("ice_clink", 3));
        Assert.NotEqual(first.Samples, SoundRecipes.Render("ice_clink", 4).Samples);
    }
}
