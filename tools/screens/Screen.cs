namespace Screens;

/// <summary>
/// One named state of the game to look at: <paramref name="Stage"/> sets it up on a freshly composed game, the
/// window then runs <paramref name="Frames"/> frames on a fixed clock, and the last one is the picture.
/// </summary>
public sealed record Screen(string Name, string Description, Action<ScreenStage> Stage, int Frames = ScreenStage.DefaultFrames);
