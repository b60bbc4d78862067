/*
 * Exercises the debug tool popup, which turns the fields of the debug and remote configuration
 * records into editable rows. Most tests open it through GMToolFixture, find a row by its kind and
 * field name, change its control and then read the live record held by OVGameConfig or
 * GameManager. Closing the popup matters as much as editing: it stores the debug record, while
 * remote edits stay in memory. The last tests cover the button that opens the tool, including when
 * debug mode comes from an environment variable.
 */
using System.Text.Json;
using Engine;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Tests.Support;
using Ruvirev;
using Ruvirev.Templates;
using static Game.Tests.game.shell.ShellTestKit;

namespace Game.Tests.debug;

public class GMManagerTests
{
    /// <summary>The rows a record should get, read from its JSON, which lists the fields in declaration order.</summary>
    private static IEnumerable<string> ExpectedRows(string title, object record)
    {
        yield return "header:" + title;
        using var json = JsonDocument.Parse(Json.ToJson(record));
        // A boolean becomes a switch row and any other value a text row, so IsSkipAds is expected
        // as "switch:IsSkipAds" and CurrentCountry as "text:CurrentCountry".
        foreach (var member in json.RootElement.EnumerateObject())
            yield return (member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False ? "switch:" : "text:") + member.Name;
    }

    [Fact]
    public void Every_field_of_both_records_gets_one_row_in_declaration_order_debug_first()
    {
        using var game = new GMToolFixture();

        var tool = game.Open();

        var expected = ExpectedRows(GMManager.DEBUG_CONFIG_TITLE, new OVDebugDataModel())
            .Concat(ExpectedRows(GMManager.REMOTE_CONFIG_TITLE, new RemoteConfigDataModel()));
        Assert.Equal(expected, GMToolFixture.Rows(tool));
    }

    /// <summary>
    /// The expected values are boxed and compared with what reflection reads, so their type must
    /// match the field: 127 for an int, 12.5f for a float.
    /// </summary>
    [Theory]
    [InlineData("debug", "CurrentCountry", "DE", "DE")]
    [InlineData("debug", "CurrentCountry", "", "")]
    [InlineData("remote", "InterstitialMaxTimePlay", "127", 127)]
    [InlineData("remote", "BannerPosition", "-1", -1)]
    [InlineData("remote", "InterstitialTimeShow", "12.5", 12.5f)]
    [InlineData("remote", "MusicTimeLatency", "-0.25", -0.25f)]
    [InlineData("remote", "URLGame", "https://example.org/game", "https://example.org/game")]
    public void Typing_into_a_row_writes_the_record_as_it_goes(string record, string field, string typed, object expected)
    {
        using var game = new GMToolFixture();
        var tool = game.Open();
        object target = record == "debug" ? OVGameConfig.Instance.DebugConfig : GameManager.Instance.RemoteConfigData;
        var input = GMToolFixture.TextRow(tool, field);
        var written = new List<object?>();
        // Added after the tool's own listener, this one reads the field once the tool has handled
        // the same change, so it records what each keystroke left in the record.
        input.OnValueChanged.AddListener(_ => written.Add(target.GetType().GetField(field)!.GetValue(target)));

        // Clearing the box is a change too, and an empty number leaves the old value in place. For
        // "127" the list therefore holds that old value, then 1, 12 and 127, which is why the
        // check skips the first entry.
        input.Text = "";
        for (var length = 1; length <= typed.Length; length++) input.Text = typed[..length];

        Assert.Equal(expected, target.GetType().GetField(field)!.GetValue(target));
        if (typed == "127") Assert.Equal([1, 12, 127], written.Skip(1).Cast<int>());
    }

    [Fact]
    public void Switching_a_toggle_writes_the_record_at_once()
    {
        using var game = new GMToolFixture();
        var tool = game.Open();

        GMToolFixture.SwitchRow(tool, "IsSkipAds").IsOn = true;
        GMToolFixture.SwitchRow(tool, "InterstitialShowBetweenScene").IsOn = false;

        Assert.True(OVGameConfig.Instance.DebugConfig.IsSkipAds);
        Assert.False(GameManager.Instance.RemoteConfigData.InterstitialShowBetweenScene);
        // The game asks through this method, so the edit must be visible there as well as in the
        // field.
        Assert.True(OVGameConfig.Instance.IsSkipAds());
    }

