using Engine.UI;
using Ruvirev.Art;
using Ruvirev.MiniGame;
using Ruvirev.MiniGame.Zavavor;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The parts of the mini-game's interface that stay on screen during play.</summary>
public static class MiniGameHudTemplate
{
    public static readonly Color GOLD = Color.Hex("#FFD34D");
    public static readonly Color LABEL = Color.Hex("#9A86B0");

    /// <summary>A level banner as it shows once risen, between the score card and the board.</summary>
    public static readonly Vector2 LEVEL_BANNER_SIZE = new(860f, 160f);
    public const float LEVEL_BANNER_FONT = 70f;

    public static void BuildTopBar(GameObject root, UIMiniGameController ui)
    {
        var bar = Node(root, "TopBar");
        Place(bar, TOP, new Vector2(1080f, 170f), new Vector2(0f, -100f));

        var exit = AddIconButton(bar, "ButtonExit", PopSceneArt.ExitButton, CENTER, MiniGameCanvasTemplate.ICON_BUTTON_SIZE, new Vector2(-445f, 0f));
        exit.OnClick.AddListener(ui.OnButtonExitGame);
        var reload = AddIconButton(bar, "ButtonReload", PopSceneArt.ReloadButton, CENTER, MiniGameCanvasTemplate.ICON_BUTTON_SIZE, new Vector2(445f, 0f));
        reload.OnClick.AddListener(ui.OnButtonReloadGame);

        var coins = Pill(bar, "Coins", new Vector2(270f, 100f), new Vector2(-185f, 0f));
        var coin = Node(coins, "Icon");
        Place(coin, new Vector2(0f, 0.5f), new Vector2(PopSceneArt.COIN_SIZE, PopSceneArt.COIN_SIZE), new Vector2(48f, 0f));
        AddImage(coin, PopSceneArt.Coin, Color.White).RaycastTarget = false;
        var tally = Node(coins, "Value");
        Place(tally, new Vector2(0f, 0.5f), new Vector2(150f, 90f), new Vector2(175f, 0f));
        ui.m_txtCoinReward = AddText(tally, "0", 58f, UIPalette.TEXT_LIGHT);

        var level = Pill(bar, "Level", new Vector2(300f, 100f), new Vector2(150f, 0f));
        var caption = Node(level, "Label");
        Place(caption, new Vector2(0f, 0.5f), new Vector2(150f, 90f), new Vector2(95f, 0f));
        AddText(caption, "LEVEL", 40f, UIPalette.TEXT_LIGHT.WithAlpha(0.75f));
        var number = Node(level, "Value");
        Place(number, new Vector2(1f, 0.5f), new Vector2(120f, 90f), new Vector2(-75f, 0f));
        AddText(number, "1", 60f, GOLD);
    }

    /// <summary>The white card with the best score, the score and the level's target, in the popups' style.</summary>
    public static void BuildScoreCard(GameObject root, UIMiniGameController ui)
    {
        var card = Node(root, "ScoreCard");
        Place(card, TOP, new Vector2(1000f, 220f), new Vector2(0f, -300f));
        AddBoard(card, PanelArt.Board);
        ui.m_txtBestScore = Column(card, "Best", "BEST", -335f, 60f);
        ui.m_txtScore = Column(card, "Score", "SCORE", 0f, 84f);
        Column(card, "Target", "TARGET", 335f, 60f);
    }

    /// <summary>The notice over the board and, in its place when a board runs out, the bonus line; and a hint below.</summary>
    public static void BuildLines(GameObject root)
    {
        var notice = Node(root, MiniGameCanvasTemplate.NOTICE);
        Place(notice, TOP, new Vector2(1000f, 100f), new Vector2(0f, -475f));
        AddText(notice, "", 64f, UIPalette.TEXT_LIGHT.WithAlpha(0f));

        var bonus = Node(root, MiniGameCanvasTemplate.BONUS);
        Place(bonus, TOP, new Vector2(1040f, 100f), new Vector2(0f, -475f));
        AddText(bonus, "", 66f, GOLD.WithAlpha(0f));

        var hint = Node(root, "Hint");
        Place(hint, BOTTOM, new Vector2(1000f, 80f), new Vector2(0f, 150f));
        AddText(hint, MiniGameCanvasTemplate.HINT, 44f, UIPalette.TEXT_LIGHT.WithAlpha(0.7f));
    }

    /// <summary>
    /// The stage banner that slides across the board, and the level banners that come up from the middle of the
    /// screen and rise by 600 to the line between the score card and the board.
    /// </summary>
    public static void BuildBanners(GameObject root)
    {
        var stage = Node(root, MiniGameCanvasTemplate.STAGE);
        Place(stage, CENTER, new Vector2(980f, 210f), MiniGameCanvasTemplate.STAGE_START);
        Ribbon(stage, PanelArt.Ribbon, "", 72f);

        var banners = Node(root, MiniGameCanvasTemplate.LEVEL_BANNERS);
        Place(banners, CENTER, Vector2.Zero, new Vector2(0f, MiniGameCanvasTemplate.LEVEL_BANNER_Y - 600f));
        var completed = Node(banners, "LevelCompleted");
        Place(completed, CENTER, LEVEL_BANNER_SIZE, Vector2.Zero);
        Ribbon(completed, PopSceneArt.WinRibbon, "Level Completed!", LEVEL_BANNER_FONT);
        completed.SetActive(false);

        // The failed banner rises to a larger scale: built smaller by as much, it shows as the completed one does.
        var failed = Node(banners, "LevelFailed");
        Place(failed, CENTER, LEVEL_BANNER_SIZE / PSBoard.FAILED_BANNER_SCALE, Vector2.Zero);
        Ribbon(failed, PopSceneArt.FailRibbon, "Level Failed", LEVEL_BANNER_FONT / PSBoard.FAILED_BANNER_SCALE);
        failed.SetActive(false);
    }

    private static void Ribbon(GameObject banner, NineSliceArt art, string text, float fontSize)
    {
        var ribbon = AddImage(banner, art.Sprite, Color.White);
        ribbon.Type = ImageType.Sliced;
        ribbon.RaycastTarget = false;
        AddText(banner, text, fontSize, UIPalette.TEXT_LIGHT);
    }

    private static Text Column(GameObject card, string name, string label, float x, float valueSize)
    {
        var column = Node(card, name);
        Place(column, CENTER, new Vector2(300f, 190f), new Vector2(x, 0f));
        var caption = Node(column, "Label");
        Place(caption, TOP, new Vector2(300f, 60f), new Vector2(0f, -45f));
        AddText(caption, label, 36f, LABEL);
        var value = Node(column, "Value");
        Place(value, BOTTOM, new Vector2(300f, 110f), new Vector2(0f, 65f));
        return AddText(value, "0", valueSize, UIPalette.TEXT_DARK);
    }

    private static GameObject Pill(GameObject parent, string name, Vector2 size, Vector2 position)
    {
        var pill = Node(parent, name);
        Place(pill, CENTER, size, position);
        AddBoard(pill, PopSceneArt.Pill).RaycastTarget = false;
        return pill;
    }
}
