using Engine.Mathematics;
using Engine.Rendering;

namespace Platform.Ads.Display;

/// <summary>
/// How the test ads are painted: the game gives the sprites of its own popups (a board, a ribbon, a button, each a
/// nine-slice with the room its shadow takes), so the ads read as part of the same interface; without them the ads
/// are flat colour. Sizes are in units of the 1080x1920 interface canvas.
/// </summary>
public sealed record TestAdLook
{
    public Sprite? Board { get; init; }

    public float BoardMargin { get; init; }

    public Sprite? Ribbon { get; init; }

    public float RibbonMargin { get; init; }

    public Sprite? Button { get; init; }

    public float ButtonMargin { get; init; }

    /// <summary>The emblem in the middle of a full-screen test ad, where a real ad would have its picture.</summary>
    public Sprite? Emblem { get; init; }

    /// <summary>What covers the game behind a full-screen ad.</summary>
    public Color Backdrop { get; init; } = new(0.1f, 0.06f, 0.19f, 0.96f);

    public Color BoardColor { get; init; } = new(1f, 0.97f, 0.93f);

    public Color RibbonColor { get; init; } = new(1f, 0.42f, 0.55f);

    public Color ButtonColor { get; init; } = new(0.3f, 0.76f, 0.35f);

    public Color TextDark { get; init; } = new(0.36f, 0.27f, 0.44f);

    public Color TextLight { get; init; } = Color.White;

    public Color Accent { get; init; } = new(0.54f, 0.42f, 1f);

    /// <summary>The tint of the picture area of a full-screen test ad.</summary>
    public Color Picture { get; init; } = new(0.93f, 0.89f, 1f);

    public static TestAdLook Plain { get; } = new();
}
