using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.ShellTemplateBuilder;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The home scene's canvas: the sky, and on the board that makes room for the banner the game's name and emblem,
/// the achievements' trophy, the sound and vibration switches, the testers' button (shown only in debug mode), and
/// the big buttons to play, to make a custom cup and to the mini-game.
/// </summary>
public static class HomeSceneTemplate
{
    public const string PATH = "Scenes/MenuHome";
    public const string PLAY_LABEL = "PLAY";
    public const string ZOZIZU_LABEL = "CUSTOM CUP";
    public const string MINI_GAME_LABEL = "MINI GAME";

    public static readonly Vector2 PLAY_SIZE = new(720f, 230f);
    public static readonly Vector2 BUTTON_SIZE = new(720f, 180f);
    public const float TOGGLE_SIZE = 180f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "MenuHome");
        AddCanvas(root, 0);
        AddBackdrop(root);
        var home = root.AddComponent<HomeSceneController>();
        var board = AddBannerRoom(root);

        AddTitle(board, "Title", SplashScreenTemplate.TITLE, 170f, TOP, new Vector2(900f, 220f), new Vector2(0f, -330f));
        // Between the PLAY button's top and the title, with a gap on either side; the same place as ever on a full board.
        AddLogoInBand(board, 850f, 470f, 600f);

        home.m_toggleStateSound = [IconArt.SoundOn, IconArt.SoundOff];
        home.m_toggleStateVibration = [IconArt.VibrationOn, IconArt.VibrationOff];
        home.m_arrayToggles =
        [
            AddSettingButton(board, home, "ButtonSound", HomeSceneController.SOUND_TOGGLE, IconArt.SoundOn, new Vector2(-320f, -130f)),
            AddSettingButton(board, home, "ButtonVibration", HomeSceneController.VIBRATION_TOGGLE, IconArt.VibrationOn, new Vector2(-130f, -130f)),
        ];
        AchievementsButtonTemplate.Build(runtime, board.Transform);
        GMToolButtonTemplate.Build(runtime, board.Transform);

        AddButton(board, "ButtonPlay", PLAY_LABEL, BOTTOM, PLAY_SIZE, new Vector2(0f, 700f)).OnClick.AddListener(home.OnButtonPlay);
        AddButton(board, "ButtonZozizu", ZOZIZU_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(0f, 480f), ButtonArt.Orange).OnClick.AddListener(home.OnButtonZozizu);
        AddButton(board, "ButtonMiniGame", MINI_GAME_LABEL, BOTTOM, BUTTON_SIZE, new Vector2(0f, 280f), ButtonArt.Blue).OnClick.AddListener(home.OnButtonMiniGame);
        return root;
    }

    private static Image AddSettingButton(GameObject root, HomeSceneController home, string name, int state, Engine.Rendering.Sprite sprite, Vector2 position)
    {
        var button = AddIconButton(root, name, sprite, new Vector2(1f, 1f), TOGGLE_SIZE, position);
        var setting = button.GameObject.AddComponent<HomeSettingButton>();
        setting.m_home = home;
        setting.m_state = state;
        button.OnClick.AddListener(setting.OnClick);
        return (Image)button.TargetGraphic!;
    }
}