    /// <summary>
    /// Besides plain non-numbers, the cases cover range and form: 99999999999 is above the int
    /// limit of 2147483647, 1e50 is above the largest float of about 3.4e38, and " 4" is refused
    /// for its leading space. The last column is the untouched value as text.
    /// </summary>
    [Theory]
    [InlineData("InterstitialMaxTimePlay", "", "3")]
    [InlineData("InterstitialMaxTimePlay", "-", "3")]
    [InlineData("InterstitialMaxTimePlay", "99999999999", "3")]
    [InlineData("InterstitialTimeShow", "abc", "30")]
    [InlineData("InterstitialTimeShow", "1.2.3", "30")]
    [InlineData("InterstitialTimeShow", "NaN", "30")]
    [InlineData("InterstitialTimeShow", "1e50", "30")]
    [InlineData("InterstitialTimeShow", " 4", "30")]
    public void A_number_that_does_not_read_keeps_the_value_and_the_box_shows_it_when_the_edit_ends(string field, string typed, string shown)
    {
        using var game = new GMToolFixture();
        var tool = game.Open();
        var input = GMToolFixture.TextRow(tool, field);
        var record = GameManager.Instance.RemoteConfigData;
        var before = typeof(RemoteConfigDataModel).GetField(field)!.GetValue(record);

        // The edit has to be open for this check: while it lasts the box keeps the unreadable
        // text, and only ending it puts the record's value back.
        input.ActivateInputField();
        input.Text = typed;
        Assert.Equal(typed, input.Text);
        input.DeactivateInputField();

        Assert.Equal(before, typeof(RemoteConfigDataModel).GetField(field)!.GetValue(record));
        Assert.Equal(shown, input.Text);
    }

    [Fact]
    public void Closing_stores_the_debug_configuration_every_time_and_never_the_remote_one()
    {
        using var game = new GMToolFixture();
        var tool = game.Open();
        GMToolFixture.SwitchRow(tool, "IsAutoPlay").IsOn = true;
        GMToolFixture.TextRow(tool, "InterstitialMaxTimePlay").Text = "8";
        // Remote saves may have happened before this point, so the count is taken now and compared
        // later instead of expecting zero.
        var remoteSaves = game.SavesOf(GameDataFilePath.REMOTE_CONFIG_PATH);

        tool.m_btnClosePopUp!.OnClick.Invoke();
        Assert.False(tool.GameObject.ActiveSelf);
        var stored = Json.FromJson<OVDebugDataModel>(game.Test.SaveStore.Load(GameDataFilePath.DEBUG_DATA, OVGameConfig.SaveSetting))!;
        Assert.True(stored.IsAutoPlay);

        // Reopening reuses the same popup object. This second round closes it through the popup
        // manager instead of its own button, and that way must store the debug record too, making
        // two saves.
        Assert.Same(tool, game.Open());
        game.PopUps.Manager.CloseNewestPopUp();

        Assert.Equal(2, game.SavesOf(GameDataFilePath.DEBUG_DATA));
        Assert.Equal(remoteSaves, game.SavesOf(GameDataFilePath.REMOTE_CONFIG_PATH));
        Assert.Equal(8, GameManager.Instance.RemoteConfigData.InterstitialMaxTimePlay);
    }

    [Fact]
    public void A_reopened_tool_keeps_its_rows_and_shows_the_values_the_records_hold_now()
    {
        using var game = new GMToolFixture();
        var tool = game.Open();
        var rows = GMToolFixture.Rows(tool).Count;
        tool.ClosePopUp();

        // Both records change behind the closed tool's back, so the rows can only be right if
        // opening reads the records again.
        GameManager.Instance.RemoteConfigData.InterstitialMaxTimePlay = 9;
        OVGameConfig.Instance.DebugConfig.DisableUI = true;
        game.Open();

        Assert.Equal(rows, GMToolFixture.Rows(tool).Count);
        Assert.Equal("9", GMToolFixture.TextRow(tool, "InterstitialMaxTimePlay").Text);
        Assert.True(GMToolFixture.SwitchRow(tool, "DisableUI").IsOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_button_shows_only_in_debug_mode(bool debugMode)
    {
        using var game = new GMToolFixture(debugMode);

        Assert.Equal(debugMode, game.Button.ActiveSelf);
    }

    [Fact]
    public void Without_a_popup_manager_the_button_logs_and_opens_nothing()
    {
        using var log = new LogCapture();
        using var game = new GMToolFixture();
        // The fixture's button is a child of the popup manager and goes with it, so a fresh button
        // without a parent is created below to be pressed.
        GameRuntime.DestroyObject(game.PopUps.Manager.GameObject);
        game.Test.Step();
        var orphan = game.Runtime.Instantiate(game.Runtime.Resources.Load<GameObject>(GMToolButtonTemplate.PATH)!);

        orphan.GetComponent<UIButtonGMTool>()!.OnButtonGMTool();

        Assert.True(log.Has(LogLevel.Warning, "[UIButtonGMTool]"));
        Assert.Empty(game.Runtime.FindObjectsOfType<GMManager>());
    }

    [Fact]
    public void The_developers_debug_switch_brings_the_testers_button_onto_the_home_scene()
    {
        // Only the debug variable is set; any other name reads as null, as if absent.
        using var test = new GameTestHost(environment: name => name == DebugModeSettings.VARIABLE ? "1" : null);
        FillMissingScenes(test);
        GameManager.Instance.InitializeBasic();
        test.Host.Boot(SceneID.MenuHome);
        test.Step(2);

        // Inactive objects are included in the search so that a hidden button is found and fails
        // on its active state, not on a null result.
        Assert.True(test.Runtime.FindObjectOfType<UIButtonGMTool>(includeInactive: true)!.GameObject.ActiveInHierarchy);
    }
}
