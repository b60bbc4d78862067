namespace Engine.Scenes;

/// <summary>
/// A background scene load. Progress rises to 0.9 and holds there while <see cref="AllowSceneActivation"/> is off;
/// once allowed, the swap happens at the end of a frame and the operation is done.
/// </summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(int buildIndex)
    {
        BuildIndex = buildIndex;
    }

    public int BuildIndex { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
