/*
 * Follows the remote configuration record through GameManager: where it is loaded from, how a
 * fetched record is adopted and saved, and what is derived from it. A readable cache file wins
 * over the built-in text, and the record's own defaults remain when neither can be used. The first
 * read of RemoteConfigData settles the record, so cache files and resources are prepared before
 * it. Restart carries the saved files into a second run, which shows what the next launch would
 * load.
 */
using Engine.Storage;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.core;

public class GameManagerRemoteConfigTests
{
    /// <summary>
    /// 7 differs from the default of 3, so a result of 7 can only come from this text.
    /// </summary>
    private const string BuiltIn = "{\"InterstitialMaxTimePlay\":7}";

    /// <summary>
    /// The expected number shows which source won: 9 is the cache, 7 the built-in text and 3 the
    /// defaults. Malformed cached text falls through to 7, but empty cached text counts as a usable
    /// cache with no keys and gives 3.
    /// </summary>
    public static TheoryData<string, string?, string?, int, int> LoadChain => new()
    {
        // case, cached file content (null: none; "#garbage": a damaged file), built-in text (null: the packaged one), expected InterstitialMaxTimePlay, BannerPosition
        { "no cache: built-in", null, BuiltIn, 7, 0 },
        { "valid cache wins", "{\"InterstitialMaxTimePlay\":9,\"BannerPosition\":1}", BuiltIn, 9, 1 },
        { "corrupt cache file: built-in", "#garbage", BuiltIn, 7, 0 },
        { "malformed cached text: built-in", "{\"InterstitialMaxTimePlay\":", BuiltIn, 7, 0 },
        { "empty cached text: defaults", "", BuiltIn, 3, 0 },
        { "partial cache keeps the defaults of absent keys", "{\"BannerPosition\":2}", BuiltIn, 3, 2 },
        { "bad built-in: defaults", null, "{broken", 3, 0 },
        { "empty built-in: defaults", null, "", 3, 0 },
    };

    [Theory]
    [MemberData(nameof(LoadChain))]
    public void Remote_configuration_load_chain(string name, string? cached, string? builtIn, int expectedMaxTimePlay, int expectedBanner)
    {
        using var test = new GameTestHost();
        if (builtIn is not null) test.Runtime.Resources.RegisterText(GameDataFilePath.REMOTE_CONFIG_PATH, builtIn);
        // The damaged file is written directly, past the save store, so it lacks the store's
        // format. Other cached text is saved with the game's own settings, so the store can open
        // it and only the JSON inside is in question.
        if (cached == "#garbage") File.WriteAllText(Path.Combine(test.DataFolder, GameDataFilePath.REMOTE_CONFIG_PATH), "not a save file");
        else if (cached is not null) test.SaveStore.Save(cached, GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting);

        var record = GameManager.Instance.RemoteConfigData;

        Assert.True(record is not null, name);
        Assert.Equal(expectedMaxTimePlay, record.InterstitialMaxTimePlay);
        Assert.Equal(expectedBanner, record.BannerPosition);
        // A second read returns the same object, so the record is not loaded afresh on each
        // access.
        Assert.Same(record, GameManager.Instance.RemoteConfigData);
    }

    [Fact]
    public void Missing_built_in_resource_gives_the_defaults()
    {
        using var test = new GameTestHost(withBuiltInResources: false);
        var record = GameManager.Instance.RemoteConfigData;
        // There is no cache and no built-in text here, so 30 can only be the record's own default.
        Assert.Equal(30f, record.InterstitialTimeShow);
    }

    [Fact]
    public void The_packaged_built_in_record_matches_the_defaults()
    {
        using var test = new GameTestHost();
        // Comparing the JSON covers all serialized values at once. Changing a default without
        // changing the packaged text, or the reverse, fails here.
        Assert.Equal(Json.ToJson(new RemoteConfigDataModel()), Json.ToJson(GameManager.Instance.RemoteConfigData));
    }

