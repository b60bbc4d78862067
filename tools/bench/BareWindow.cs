using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Bench;

/// <summary>
/// The yardstick for the game's start-up: a plain Raylib-cs program that opens the game's 540x960 window, loads
/// the same TrueType font, opens the audio device and draws one frame of text, then closes.
/// </summary>
internal static class BareWindow
{
    public const string Flag = "--bare-window";

    public static readonly string[] FontPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    public static int Run()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(540, 960, "bare");
        var font = FontPaths.FirstOrDefault(File.Exists) is { } path ? LoadFontEx(path, 32, null, 0) : GetFontDefault();
        InitAudioDevice();
        BeginDrawing();
        ClearBackground(Color.SkyBlue);
        DrawTextEx(font, "Virurar", new System.Numerics.Vector2(100, 400), 32, 1, Color.White);
        EndDrawing();
        CloseAudioDevice();
        CloseWindow();
        return 0;
    }
}
