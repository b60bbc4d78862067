namespace Window.Tests.Support;

/// <summary>
/// One thing a player does on a scene of the road: a click on a button the screen shows, or a press (the pointer in
/// the middle of the screen, or a key) held until something comes up.
/// </summary>
public sealed record RoadStep
{
    /// <summary>Frames the game is left alone before the step, so a scene's start-up or a popup's entrance is over.</summary>
    public const int DefaultSettleFrames = 20;

    public required int Scene { get; init; }

    /// <summary>The button clicked: the <see cref="Nth"/> active one of this name, in creation order. Null for a hold.</summary>
    public string? Button { get; init; }

    public int Nth { get; init; }

    /// <summary>The key of a held key (an X key symbol); a hold without one holds the pointer.</summary>
    public ulong? Key { get; init; }

    /// <summary>A hold lasts until an active object of this name is up; without one it is a short tap.</summary>
    public string? Until { get; init; }

    public int SettleFrames { get; init; } = DefaultSettleFrames;

    public static RoadStep Click(int scene, string button, int nth = 0, int settleFrames = DefaultSettleFrames) =>
        new() { Scene = scene, Button = button, Nth = nth, SettleFrames = settleFrames };

    public static RoadStep HoldPointer(int scene, string until) => new() { Scene = scene, Until = until };

    public static RoadStep HoldKey(int scene, ulong key, string? until = null) => new() { Scene = scene, Key = key, Until = until };

    public override string ToString()
    {
        var what = Button is not null ? $"click {Button}" + (Nth > 0 ? $" #{Nth}" : "")
            : (Key is { } key ? $"hold key 0x{key:X}" : "hold the pointer") + (Until is not null ? $" until {Until}" : "");
        return $"{what} on scene {Scene}";
    }
}
