namespace Screens;

/// <summary>
/// The screens of one feature. Each feature adds its own class implementing this in groups/; the catalogue finds
/// every one, so no shared list needs editing.
/// </summary>
public interface IScreenGroup
{
    IEnumerable<Screen> Screens { get; }
}
