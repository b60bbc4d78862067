using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The part of the window the game draws into: the largest 9:16 rectangle that fits, centred, with bars on the
/// sides that are left over. The window itself may take any size (the user drags it freely, maximises it, a tiling
/// window manager places it); the game always sees a portrait screen of this rectangle's size.
/// </summary>
public readonly record struct PortraitViewport(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Top-left of the game's screen in window pixels.</summary>
    public Vector2 Origin => new(X, Y);

    /// <summary>True when the viewport covers the whole window, so there are no bars to draw.</summary>
    public bool Fills(int windowWidth, int windowHeight) => X == 0 && Y == 0 && Width == windowWidth && Height == windowHeight;

    /// <summary>The viewport of a window of the given size; empty for a minimised (zero-sized) window.</summary>
    public static PortraitViewport Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return default;
        if ((long)windowWidth * AspectHeight > (long)windowHeight * AspectWidth)
        {
            var width = Math.Clamp((int)Math.Round(windowHeight * (double)AspectWidth / AspectHeight), 1, windowWidth);
            return new((windowWidth - width) / 2, 0, width, windowHeight);
        }
        var height = Math.Clamp((int)Math.Round(windowWidth * (double)AspectHeight / AspectWidth), 1, windowHeight);
        return new(0, (windowHeight - height) / 2, windowWidth, height);
    }

    /// <summary>A window point in the game's screen pixels.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => windowPoint - Origin;
}
