using System.Globalization;

namespace CrashSaves;

/// <summary>
/// Kills a game that saves without pause, at random moments, and checks after every kill that the profile and the
/// preferences load as the last state the game reported saved, or the one after it: never torn, nothing lost.
/// <c>crashsaves [--kills N] [--seed S] [--data-dir DIR]</c>; the game itself runs as <c>crashsaves --child DIR</c>.
/// </summary>
public static class Program
{
    public const int DefaultKills = 200;

    public static int Main(string[] args)
    {
        if (args is ["--child", var childFolder]) return SavingChild.Run(childFolder);
        var kills = DefaultKills;
        var seed = 8;
        string? folder = null;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--kills" when int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var k) && k > 0:
                    kills = k;
                    break;
                case "--seed" when int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    break;
                case "--data-dir":
                    folder = Path.GetFullPath(args[i + 1]);
                    break;
                default:
                    Console.Error.WriteLine("usage: crashsaves [--kills N] [--seed S] [--data-dir DIR]");
                    return 2;
            }
        }
        if (args.Length % 2 != 0)
        {
            Console.Error.WriteLine("usage: crashsaves [--kills N] [--seed S] [--data-dir DIR]");
            return 2;
        }
        var ownsFolder = folder is null;
        folder ??= Directory.CreateTempSubdirectory("virurar-crashsaves-").FullName;
        try
        {
            var result = new KillingParent(folder, seed).Run(kills);
            Console.WriteLine(result);
            return result.Lost == 0 && result.Torn == 0 && result.SetAside == 0 ? 0 : 1;
        }
        finally
        {
            if (ownsFolder) Directory.Delete(folder, recursive: true);
        }
    }
}
