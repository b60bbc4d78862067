using Engine.Imaging;

namespace Ruvirev.Art;

/// <summary>The colours of the interface: warm white boards, a coral ribbon, a candy-green button, plum text.</summary>
public static class UIPalette
{
    public static readonly Rgba32 PANEL_TOP = Rgba32.Hex("#FFFFFF");
    public static readonly Rgba32 PANEL_BOTTOM = Rgba32.Hex("#FFF1E4");
    public static readonly Rgba32 PANEL_EDGE = Rgba32.Hex("#F3DDC9");
    public static readonly Rgba32 SHADOW = Rgba32.Hex("#3A1F5C").WithAlpha(96);
    public static readonly Rgba32 RIBBON_TOP = Rgba32.Hex("#FF9A8B");
    public static readonly Rgba32 RIBBON_BOTTOM = Rgba32.Hex("#FF5E8E");
    public static readonly Rgba32 BUTTON_TOP = Rgba32.Hex("#86E67E");
    public static readonly Rgba32 BUTTON_BOTTOM = Rgba32.Hex("#3FC25A");
    public static readonly Rgba32 BUTTON_LIP = Rgba32.Hex("#2A9446");
    public static readonly Rgba32 BUTTON_BLUE_TOP = Rgba32.Hex("#7FD3FF");
    public static readonly Rgba32 BUTTON_BLUE_BOTTOM = Rgba32.Hex("#3D9BF0");
    public static readonly Rgba32 BUTTON_BLUE_LIP = Rgba32.Hex("#2A6FC0");
    public static readonly Rgba32 BUTTON_ORANGE_LIP = Rgba32.Hex("#D9661F");
    public static readonly Rgba32 BUTTON_PINK_LIP = Rgba32.Hex("#C83A6A");
    public static readonly Rgba32 ACCENT_PURPLE = Rgba32.Hex("#8A6BFF");
    public static readonly Rgba32 ACCENT_PINK = Rgba32.Hex("#FF6FA8");
    public static readonly Rgba32 BADGE_TOP = Rgba32.Hex("#FFC75F");
    public static readonly Rgba32 BADGE_BOTTOM = Rgba32.Hex("#FF8A3D");
    public static readonly Rgba32 TRACK = Rgba32.Hex("#EFE3F7");
    public static readonly Rgba32 STAR_TOP = Rgba32.Hex("#FFE066");
    public static readonly Rgba32 STAR_BOTTOM = Rgba32.Hex("#FFAA2B");
    public static readonly Rgba32 STAR_UNLIT_TOP = Rgba32.Hex("#EFE6F7");
    public static readonly Rgba32 STAR_UNLIT_BOTTOM = Rgba32.Hex("#D6C6E6");
    public static readonly Rgba32 FIELD_FACE = Rgba32.Hex("#FFFFFF");
    public static readonly Rgba32 FIELD_EDGE = Rgba32.Hex("#D9C6E8");

    /// <summary>The hint in an empty text box: the body text, faded.</summary>
    public static readonly Color TEXT_HINT = Color.Hex("#5B4470").WithAlpha(0.45f);
    public static readonly Rgba32 SKY_TOP = Rgba32.Hex("#FFC48C");
    public static readonly Rgba32 SKY_MIDDLE = Rgba32.Hex("#FF85B3");
    public static readonly Rgba32 SKY_BOTTOM = Rgba32.Hex("#8C7BFF");
    public static readonly Rgba32 BAR_TRACK = Rgba32.Hex("#3A1F5C").WithAlpha(80);
    public static readonly Rgba32 BAR_FILL_START = Rgba32.Hex("#FFE66D");
    public static readonly Rgba32 BAR_FILL_END = Rgba32.Hex("#FF8FB8");

    /// <summary>Plum body text, easier on the eye than black on the warm boards.</summary>
    public static readonly Color TEXT_DARK = Color.Hex("#5B4470");

    public static readonly Color TEXT_LIGHT = Color.White;

    /// <summary>The dim over the game behind a popup: a deep violet rather than black, so the scene still glows through.</summary>
    public static readonly Color DIM = Color.Hex("#1B1030").WithAlpha(0.62f);

    /// <summary>The loading screens hide more of the game than a popup does.</summary>
    public static readonly Color DIM_LOADING = Color.Hex("#1B1030").WithAlpha(0.78f);
}
