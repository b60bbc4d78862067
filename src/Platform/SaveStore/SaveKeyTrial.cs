namespace Platform.SaveStore;

/// <summary>What trying the installation key on the sealed saves of its folder showed.</summary>
internal enum SaveKeyTrial
{
    /// <summary>No sealed save with a readable header is there to try it on.</summary>
    NothingToOpen,

    /// <summary>It opens at least one: it is the key of these saves.</summary>
    OpensASave,

    /// <summary>There are sealed saves and it opens none of them: it is not their key.</summary>
    OpensNone,
}
