namespace Engine.UI;

/// <summary>Fades a subtree, and switches its interaction and its hits on and off together.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Off: the controls below ignore input (they still block the pointer).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: the graphics below are not hit by the pointer; what lies beneath is.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one are not taken into account.</summary>
    public bool IgnoreParentGroups { get; set; }
}
