/*
 * Keeps the score and stars that belong to one song ID.
 */
namespace Ruvirev;

public class SongScoreDataModel
{
    public int ID;
    public int Score;
    public int Star;
}
