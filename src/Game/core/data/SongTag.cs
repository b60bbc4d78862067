/*
 * Labels songs for ListSongServersConfig.GetListSong to filter by; one song can carry several, and
 * 17 to 49 are unassigned.
 */
namespace Ruvirev;

public enum SongTag
{
    None = 0,
    Vocals = 1,
    Instrumentals = 2,
    Hot = 3,
    New = 4,
    EDM = 5,
    Pop = 6,
    Rock = 7,
    HipHop = 8,
    Classical = 9,
    Dance = 10,
    Country = 11,
    RnB = 12,
    Folk = 13,
    Jazz = 14,
    Blue = 15,
    Latin = 16,
    NewRelease = 50,
    Christmas = 51,
    Halloween = 52,
    FNF = 53,
}
