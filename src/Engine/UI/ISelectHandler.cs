namespace Engine.UI;

/// <summary>Told when the event system's selection moves to its object (a press on it).</summary>
public interface ISelectHandler
{
    void OnSelect();
}
