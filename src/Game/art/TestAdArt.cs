using Platform.Ads.Display;

namespace Ruvirev.Art;

/// <summary>The test ads in the look of the game's popups: the same board, ribbon and candy button, the same colours.</summary>
public static class TestAdArt
{
    public static TestAdLook Look() => new()
    {
        Board = PanelArt.Board.Sprite,
        BoardMargin = PanelArt.Board.Margin,
        Ribbon = PanelArt.Ribbon.Sprite,
        RibbonMargin = PanelArt.Ribbon.Margin,
        Button = ButtonArt.Green.Sprite,
        ButtonMargin = ButtonArt.Green.Margin,
        Emblem = BadgeArt.AdBreakIcon,
        Backdrop = Color.Hex("#1B1030").WithAlpha(0.97f),
        TextDark = UIPalette.TEXT_DARK,
        TextLight = UIPalette.TEXT_LIGHT,
        Accent = UIPalette.ACCENT_PURPLE.ToColor(),
    };
}
