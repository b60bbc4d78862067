using System.Text.Json;
using Engine.Storage;
using Platform.SaveStore;
using Ruvirev;
using Window.Tests.Support;

namespace Window.Tests.App;

/// <summary>The desktop game as a player starts it, run as its own process on a fresh data folder, twice.</summary>
[Collection(WindowCollection.Name)]
public sealed class FirstRunTests
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    /// <summary>What the window library says when the X server turned its connection away.</summary>
    private const string DisplayRefused = "Failed to open display";

    /// <summary>What the game prints with --startup-report once its home scene has drawn a frame.</summary>
    private const string HomeReached = "startup: home scene's first frame";

    [WindowFact]
    public void A_fresh_install_reaches_home_with_its_first_open_and_the_attribution_start_logged_and_the_second_run_logs_game_open_only()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");

        var first = RunGame(data);
        Assert.Contains(HomeReached, first, StringComparison.Ordinal);
        Assert.Equal(["game_open", "first_game_open"], OpenEvents(data));
        Assert.Equal(["initialize", "start"], AttributionKinds(data).Take(2));
        var profile = Json.FromJson<UserDataModel>(new SaveStore(data, new SaveKeySource(data)).Load(GameDataFilePath.USER_DATA, OVGameConfig.SaveSetting));
        Assert.NotNull(profile);
        Assert.Contains("[OVSceneManager] Active scene: MenuHome (2)", File.ReadAllText(Path.Combine(data, "logs", "game.log")), StringComparison.Ordinal);

        var second = RunGame(data);
        Assert.Contains(HomeReached, second, StringComparison.Ordinal);
        Assert.Equal(["game_open", "first_game_open", "game_open"], OpenEvents(data));
    }

    /// <summary>
    /// Runs the built game until its home scene has shown a frame (at most a few thousand frames) and returns what it
    /// printed. A run whose window library could not reach the display, which a busy shared X server sometimes
    /// refuses for a moment, is started again, twice at most.
    /// </summary>
    private static string RunGame(string data)
    {
        for (var attempt = 1; ; attempt++)
        {
            var (exitCode, output) = StartGame(data);
            if (exitCode == 0) return output;
            Assert.True(attempt < 3 && output.Contains(DisplayRefused, StringComparison.Ordinal), $"the game exited with {exitCode}: {output}");
        }
    }

    private static (int ExitCode, string Output) StartGame(string data)
    {
        Display.Ensure();
        var (exitCode, output, errors) = GameProcess.Run(RunLimit, "--data-dir", data, "--startup-report", "--frames", "3000");
        return (exitCode, output + errors);
    }

    private static List<string> AttributionKinds(string data) =>
        File.ReadAllLines(Path.Combine(data, "attribution", "events.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("kind").GetString()!)
            .ToList();

    /// <summary>The game-open events of the analytics log, in order, over every run so far.</summary>
    private static List<string> OpenEvents(string data) =>
        File.ReadAllLines(Path.Combine(data, "analytics", "events.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("kind").GetString() == "event")
            .Select(e => e.GetProperty("name").GetString()!)
            .Where(name => name is "game_open" or "first_game_open")
            .ToList();
}
