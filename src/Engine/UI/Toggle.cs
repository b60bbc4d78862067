/*
 * Keeps an on/off state that clicks and both setters change through Set. There the group may
 * refuse switching off; otherwise the state is stored, the check mark follows, the group turns the
 * others off and the event comes last. Registration in the group follows enabling and disabling.
 */
using Engine.Events;

namespace Engine.UI;

/// <summary>
/// An on/off control: a click flips it and raises <see cref="OnValueChanged"/>; its <see cref="Graphic"/> (the
/// check mark) shows only while it is on. In a <see cref="ToggleGroup"/> at most one is on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>Shown while on, hidden while off.</summary>
    public Graphic? Graphic { get; set; }

    public EngineEvent<bool> OnValueChanged { get; } = new();

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (ReferenceEquals(group, value)) return;
            group?.Unregister(this);
            group = value;
            if (group is not null && IsActiveAndEnabled) group.Register(this);
            // A toggle that joins while on switches the others off, with their events.
            if (isOn && group is not null && IsActiveAndEnabled) group.NotifyToggleOn(this, notify: true);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        group?.Register(this);
        ShowGraphic();
    }

    protected override void OnDisable()
    {
        group?.Unregister(this);
        base.OnDisable();
    }

    protected override void Update()
    {
        base.Update();
        ShowGraphic();
    }

    private void Set(bool value, bool notify)
    {
        // Without AllowSwitchOff, the only toggle that is on gets its off request turned back to
        // on, and the equality test below ends the call.
        if (group is not null && group.IsActiveAndEnabled && IsActiveAndEnabled && !value && !group.AllowSwitchOff && !group.AnyOtherOn(this))
            value = true;
        if (isOn == value) return;
        // Stored before the group is told: the group switches the others off through this same
        // method, and without AllowSwitchOff they may go off because this one already counts as
        // on.
        isOn = value;
        ShowGraphic();
        if (value && group is not null && group.IsActiveAndEnabled && IsActiveAndEnabled) group.NotifyToggleOn(this, notify);
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (Graphic is { } graphic) graphic.CanvasAlpha = isOn ? 1f : 0f;
    }
}
