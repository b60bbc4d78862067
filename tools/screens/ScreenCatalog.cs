/*
 * Finds the screen groups by reflection and flattens their screens into one list, built once when
 * the class is initialised. A bad or repeated name throws there, so no screen can be looked up
 * until it is corrected.
 */
using System.Text.RegularExpressions;

namespace Screens;

/// <summary>Every screen of every <see cref="IScreenGroup"/> in this tool, by name.</summary>
public static partial class ScreenCatalog
{
    public static IReadOnlyList<Screen> All { get; } = Collect();

    public static Screen? Find(string name) => All.FirstOrDefault(s => s.Name == name);

    private static List<Screen> Collect()
    {
        // Sorting by full type name keeps the order the same from run to run; each group needs a
        // parameterless constructor.
        var screens = typeof(ScreenCatalog).Assembly.GetTypes()
            .Where(t => typeof(IScreenGroup).IsAssignableFrom(t) && t is { IsInterface: false, IsAbstract: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .SelectMany(t => ((IScreenGroup)Activator.CreateInstance(t)!).Screens)
            .ToList();
        // Names become file names and command-line arguments: "cup-done" passes, "Cup_done" and
        // "-cup" do not.
        foreach (var screen in screens)
            if (!ValidName().IsMatch(screen.Name)) throw new InvalidOperationException($"Screen name '{screen.Name}' must be lowercase words joined by '-'");
        var repeated = screens.GroupBy(s => s.Name).FirstOrDefault(g => g.Count() > 1);
        if (repeated is not null) throw new InvalidOperationException($"Two screens are named '{repeated.Key}'");
        return screens;
    }

    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial Regex ValidName();
}
