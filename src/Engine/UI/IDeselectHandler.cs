namespace Engine.UI;

/// <summary>Told when the selection leaves its object (a press elsewhere, or a new selection).</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}
