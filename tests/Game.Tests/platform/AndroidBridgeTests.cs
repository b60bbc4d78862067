/*
 * Checks the calls that would reach Android, answered on the desktop by DesktopBridge:
 * permissions, device details, song information and vibration. Each test that needs a game creates
 * its own GameTestHost, sets up the bridge or haptics service it finds there, calls the static or
 * singleton entry point and compares the answer or the recorded calls. Permission answers arrive
 * only when the host steps a frame, so those tests look both before and after a step.
 */
using Engine.Audio;
using Engine.Device;
using Game.Tests.Support;
using Platform.Bridge;
using Platform.Haptics;
using Ruvirev;

namespace Game.Tests.platform;

public class AndroidBridgeTests
{
    /// <summary>
    /// The numbers are pinned as well as the names, so inserting or reordering enum members shows
    /// up here: CAMERA must stay 5 and map to "android.permission.CAMERA".
    /// </summary>
    [Theory]
    [InlineData(AndroidPermission.ACCESS_COARSE_LOCATION, 0, "android.permission.ACCESS_COARSE_LOCATION")]
    [InlineData(AndroidPermission.CAMERA, 5, "android.permission.CAMERA")]
    [InlineData(AndroidPermission.READ_PHONE_STATE, 12, "android.permission.READ_PHONE_STATE")]
    [InlineData(AndroidPermission.WRITE_EXTERNAL_STORAGE, 23, "android.permission.WRITE_EXTERNAL_STORAGE")]
    public void A_permission_has_its_number_and_its_system_name(AndroidPermission permission, int value, string name)
    {
        Assert.Equal(value, (int)permission);
        Assert.Equal(name, AndroidPermissionsManager.GetPermissionStr(permission));
    }

    [Fact]
    public void Two_permissions_asked_with_one_callback_are_answered_once_each_in_order_on_a_later_frame()
    {
        using var test = new GameTestHost();
        var bridge = test.Runtime.Services.Get<DesktopBridge>();
        // The denial is arranged before the request; its canRequestAgain value comes back as the
        // second callback argument, which is the "False" in the expected text.
        bridge.DenyPermission(AndroidPermissionsManager.GetPermissionStr(AndroidPermission.RECORD_AUDIO), canRequestAgain: false);
        var answers = new List<string>();
        var callback = new AndroidPermissionCallback(
            (name, canRequest) => answers.Add($"granted {name} {canRequest}"),
            (name, canRequest) => answers.Add($"denied {name} {canRequest}"));

        AndroidPermissionsManager.RequestPermission(
            [AndroidPermissionsManager.GetPermissionStr(AndroidPermission.CAMERA), AndroidPermissionsManager.GetPermissionStr(AndroidPermission.RECORD_AUDIO)],
            callback);
        // Nothing may be answered inside the request call itself. The granted state also stays
        // false until the next frame, so callers can't rely on it straight after asking.
        Assert.Empty(answers);
        Assert.False(AndroidPermissionsManager.IsPermissionGranted(AndroidPermission.CAMERA));
        test.Step();

        // One callback serves both names, and the list proves the order of the request is kept and
        // that neither name is answered twice.
        Assert.Equal(["granted android.permission.CAMERA True", "denied android.permission.RECORD_AUDIO False"], answers);
        Assert.True(AndroidPermissionsManager.IsPermissionGranted(AndroidPermission.CAMERA));
        Assert.False(AndroidPermissionsManager.IsPermissionGranted(AndroidPermission.RECORD_AUDIO));
    }

    [Fact]
    public void A_callback_without_a_denied_action_ignores_denials()
    {
        using var test = new GameTestHost();
        test.Runtime.Services.Get<DesktopBridge>().DenyPermission(AndroidPermissionsManager.GetPermissionStr(AndroidPermission.CAMERA));
        var granted = 0;

        // Only the granted action is supplied. The step delivers the denial, which must pass
        // without an exception and without counting as a grant.
        AndroidPermissionsManager.RequestPermission(AndroidPermission.CAMERA, new AndroidPermissionCallback((_, _) => granted++));
        test.Step();

        Assert.Equal(0, granted);
    }

