using App;
using Window.Tests.Support;

namespace Window.Tests.App;

public sealed class CommandLineTests
{
    [Fact]
    public void Reads_every_option_in_both_spellings()
    {
        Assert.True(CommandLine.TryParse(["--data-dir", "/tmp/d", "--frames=60", "--screenshot", "/tmp/x.png", "--deeplink=virurar://open?cup=3", "--scene=6", "--startup-report"], out var line, out _));

        Assert.Equal(new CommandLine { DataDir = "/tmp/d", Frames = 60, Screenshot = "/tmp/x.png", DeepLink = "virurar://open?cup=3", Scene = 6, StartupReport = true }, line);
    }

    [Fact]
    public void No_arguments_leave_everything_to_the_defaults()
    {
        Assert.True(CommandLine.TryParse([], out var line, out _));

        Assert.Equal(new CommandLine(), line);
    }

    [Theory]
    [InlineData("unknown option '--fps'", "--fps", "30")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a whole number above 0, not 'ten'", "--frames", "ten")]
    [InlineData("--frames needs a whole number above 0, not '0'", "--frames", "0")]
    [InlineData("--frames needs a whole number above 0, not '-5'", "--frames", "-5")]
    [InlineData("--frames needs a whole number above 0, not '99999999999'", "--frames=99999999999")]
    [InlineData("--data-dir needs a value", "--data-dir=")]
    [InlineData("--screenshot needs a value", "--screenshot", " ")]
    [InlineData("unknown option 'extra'", "--frames", "3", "extra")]
    [InlineData("--scene needs a build index from 0 to 6, not 'home'", "--scene", "home")]
    [InlineData("--scene needs a build index from 0 to 6, not '7'", "--scene", "7")]
    [InlineData("--scene needs a build index from 0 to 6, not '99'", "--scene=99")]
    [InlineData("--scene needs a build index from 0 to 6, not '-1'", "--scene", "-1")]
    [InlineData("--scene needs a build index from 0 to 6, not '2.5'", "--scene", "2.5")]
    [InlineData("--scene needs a build index from 0 to 6, not '99999999999'", "--scene", "99999999999")]
    [InlineData("--scene needs a value", "--scene")]
    public void Bad_arguments_are_refused_with_a_reason(string reason, params string[] args)
    {
        Assert.False(CommandLine.TryParse(args, out var line, out var error));

        Assert.Null(line);
        Assert.Equal(reason, error);
    }

    /// <summary>One run of the real game per kind of bad argument; none gets as far as a window.</summary>
    [Theory]
    [InlineData("--scene needs a build index from 0 to 6, not '7'", "--scene", "7")]
    [InlineData("--frames needs a whole number above 0, not '-5'", "--frames", "-5")]
    [InlineData("--scene needs a build index from 0 to 6, not 'home'", "--scene", "home")]
    [InlineData("--data-dir 'FOLDER/a-file' cannot be the data folder: it is a file, not a folder", "--data-dir", "FOLDER/a-file")]
    [InlineData("--data-dir 'FOLDER/a-file/data' cannot be the data folder: ", "--data-dir", "FOLDER/a-file/data")]
    public void A_bad_argument_ends_the_game_with_one_line_and_the_usage_and_code_2(string reason, params string[] args)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("a-file"), "not a folder");
        var withFolder = args.Select(arg => arg.Replace("FOLDER", folder.Path, StringComparison.Ordinal)).ToArray();

        var (exitCode, output, errors) = GameProcess.Run(TimeSpan.FromSeconds(60), withFolder);

        Assert.Equal(Program.ExitBadArguments, exitCode);
        Assert.Empty(output);
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("DrinkSim: " + reason.Replace("FOLDER", folder.Path, StringComparison.Ordinal), lines[0], StringComparison.Ordinal);
        Assert.Equal(CommandLine.Usage, lines[1]);
        Assert.Equal(["a-file"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }
}
