namespace Ruvirev.MiniGame;

/// <summary>The mini-games by id; <see cref="MiniGameName.IDs"/> gives each its stored name.</summary>
public enum MiniGameEnum
{
    Rediduv = 0,
    GameRivoriz = 1,
    Zavavor = 2,
}
