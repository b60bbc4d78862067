using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Base of the controls: an interactable switch (also off under a canvas group that is not interactable), a tint
/// of the target graphic for the normal, highlighted, pressed, selected and disabled states, and a small press
/// feedback that shrinks the control while it is held (drawn only; the transform is left alone).
/// </summary>
public class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler
{
    private const float FeedbackSpeed = 12f;

    private Color tint = Color.White;
    private bool snap = true;

    public bool Interactable { get; set; } = true;

    public SelectionTransition Transition { get; set; } = SelectionTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic the transition tints; the object's own graphic when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The drawn scale while pressed (1 turns the feedback off).</summary>
    public float PressedScale { get; set; } = 0.95f;

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    public bool HasSelection { get; private set; }

    internal float FeedbackScale { get; private set; } = 1f;

    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown && IsPointerInside ? SelectionState.Pressed
        : HasSelection && !IsPointerInside ? SelectionState.Selected
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Interactable itself and under no canvas group that switches interaction off.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.Enabled) continue;
            if (!group.Interactable) return false;
            if (group.IgnoreParentGroups) break;
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData) => IsPointerDown = true;

    public virtual void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    public virtual void OnSelect() => HasSelection = true;

    public virtual void OnDeselect() => HasSelection = false;

    protected override void OnEnable()
    {
        snap = true;
        ApplyTransition(0f);
    }

    protected override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        FeedbackScale = 1f;
        if (ResolveTarget() is { } graphic) graphic.TintColor = Color.White;
    }

    protected override void Update() => ApplyTransition(Runtime.Clock.UnscaledDeltaTime);

    private void ApplyTransition(float deltaTime)
    {
        var state = CurrentState;
        var pressed = state == SelectionState.Pressed;
        var targetScale = pressed ? PressedScale : 1f;
        FeedbackScale = snap ? targetScale : Mathf.MoveTowards(FeedbackScale, targetScale, FeedbackSpeed * deltaTime * MathF.Abs(1f - PressedScale));
        var instant = snap;
        snap = false;
        if (Transition != SelectionTransition.ColorTint || ResolveTarget() is not { } graphic) return;
        var colors = Colors;
        var m = colors.ColorMultiplier;
        var goal = colors.For(state) * new Color(m, m, m);
        tint = instant || colors.FadeDuration <= 0f ? goal : MoveTowards(tint, goal, deltaTime / colors.FadeDuration);
        graphic.TintColor = tint;
    }

    /// <summary>A linear fade: each channel moves at most <paramref name="step"/> toward the goal.</summary>
    private static Color MoveTowards(Color from, Color to, float step) => new(
        Mathf.MoveTowards(from.R, to.R, step),
        Mathf.MoveTowards(from.G, to.G, step),
        Mathf.MoveTowards(from.B, to.B, step),
        Mathf.MoveTowards(from.A, to.A, step));

    private Graphic? ResolveTarget() => TargetGraphic ??= GetComponent<Graphic>();
}