    [Fact]
    public void An_adopted_fetch_with_saving_is_what_the_next_launch_loads()
    {
        using var first = new GameTestHost();
        var fetched = new RemoteConfigDataModel { InterstitialTimeShow = 45.5f, OUpdateMinVersion = "1.2.0" };
        GameManager.Instance.UpdateNewRemoteconfig(fetched, true);
        Assert.Same(fetched, GameManager.Instance.RemoteConfigData);

        // The second run has only the saved files to go by, so 45.5 and "1.2.0" must have passed
        // through the cache.
        using var second = first.Restart();
        var loaded = GameManager.Instance.RemoteConfigData;
        Assert.Equal(45.5f, loaded.InterstitialTimeShow);
        Assert.Equal("1.2.0", loaded.OUpdateMinVersion);
    }

    [Theory]
    [InlineData("not a save file")]
    [InlineData("this is { not json")]
    public void A_cache_that_does_not_open_is_replaced_by_the_next_fetch_and_the_next_launch_reads_it(string damage)
    {
        using var first = new GameTestHost();
        File.WriteAllText(Path.Combine(first.DataFolder, GameDataFilePath.REMOTE_CONFIG_PATH), damage);
        // This read meets the damaged file before the fetch arrives and falls back to the packaged
        // value of 3. The later save must still be able to replace that file.
        Assert.Equal(3, GameManager.Instance.RemoteConfigData.InterstitialMaxTimePlay);

        GameManager.Instance.UpdateNewRemoteconfig(new RemoteConfigDataModel { InterstitialMaxTimePlay = 8 }, true);

        using var second = first.Restart();
        Assert.Equal(8, GameManager.Instance.RemoteConfigData.InterstitialMaxTimePlay);
    }

    [Fact]
    public void Adopting_without_saving_writes_no_cache_and_a_failed_cache_write_still_adopts()
    {
        using var test = new GameTestHost();
        GameManager.Instance.UpdateNewRemoteconfig(new RemoteConfigDataModel(), false);
        Assert.False(test.SaveStore.Exists(GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting));

        // A directory standing at the cache file's path makes the write fail. The record must be
        // adopted in memory all the same.
        Directory.CreateDirectory(Path.Combine(test.DataFolder, GameDataFilePath.REMOTE_CONFIG_PATH));
        var record = new RemoteConfigDataModel { BannerPosition = 1 };
        GameManager.Instance.UpdateNewRemoteconfig(record, true);
        Assert.Same(record, GameManager.Instance.RemoteConfigData);
    }

    /// <summary>
    /// The list in force beforehand has one country, so 1 means it was kept and any other count
    /// means it was replaced. Empty text gives a new list of 0 countries, while malformed or null
    /// text leaves the old one.
    /// </summary>
    public static TheoryData<string?, int?> LocalizeCases => new()
    {
        { "{\"ListCountry\":[\"VN\",\"US\"]}", 2 },
        { "", 0 },
        { "{broken", 1 },
        { null, 1 },
    };

    [Theory]
    [MemberData(nameof(LocalizeCases))]
    public void Localize_support_is_read_from_the_record_and_a_bad_text_keeps_the_previous_list(string? text, int? expectedCountries)
    {
        using var test = new GameTestHost();
        var manager = GameManager.Instance;
        // Adopting a valid text first gives the second adoption a list to keep or replace.
        manager.UpdateNewRemoteconfig(new RemoteConfigDataModel { LocalizeSupport = "{\"ListCountry\":[\"FR\"]}" }, false);
        manager.UpdateNewRemoteconfig(new RemoteConfigDataModel { LocalizeSupport = text }, false);
        Assert.Equal(expectedCountries, manager.LocalizeSupportData?.ListCountry.Count);
    }

    [Fact]
    public void Storage_address_is_the_first_of_the_configured_list()
    {
        using var test = new GameTestHost();
        OVGameConfig.Instance.URLStorages = ["https://a.example", "https://b.example"];
        GameManager.Instance.UpdateNewRemoteconfig(new RemoteConfigDataModel(), false);
        Assert.Equal("https://a.example", GameManager.Instance.UrlStorage);
    }
}
