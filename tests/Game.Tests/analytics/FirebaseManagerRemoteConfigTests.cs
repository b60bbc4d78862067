/*
 * Checks how values fetched from remote config end up in the game's config record. Mapping is the
 * shared table: RemoteFile turns its defined rows into the JSON that FetchAndApply serves, and the
 * first test compares the held record with its last column. FetchAndApply sets the file before it
 * touches FirebaseManager, because the first read of Instance brings up the start-up that fetches.
 * The other tests cover lookup order, what is saved for the next launch, and a run without remote
 * values.
 */
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.analytics;

public class FirebaseManagerRemoteConfigTests
{
    /// <summary>Field, the remote value as JSON (null: the key is not defined), the field's value after the fetch.</summary>
    public static readonly (string Field, string? Remote, object? Expected)[] Mapping =
    [
        ("InterstitialMaxItemCreated", "\"abc\"", 12),
        ("InterstitialMaxTimePlay", "4294967306", 10),
        ("BannerPosition", "-4294967295", 1),
        ("InterstitialTimeShow", "0.2", 0.2f),
        ("RewardedTimeShow", "\"fast\"", 15f),
        ("MusicTimeLatency", "\"0.5\"", 0.5f),
        ("URLGame", "\"https://example.com/game\"", "https://example.com/game"),
        ("OUpdateMinVersion", "1.2", "1.2"),
        ("LocalizeSupport", "{\"ListCountry\":[\"VN\"]}", "{\"ListCountry\":[\"VN\"]}"),
        ("InterstitialShowBetweenScene", "false", false),
        ("AppOpenEnable", "\"true\"", true),
        ("UseBannerAdmob", "\"maybe\"", true),
        ("RewardedAdsTimeWaitLoad", null, 7.5f),
        ("URLPolicy", null, "https://example.com/policy"),
        ("RewardedCanSkip", null, true),
    ];

    /// <summary>
    /// Rows with a null remote value are left out, so their keys are undefined. The rest are pasted
    /// in as raw JSON, which is why text values in the table carry their own quotes.
    /// </summary>
    private static string RemoteFile() =>
        "{" + string.Join(",", Mapping.Where(m => m.Remote is not null).Select(m => $"\"{m.Field}\":{m.Remote}")) + "}";

    /// <summary>
    /// These values stand behind the rows whose remote value is missing or can't be converted. For
    /// example "abc" is no integer, so InterstitialMaxItemCreated keeps the 12 set here.
    /// </summary>
    private static RemoteConfigDataModel HeldRecord() => new()
    {
        InterstitialMaxItemCreated = 12,
        UseBannerAdmob = true,
        RewardedAdsTimeWaitLoad = 7.5f,
        URLPolicy = "https://example.com/policy",
        RewardedCanSkip = true,
    };

    private static void FetchAndApply(GameTestHost test)
    {
        test.Analytics.RemoteConfig.File = FirebaseManagerStartupTests.WriteRemoteFile(test, RemoteFile());
        _ = FirebaseManager.Instance;
        test.StepSeconds(2);
        Assert.True(FirebaseManager.Instance.IsLoadRemoteCompleted);
    }

    [Fact]
    public void Fetched_values_are_stored_by_field_type_onto_the_held_record_and_unusable_or_undefined_ones_leave_the_field()
    {
        using var test = new GameTestHost();
        var held = HeldRecord();
        GameManager.Instance.UpdateNewRemoteconfig(held, false);

        FetchAndApply(test);

        // The fetch must write into the record it was given, since other holders of that reference
        // would miss a replacement.
        Assert.Same(held, GameManager.Instance.RemoteConfigData);
        // Whole numbers beyond 32 bits keep their low 32 bits: 4294967306 - 4294967296 = 10, and
        // -4294967295 + 4294967296 = 1.
        foreach (var (field, _, expected) in Mapping)
            Assert.True(Equals(expected, typeof(RemoteConfigDataModel).GetField(field)!.GetValue(held)), field);
        Assert.Equal(["VN"], GameManager.Instance.LocalizeSupportData?.ListCountry);
    }

    [Fact]
    public void Every_field_is_looked_up_in_declaration_order()
    {
        using var test = new GameTestHost();
        FetchAndApply(test);

        // Undefined keys are looked up too, and a second lookup of a field would make the
        // sequences differ.
        var looked = test.Analytics.Calls.Where(c => c.Operation == Platform.Analytics.AnalyticsOperation.GetValue).Select(c => c.Name);
        Assert.Equal(typeof(RemoteConfigDataModel).GetFields().Select(f => f.Name), looked);
    }

    [Fact]
    public void Without_a_held_record_the_local_one_is_loaded_first_and_the_fetched_record_is_what_the_next_launch_loads()
    {
        using var first = new GameTestHost();
        // Neither saved value can come from the fetch: one key is undefined remotely and the other
        // holds "abc". Finding both after the restart shows that the local record was loaded
        // before the remote values were laid over it.
        first.SaveStore.Save("{\"RewardedAdsTimeWaitLoad\":7.5,\"InterstitialMaxItemCreated\":12}", GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting);

        FetchAndApply(first);

        using var second = first.Restart();
        var loaded = GameManager.Instance.RemoteConfigData;
        Assert.Equal(7.5f, loaded.RewardedAdsTimeWaitLoad);
        Assert.Equal(12, loaded.InterstitialMaxItemCreated);
        Assert.Equal(10, loaded.InterstitialMaxTimePlay);
        Assert.Equal(0.2f, loaded.InterstitialTimeShow);
        Assert.Equal("https://example.com/game", loaded.URLGame);
        Assert.False(loaded.InterstitialShowBetweenScene);
    }

    [Fact]
    public void No_remote_values_keep_the_built_in_record_and_still_complete()
    {
        using var test = new GameTestHost();
        _ = FirebaseManager.Instance;

        test.StepSeconds(2);

        Assert.True(FirebaseManager.Instance.IsLoadRemoteCompleted);
        // Comparing the JSON of both records covers their serialized values without naming fields.
        Assert.Equal(Engine.Storage.Json.ToJson(new RemoteConfigDataModel()), Engine.Storage.Json.ToJson(GameManager.Instance.RemoteConfigData));
    }
}
