namespace Ruvirev.MiniGame;

/// <summary>The mini-games' best scores, one entry per game id.</summary>
public class MiniGameData
{
    public List<MiniGameHighScoreData> ListHighScore = [];
}
