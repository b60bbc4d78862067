namespace Screens.Groups;

/// <summary>The game's own scenes as a player first meets them.</summary>
internal sealed class ShellScreens : IScreenGroup
{
    public IEnumerable<Screen> Screens =>
    [
        new("title", "the first scene: the game's name on its backdrop", _ => { }, Frames: 10),
    ];
}