    [Fact]
    public void The_desktop_answers_with_the_app_identifier_level_zero_and_the_settings_page_opens_nothing()
    {
        using var test = new GameTestHost();
        var bridge = test.Runtime.Services.Get<DesktopBridge>();
        // Recording has to be on before the settings page is requested, or the call would be
        // missing from the list checked below.
        bridge.RecordsCalls = true;

        Assert.Equal(test.Runtime.App.Identifier, AndroidJavaUti.CurrentPkgName);
        Assert.Equal(0, AndroidJavaUti.GetSDKInt());
        Assert.Equal("", AndroidJavaUti.GetNetworkCountryISO());
        AndroidPermissionsManager.OpenAppSettingPermission();

        Assert.Contains(new BridgeCall("OpenApplicationDetailsSettings", test.Runtime.App.Identifier), bridge.Calls);
        // The request ends in the bridge's record and does not turn into an opened address.
        Assert.Empty(test.Runtime.App.RequestedUrls);
    }

    /// <summary>
    /// A network code wins over the language, as "vn" does in the third case, and is trimmed and
    /// upper-cased, so " de " gives "DE". An empty one falls back to the system language: Hungarian
    /// gives "HU".
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.Bulgarian, "BJ")]
    [InlineData("", SystemLanguage.Hungarian, "HU")]
    [InlineData("vn", SystemLanguage.Bulgarian, "VN")]
    [InlineData(" de ", SystemLanguage.English, "DE")]
    public void The_country_code_is_the_networks_else_the_languages(string network, SystemLanguage language, string expected)
    {
        using var test = new GameTestHost(systemLanguage: language);
        // The bridge with the chosen network code is put in place before GameManager is asked,
        // since the answer is read through that service.
        test.Runtime.Services.Add<IDeviceBridge>(new DesktopBridge(test.Runtime, network));

        Assert.Equal(expected, GameManager.Instance.GetCountryCode());
    }

    [Fact]
    public void A_songs_duration_and_artist_come_from_the_file_and_a_file_without_a_duration_fails()
    {
        using var test = new GameTestHost();
        var song = Path.Combine(test.DataFolder, "song.wav");
        // The array holds 66,150 samples. Over 2 channels that is 33,075 frames, and at 22,050
        // frames a second it lasts 1.5 seconds, hence the 1500 milliseconds expected below.
        File.WriteAllBytes(song, WavEncoder.Encode(new AudioPcm(new float[22050 * 3], 2, 22050)));
        var text = Path.Combine(test.DataFolder, "notes.txt");
        File.WriteAllText(text, "not a song");

        Assert.Equal(1500, AndroidJavaUti.DurationSong(song));
        Assert.Null(AndroidJavaUti.GetAuthor(song));
        // The comparison is on the exact text, so key order and spacing count, and an absent
        // artist must appear as a JSON null, not as an empty string.
        Assert.Equal($"{{\"path\":\"{song}\",\"duration\":1500,\"artist\":null}}", AndroidJavaUti.SongInformation(song));
        Assert.Throws<FormatException>(() => AndroidJavaUti.DurationSong(text));
        // A missing file raises the same FormatException as an unreadable one, so a caller needs
        // to handle only one kind of failure for both.
        Assert.Throws<FormatException>(() => AndroidJavaUti.DurationSong(Path.Combine(test.DataFolder, "missing.ogg")));
    }

    [Fact]
    public void The_vibration_call_buzzes_lightly_only_while_vibration_is_on()
    {
        using var test = new GameTestHost();
        var haptics = test.Runtime.Services.Get<LoggingHaptics>();
        haptics.RecordsPlays = true;
        var manager = GameManager.Instance;
        manager.InitializeBasic();

        manager.OnTriggerVibration();
        // The setting is a toggle that starts on here. The first trigger plays, this call switches
        // vibration off, and the second trigger must add nothing, which leaves one entry.
        manager.ChangeViabrtionSetting();
        manager.OnTriggerVibration();

        Assert.Equal([HapticPreset.LightImpact], haptics.Played);
    }
}
