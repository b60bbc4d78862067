/*
 * Builds the drink scene's two popups and registers each under its own path. Both builders start
 * from Board, which returns the board for their buttons and hands out the root for the popup
 * component, then wire the clicks to that component. Both roots are left inactive, so whoever uses
 * them must activate them.
 */
using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Core.UI;
using Ruvirev.Virurar;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The drink scene's own two popups, shown by switching them on: the end popup when the glass is empty, and the
/// question before leaving. Each brings its own dim over the game.
/// </summary>
public static class DrinkPopUpTemplates
{
    public const string END_PATH = "UI/UI_PopUp_EndGame";
    public const string CLOSE_PATH = "UI/UI_PopUp_Close";
    public const string END_TITLE = "Yummy!";
    public const string END_MESSAGE = "Every last drop, every last topping. Another one?";
    public const string END_BUTTON = "Refill";
    public const string CLOSE_TITLE = "Leave?";
    public const string CLOSE_MESSAGE = "Go back to the drinks? This glass stays unfinished.";
    public const string CLOSE_QUIT = "Leave";
    public const string CLOSE_STAY = "Stay";

    public static readonly Vector2 BOARD_SIZE = new(880f, 700f);
    /// <summary>
    /// Two of these fit side by side: centred at -195 and 195, they span -375 to -15 and 15 to 375,
    /// leaving a gap of 30 inside the board's half width of 440.
    /// </summary>
    public static readonly Vector2 BUTTON_SIZE = new(360f, 150f);
    public const float BUTTON_Y = 100f;

    public static void Register(GameRuntime runtime)
    {
        runtime.Resources.RegisterObject(END_PATH, () => BuildEnd(runtime));
        runtime.Resources.RegisterObject(CLOSE_PATH, () => BuildClose(runtime));
    }

    public static GameObject BuildEnd(GameRuntime runtime)
    {
        // The message starts 340 below the top edge to leave room for the star, which is centred
        // 250 down and 170 tall, so it ends at 335.
        var board = Board(runtime, "UI_PopUp_EndGame", END_TITLE, END_MESSAGE, 340f, out var root);
        var popUp = root.AddComponent<UIPopUpEndGame>();
        var star = Node(board, "Star");
        Place(star, TOP, new Vector2(170f, 170f), new Vector2(0f, -250f));
        AddImage(star, StarArt.Gold, Color.White).RaycastTarget = false;
        AddButton(board, "ButtonOk", END_BUTTON, BOTTOM, BUTTON_SIZE, new Vector2(0f, BUTTON_Y)).OnClick.AddListener(popUp.OnButtonOke);
        // Switched off last, once the whole tree is built and wired.
        root.SetActive(false);
        return root;
    }

    public static GameObject BuildClose(GameRuntime runtime)
    {
        // With no star here the message can start at 170, which gives it 700 - 170 - 215 = 315 of
        // height against 145 in the end popup.
        var board = Board(runtime, "UI_PopUp_Close", CLOSE_TITLE, CLOSE_MESSAGE, 170f, out var root);
        var popUp = root.AddComponent<UIPopUpClose>();
        AddButton(board, "ButtonQuit", CLOSE_QUIT, BOTTOM, BUTTON_SIZE, new Vector2(-195f, BUTTON_Y), ButtonArt.Pink).OnClick.AddListener(popUp.OnButtonCloseGame);
        AddButton(board, "ButtonContinue", CLOSE_STAY, BOTTOM, BUTTON_SIZE, new Vector2(195f, BUTTON_Y)).OnClick.AddListener(popUp.OnButtonContinue);
        root.SetActive(false);
        return root;
    }

    /// <summary>A full-screen dim (it takes every tap) under a board with a ribbon title and a message; returns the board.</summary>
    private static GameObject Board(GameRuntime runtime, string name, string title, string message, float messageTop, out GameObject root)
    {
        root = Node(runtime, name);
        Stretch(root);
        AddImage(root, null, UIPalette.DIM);
        var board = Node(root, "Board");
        Place(board, CENTER, BOARD_SIZE, new Vector2(0f, 20f));
        AddBoard(board, PanelArt.Board);
        AddRibbon(board, title);
        // The lower edge follows the buttons: 100 + 150 / 2 puts their top at 175, and 40 more
        // keeps the text clear at 215. Changing BUTTON_Y or BUTTON_SIZE moves the text too.
        AddBodyText(board, "Message", message, BUTTON_Y + BUTTON_SIZE.Y / 2f + 40f, messageTop);
        return board;
    }
}
