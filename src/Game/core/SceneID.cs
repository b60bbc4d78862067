/*
 * Names scenes by build index; SelectionScene and GameResult share 4, so the number alone cannot
 * tell them apart.
 */
namespace Ruvirev;

/// <summary>Build indices of the scenes.</summary>
public static class SceneID
{
    public const int SelectionScene = 4;
    public const int ZozizuMode = 5;
    public const int Minigame_Pop = 6;
    public const int SplashScreen = 0;
    public const int LoadingScene = 1;
    public const int MenuHome = 2;
    public const int MainGame = 3;
    public const int GameResult = 4;
}
