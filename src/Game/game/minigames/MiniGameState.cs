namespace Ruvirev.MiniGame;

/// <summary>The state of a mini-game run. Nothing waits on it: taps, buttons and boards work in every state.</summary>
public enum MiniGameState
{
    Playing = 0,
    Busy = 1,
    OpenPopup = 2,
    GameOver = 3,
}
