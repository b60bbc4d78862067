namespace Ruvirev.MiniGame;

/// <summary>The mini-games' id texts: the keys their best scores are saved under, so part of the save format.</summary>
public static class MiniGameName
{
    public static readonly string[] IDs = ["Rediduv", "Rivoriz", "Zavavor"];

    public static string GetMiniGameName(MiniGameEnum id) => IDs[(int)id];

    /// <summary>No mini-game has a scene index of its own yet.</summary>
    public static int GetMiniGameScene(MiniGameEnum id) => 0;
}
