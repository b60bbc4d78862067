using Engine.Device;

namespace Engine.Raylib;

/// <summary>How the window host opens its window and when a scripted run ends.</summary>
public sealed record WindowHostOptions
{
    public int Width { get; init; } = ScreenInfo.DefaultWidth;

    public int Height { get; init; } = ScreenInfo.DefaultHeight;

    /// <summary>Quit after this many frames (scripted runs); null runs until the window is closed or the game quits.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Where the last frame is saved as a PNG when the host stops by itself (frame limit or the game's quit).</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// Steps every frame by this many seconds instead of the real time between frames, unpaced: a scripted run
    /// reaches the same state on any machine (screenshots of named states). Null runs on real time.
    /// </summary>
    public double? FixedFrameSeconds { get; init; }

    /// <summary>
    /// Whether addresses the game asks to open (https only, one argument, no shell) go to the desktop's browser.
    /// On for the player's window; scripted runs (tests, screenshots) turn it off.
    /// </summary>
    public bool OpenLinks { get; init; } = true;
}
