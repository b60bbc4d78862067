namespace Engine.UI;

/// <summary>A press and a release on the same object, without a drag of something else in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
