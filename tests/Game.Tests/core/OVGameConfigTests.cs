/*
 * Checks what OVGameConfig sets up when it wakes and how it handles the stored debug
 * configuration. The first read of OVGameConfig.Instance applies the frame rate, sleep and debug
 * settings, so the screen, the environment and any file meant for that moment are prepared before
 * it. Later tests set IsDebugMode by hand and call LoadCachedDebug themselves. Debug values are
 * read and written in debug mode alone, and unreadable ones give way to the defaults.
 */
using Engine;
using Engine.Diagnostics;
using Game.Tests.Support;
using Platform.SaveStore;
using Ruvirev;

namespace Game.Tests.core;

public class OVGameConfigTests
{
    [Theory]
    [InlineData(90, 90)]
    [InlineData(144, 144)]
    [InlineData(60, 60)]
    [InlineData(30, 60)]
    public void Frame_rate_follows_the_display_but_never_below_60_with_vsync_off(int refreshRate, int expected)
    {
        using var test = new GameTestHost();
        test.Runtime.Screen.SetRefreshRate(refreshRate);
        // Reading Instance applies the settings, so the refresh rate has to be set before this
        // line. A rate of 144 is taken as it is, while 30 is raised to 60.
        var config = OVGameConfig.Instance;
        Assert.Equal(expected, test.Runtime.App.TargetFrameRate);
        Assert.Equal(0, test.Runtime.App.VSyncCount);
        Assert.Equal(Engine.Device.ScreenInfo.NeverSleep, test.Runtime.Screen.SleepTimeout);
        Assert.False(config.IsDebugMode);
    }

    /// <summary>
    /// Spaces around the value are ignored, so " 1 " counts as "1", but "true" does not switch the
    /// mode on.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    [InlineData("1", true)]
    [InlineData(" 1 ", true)]
    public void Debug_mode_is_on_only_when_a_developer_sets_its_switch_and_then_the_stored_configuration_is_used(string? value, bool debugMode)
    {
        // The lookup answers for this one variable and gives null for others, so the real
        // environment of the machine cannot change the result.
        using var test = new GameTestHost(environment: name => name == DebugModeSettings.VARIABLE ? value : null);
        // The stored file has the switch on in all cases, so IsSkipAds turns true only if the file
        // was really read.
        test.SaveStore.Save("{\"IsSkipAds\":true}", GameDataFilePath.DEBUG_DATA, OVGameConfig.SaveSetting);

        var config = OVGameConfig.Instance;

        Assert.Equal(debugMode, config.IsDebugMode);
        Assert.Equal(debugMode, config.DebugConfig.IsSkipAds);
        Assert.Equal(debugMode, config.IsSkipAds());
        // Running the setup again must lead to the same answer.
        config.SetupDebugMode();
        Assert.Equal(debugMode, config.IsDebugMode);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Ads_are_skipped_only_in_debug_mode_with_the_switch_on(bool debugMode, bool skipSwitch, bool expected)
    {
        using var test = new GameTestHost();
        var config = OVGameConfig.Instance;
        config.IsDebugMode = debugMode;
        config.DebugConfig.IsSkipAds = skipSwitch;
        Assert.Equal(expected, config.IsSkipAds());
    }

    public static TheoryData<string, string?, bool> StoredDebugCases => new()
    {
        // case, stored text (null: no file), IsSkipAds expected after the load
        { "no file", null, false },
        { "valid", "{\"IsSkipAds\":true,\"CurrentCountry\":\"VN\"}", true },
        { "empty text", "", false },
        { "malformed", "{not json", false },
        { "partial", "{\"IsAutoPlay\":true}", false },
    };

    [Theory]
    [MemberData(nameof(StoredDebugCases))]
    public void Debug_configuration_load_table(string name, string? stored, bool expectedSkip)
    {
        using var test = new GameTestHost();
        var config = OVGameConfig.Instance;
        // Waking comes before the file is saved, so it is the explicit load below that reads it.
        // That load also needs debug mode, which is switched on next.
        if (stored is not null) test.SaveStore.Save(stored, GameDataFilePath.DEBUG_DATA, OVGameConfig.SaveSetting);
        config.IsDebugMode = true;

        config.LoadCachedDebug();

        Assert.Equal(expectedSkip, config.DebugConfig.IsSkipAds);
        // The load also leaves a readable file behind, even when there was none or its text was
        // malformed.
        var written = Engine.Storage.Json.FromJson<OVDebugDataModel>(test.SaveStore.Load(GameDataFilePath.DEBUG_DATA, OVGameConfig.SaveSetting));
        Assert.NotNull(written);
        if (name == "partial") Assert.True(config.DebugConfig.IsAutoPlay);
        if (name == "valid") Assert.Equal("VN", config.DebugConfig.CurrentCountry);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_debug_file_is_reported_and_replaced_by_the_defaults_even_when_its_delete_fails(bool deleteFails)
    {
        using var test = new GameTestHost();
        using var log = new LogCapture();
        var config = OVGameConfig.Instance;
        // Waking switched the log off, as the shipped game does; a developer's run has it on.
        Log.Enabled = true;
        // Plain text written past the save store cannot be opened as a save file, unlike malformed
        // JSON that was saved properly.
        File.WriteAllText(Path.Combine(test.DataFolder, GameDataFilePath.DEBUG_DATA), "garbage");
        if (deleteFails) test.SaveStore.FailDeletes(GameDataFilePath.DEBUG_DATA);
        config.IsDebugMode = true;
        // This starts as true so that false after the load proves the values in memory were
        // replaced by the defaults.
        config.DebugConfig.IsSkipAds = true;

        config.LoadCachedDebug();

        Assert.False(config.DebugConfig.IsSkipAds);
        Assert.True(log.Has(LogLevel.Warning, "debug configuration is unreadable"));
        // The second warning belongs to the failed delete alone, while the first appears in both
        // cases.
        Assert.Equal(deleteFails, log.Has(LogLevel.Warning, "Could not delete"));
        // Once the damaged file could be deleted, the defaults are written in its place with all
        // their keys.
        if (!deleteFails)
            Assert.Equal("{\"IsSkipAds\":false,\"IsAutoPlay\":false,\"CurrentCountry\":\"\",\"DisableUI\":false}",
                test.SaveStore.Load(GameDataFilePath.DEBUG_DATA, OVGameConfig.SaveSetting));
    }

    [Fact]
    public void Outside_debug_mode_nothing_is_read_or_written()
    {
        using var test = new GameTestHost();
        // Debug mode is off after waking here, so the load must leave no file behind.
        OVGameConfig.Instance.LoadCachedDebug();
        Assert.False(test.SaveStore.Exists(GameDataFilePath.DEBUG_DATA, OVGameConfig.SaveSetting));
    }

    [Fact]
    public void The_shared_save_settings_are_aes_with_the_default_password()
    {
        // Both reads give the same object, so saving and loading code work with one set of
        // options.
        Assert.Same(OVGameConfig.SaveSetting, OVGameConfig.SaveSetting);
        Assert.Equal(SaveEncryption.Aes, OVGameConfig.SaveSetting.Encryption);
        Assert.Null(OVGameConfig.SaveSetting.Password);
    }
}
