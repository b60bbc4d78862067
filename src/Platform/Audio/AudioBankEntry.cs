namespace Platform.Audio;

/// <summary>
/// One event of the bank manifest: its path, its sound (a generated recipe and variant, or a file resource)
/// and how it plays.
/// </summary>
public sealed class AudioBankEntry
{
    /// <summary>The event path, e.g. "event:/SFXs/Switch".</summary>
    public string Path = "";

    /// <summary>A generated sound by recipe name; empty when the event plays a file.</summary>
    public string Recipe = "";

    /// <summary>Which take of the recipe (variants of one sound differ a little).</summary>
    public int Variant;

    /// <summary>A resource path of a WAV or Ogg Vorbis file; used when no recipe is given.</summary>
    public string File = "";

    public bool Loop;

    /// <summary>Linear gain, 0 to 1.</summary>
    public float Volume = 1f;

    /// <summary>How long a stop that allows fading takes.</summary>
    public int FadeOutMs = 250;

    /// <summary>The key under which events share one loaded sound.</summary>
    internal string SourceKey => (Recipe.Length > 0 ? $"recipe:{Recipe}#{Variant}" : $"file:{File}") + (Loop ? ":loop" : "");
}
