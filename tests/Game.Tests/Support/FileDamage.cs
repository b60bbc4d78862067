namespace Game.Tests.Support;

/// <summary>The usual ways a file of the data folder goes wrong.</summary>
public enum FileDamage
{
    Truncated,
    BitFlipped,
    Empty,

    /// <summary>JSON of something else: no save, and no key.</summary>
    ForeignJson,

    Folder,

    /// <summary>The same file of another installation: a valid key, or saves sealed with another key.</summary>
    AnotherInstallations,
}
