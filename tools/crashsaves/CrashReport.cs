namespace CrashSaves;

/// <summary>The figures of a run: kills, save cycles the children reported, file loads checked, and what went wrong.</summary>
internal sealed class CrashReport
{
    public int Kills { get; set; }

    public int Cycles { get; set; }

    public int FilesLoaded { get; set; }

    /// <summary>Checks that found a state older than the last one reported.</summary>
    public int Lost { get; set; }

    /// <summary>Checks that found a file that does not load.</summary>
    public int Torn { get; set; }

    /// <summary>Files set aside as damaged in the folder at the end (none is expected).</summary>
    public int SetAside { get; set; }

    public override string ToString() =>
        $"crashsaves: kills {Kills}, save cycles {Cycles}, files loaded {FilesLoaded}, torn {Torn}, lost {Lost}, set aside {SetAside}";
}
