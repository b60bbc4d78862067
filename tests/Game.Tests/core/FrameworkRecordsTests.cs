/*
 * Checks two lookups on plain records: whether an ItemPrice is of a type given as text, and which
 * songs a catalogue returns for a list of ids or for a tag.
 */
using Ruvirev;

namespace Game.Tests.core;

public class FrameworkRecordsTests
{
    /// <summary>
    /// "Coin" and "2" match the same price, while "3" is a number that answers false instead of
    /// raising.
    /// </summary>
    [Theory]
    [InlineData("Coin", true)]
    [InlineData("2", true)]
    [InlineData("Ads", false)]
    [InlineData("3", false)]
    public void Price_type_by_name_or_number(string text, bool expected) =>
        Assert.Equal(expected, new ItemPrice(PriceType.Coin, 5).IsType(text));

    [Fact]
    public void Price_type_text_that_is_neither_raises() =>
        Assert.Throws<ArgumentException>(() => new ItemPrice(PriceType.Coin, 5).IsType("gold"));

    [Fact]
    public void Song_lists_by_ids_skip_unknown_and_repeat_repeated()
    {
        var catalogue = new ListSongServersConfig
        {
            ListSong = [new SongDataModel { ID = 3, Tags = [SongTag.Pop] }, new SongDataModel { ID = 4, Tags = [SongTag.Rock, SongTag.Pop] }, new SongDataModel { ID = 5 }],
        };
        // The requested ids drive the result: 3 is found, 99 is skipped and 3 is found again,
        // which gives [3, 3].
        var byIds = catalogue.GetListSong([3, 99, 3]);
        Assert.Equal([3, 3], byIds.Select(s => s.ID));
        Assert.Equal([3, 4], catalogue.GetListSong(SongTag.Pop).Select(s => s.ID));
        Assert.Equal(-1, new SongDataModel().ThemesID);
    }
}
