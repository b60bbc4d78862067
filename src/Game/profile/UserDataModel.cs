using Ruvirev.MiniGame;
using Ruvirev.Virurar;

namespace Ruvirev;

/// <summary>
/// The stored player profile. Its public fields are the keys of the save file, in this order; a key missing
/// from the file keeps the value given here. Texts may read back unset (null) from a file that says so.
/// </summary>
public class UserDataModel
{
    public int CurrentLevel;
    public List<ZozizuSaveDataModel> ListSaveCups = [];
    public MiniGameData UserMiniGameData = new();
    public string? FirstTimePlayGame = "";
    public string? LastTimePlay = "";
    public int DaysPlayed;
    public double LTVCurrent;
    public int D0_AdsCount;
    public int D7_AdsCount;
    public int D7_LevelStartCount;
    public int Level = 1;
    public string? ID = "";
    public string? FacebookID = "";
    public string? Name = "";
    public int Coin;
    public List<int> ListSongOwned = [];
    public List<int> ListSongFavorited = [];
    public bool IsRated;
    public int CountShowRate;
    public List<SongScoreDataModel> ListHighScore = [];
    public string? AchievementUserValue = "";
    public string? AchievementPropertiesValue = "";

    public int GetTotalStar() => ListHighScore.Sum(score => score.Star);

    public void CreateNewData()
    {
    }
}
