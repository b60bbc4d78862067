using System.Text.RegularExpressions;

namespace Game.Tests.Templates;

/// <summary>
/// The scene builders place templates; a template never reaches back into the scenes. Read from the sources, since a
/// constant taken from a scene type is inlined and leaves no trace in the compiled templates.
/// </summary>
public sealed partial class TemplatesLayeringTests
{
    [Fact]
    public void No_template_source_reaches_the_scenes_namespace()
    {
        var templates = Path.Combine(RepositoryRoot(), "src", "Game", "templates");
        var files = Directory.GetFiles(templates, "*.cs", SearchOption.AllDirectories);
        Assert.NotEmpty(files);

        var offenders = files
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, number: index + 1)))
            .Where(entry => ReachesScenes(entry.line))
            .Select(entry => $"{Path.GetRelativePath(templates, entry.file)}:{entry.number}: {entry.line.Trim()}")
            .ToList();
        Assert.True(offenders.Count == 0, "templates reach Ruvirev.Scenes:\n" + string.Join('\n', offenders));
    }

    [Theory]
    [InlineData("using Ruvirev.Scenes;", true)]
    [InlineData("using static Ruvirev.Scenes.DrinkScene;", true)]
    [InlineData("var rig = Scenes.GlassRigBuilder.Build(runtime);", true)]
    [InlineData("public static void Build(GameRuntime runtime, Engine.Scenes.Scene scene)", false)]
    [InlineData("using Ruvirev.Templates;", false)]
    public void The_scan_sees_every_way_a_source_names_the_scenes(string line, bool reaches) =>
        Assert.Equal(reaches, ReachesScenes(line));

    /// <summary>The namespace by its full name, or as <c>Scenes.</c> seen from inside <c>Ruvirev</c>.</summary>
    private static bool ReachesScenes(string line) => ScenesReference().IsMatch(line);

    [GeneratedRegex(@"\bRuvirev\.Scenes\b|(?<![\w.])Scenes\.")]
    private static partial Regex ScenesReference();

    private static string RepositoryRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "DrinkSim.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        return root.FullName;
    }
}
