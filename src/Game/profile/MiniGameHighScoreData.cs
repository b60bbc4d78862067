/*
 * Keeps one mini-game's best score within the saved profile.
 */
namespace Ruvirev.MiniGame;

public class MiniGameHighScoreData
{
    /// <summary>
    /// Looked up by ordinal comparison, so case matters.
    /// </summary>
    public string GameID = "";
    public int Score;
}
