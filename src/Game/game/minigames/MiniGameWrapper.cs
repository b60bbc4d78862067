/// <summary>A hook for a mini-game kept apart from the profile; it keeps nothing: best scores live in the profile.</summary>
public static class MiniGameWrapper
{
    public static int GetHighScore(string gameID) => 0;

    public static void SaveHighScore(string gameID, int highScore)
    {
    }
}
