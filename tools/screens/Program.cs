using Engine.Diagnostics;
using Screens;

// Renders screens of the game to PNG, each in its own process, so that one screen's managers and statics never
// leak into the next.
const string usage = "usage: screens OUT_DIR [NAME...] | --list";
const string renderOne = "--render-one";

if (args is [renderOne, var name, var path])
{
    var screen = ScreenCatalog.Find(name);
    if (screen is null)
    {
        Console.Error.WriteLine($"screens: no screen named '{name}'");
        return 2;
    }
    try
    {
        ScreenRenderer.Render(screen, path);
        return 0;
    }
    catch (Exception e)
    {
        Log.Exception(e, $"screens: rendering '{name}' failed");
        return 1;
    }
}
if (args is ["--list"])
{
    foreach (var screen in ScreenCatalog.All) Console.WriteLine(screen.Name);
    return 0;
}
if (args.Length == 0 || args[0].StartsWith('-'))
{
    Console.Error.WriteLine(usage);
    return 2;
}
return ScreenBatch.Run(args[0], args[1..]);
