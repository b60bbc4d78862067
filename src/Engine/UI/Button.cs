using Engine.Events;

namespace Engine.UI;

/// <summary>A control that raises <see cref="OnClick"/> when it is pressed and released while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public EngineEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
