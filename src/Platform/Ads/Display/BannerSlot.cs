using System.Numerics;

namespace Platform.Ads.Display;

/// <summary>
/// One banner-like test ad as the SDK that owns it places it: a full-width strip at the top or bottom of the
/// screen, or a box at a point; drawn only while it is loaded and visible. A collapsible banner first shows
/// expanded, and the player collapses it to a strip. Sizes are in screen pixels at the time they are read.
/// </summary>
public sealed class BannerSlot
{
    private readonly Action<BannerSlot> onClicked;
    private readonly Action<BannerSlot>? onCollapsed;

    internal BannerSlot(BannerSlotKind kind, string sdk, string unitId, Action<BannerSlot> onClicked, Action<BannerSlot>? onCollapsed = null)
    {
        Kind = kind;
        Sdk = sdk;
        UnitId = unitId;
        this.onClicked = onClicked;
        this.onCollapsed = onCollapsed;
    }

    /// <summary>What the ad is; a banner view becomes a collapsible banner when a load asks for one.</summary>
    public BannerSlotKind Kind { get; internal set; }

    public string Sdk { get; }

    public string UnitId { get; }

    public bool IsLoaded { get; internal set; }

    public bool IsVisible { get; internal set; }

    public bool IsShown => IsLoaded && IsVisible;

    /// <summary>Strips only: at the top of the screen rather than the bottom.</summary>
    public bool AtTop { get; internal set; }

    /// <summary>Boxes only: the top-left corner in density-independent units from the top-left of the screen.</summary>
    public Vector2 PositionDp { get; internal set; }

    /// <summary>Width (boxes) and height in density-independent units; a strip's width is the screen's.</summary>
    public Vector2 SizeDp { get; internal set; }

    /// <summary>Collapsible banners: showing expanded, over more of the screen.</summary>
    public bool IsExpanded { get; internal set; }

    public string FormatLabel => Kind switch
    {
        BannerSlotKind.MRec => "MREC",
        BannerSlotKind.CollapsibleBanner => "COLLAPSIBLE BANNER",
        _ => "BANNER",
    };

    /// <summary>The player taps the ad; nothing opens, the SDK reports the click.</summary>
    public void Click()
    {
        if (IsShown) onClicked(this);
    }

    /// <summary>The player collapses an expanded collapsible banner.</summary>
    public void Collapse()
    {
        if (!IsShown || !IsExpanded) return;
        IsExpanded = false;
        onCollapsed?.Invoke(this);
    }
}
