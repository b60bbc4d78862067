using Engine.UI;
using Ruvirev.Art;
using Ruvirev.MiniGame;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The mini-game's three boards, in the popups' style: a warm board under a coral ribbon, candy buttons.</summary>
public static class MiniGameBoardTemplates
{
    public static readonly Vector2 BUTTON_SIZE = new(380f, 150f);
    public const string REVIVE_LABEL = "Revive";
    public const string CLOSE_LABEL = "No, thanks";
    public const string HOME_LABEL = "Home";
    public const string REPLAY_LABEL = "Replay";
    public const string AGREE_LABEL = "Yes";
    public const string DECLINE_LABEL = "No";

    /// <summary>"Continue?" over a ring that fills as the five seconds run out, the revive button and a way out.</summary>
    public static UIMiniGameContinue BuildContinue(GameObject root)
    {
        var board = Board(root, "BoardContinue", new Vector2(820f, 860f), "Continue?", out _);
        var continueBoard = board.AddComponent<UIMiniGameContinue>();

        var ring = Node(board, "Countdown");
        Place(ring, CENTER, new Vector2(BadgeArt.RING_SIZE * 1.3f, BadgeArt.RING_SIZE * 1.3f), new Vector2(0f, 80f));
        (continueBoard.m_imgFillCircle, continueBoard.m_txtCountDown) = AddCountdownRing(ring, "5", 110f);

        AddButton(board, "ButtonRevive", REVIVE_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(0f, 230f)).OnClick.AddListener(continueBoard.OnButtonReviveAds);
        AddTextButton(board, "ButtonClose", CLOSE_LABEL, BOTTOM, new Vector2(420f, 90f), new Vector2(0f, 95f)).OnClick.AddListener(continueBoard.OnButtonClose);
        board.SetActive(false);
        return continueBoard;
    }

    /// <summary>The headline ("New Best Score!" or "Best Score!"), the run's score, the best score, home and replay.</summary>
    public static UIMiniGameResult BuildResult(GameObject root)
    {
        var board = Board(root, "BoardEndGame", new Vector2(880f, 900f), "", out var headline);
        var result = board.AddComponent<UIMiniGameResult>();
        result.m_txtBestScore = headline;
        result.m_gameID = MiniGameEnum.Zavavor;

        var score = Node(board, "Score");
        Place(score, TOP, new Vector2(760f, 110f), new Vector2(0f, -210f));
        result.m_txtScore = AddText(score, "", 60f, UIPalette.TEXT_DARK);

        var label = Node(board, "BestLabel");
        Place(label, CENTER, new Vector2(600f, 60f), new Vector2(0f, 60f));
        AddText(label, "BEST", 40f, MiniGameHudTemplate.LABEL);
        var best = Node(board, "BestValue");
        Place(best, CENTER, new Vector2(600f, 140f), new Vector2(0f, -30f));
        result.m_txtCurrentBestScore = AddText(best, "0", 120f, UIPalette.ACCENT_PINK.ToColor());

        // Replay is the main choice (green), Home the second (blue), as the other popups pair them.
        AddButton(board, "ButtonHome", HOME_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(-200f, 120f), ButtonArt.Blue).OnClick.AddListener(result.OnButtonHome);
        AddButton(board, "ButtonReplay", REPLAY_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(200f, 120f)).OnClick.AddListener(result.OnButtonReplay);
        board.SetActive(false);
        return result;
    }

    /// <summary>A title, a question and two answers; nothing in the pop game asks one yet.</summary>
    public static UIPopUpQuestion BuildQuestion(GameObject root)
    {
        var board = Board(root, "BoardQuestion", new Vector2(860f, 700f), "", out var title);
        var question = board.AddComponent<UIPopUpQuestion>();
        question.m_txtTitle = title;
        question.m_txtContent = AddBodyText(board, "Content", "", 260f, 130f);
        AddButton(board, "ButtonAgree", AGREE_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(-200f, 110f)).OnClick.AddListener(question.OnButtonAgree);
        AddButton(board, "ButtonDecline", DECLINE_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(200f, 110f)).OnClick.AddListener(question.OnButtonDecline);
        board.SetActive(false);
        return question;
    }

    /// <summary>A board centred on the screen with a ribbon across its top edge carrying <paramref name="title"/>.</summary>
    private static GameObject Board(GameObject root, string name, Vector2 size, string title, out Text titleText)
    {
        var board = Node(root, name);
        Place(board, CENTER, size, new Vector2(0f, 20f));
        AddBoard(board, PanelArt.Board);
        titleText = AddRibbon(board, title, 680f);
        return board;
    }
}
