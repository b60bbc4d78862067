/*
 * Holds the toggles that have registered themselves and, when one reports turning on, switches the
 * others off through their own setters. Toggle asks AnyOtherOn before going off, which is how the
 * last one is kept on.
 */
namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on; with <see cref="AllowSwitchOff"/> off, the one that is on stays on.</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyTogglesOn()
    {
        foreach (var toggle in toggles)
            if (toggle.IsOn) return true;
        return false;
    }

    internal bool AnyOtherOn(Toggle except)
    {
        foreach (var toggle in toggles)
            if (!ReferenceEquals(toggle, except) && toggle.IsOn) return true;
        return false;
    }

    public void SetAllTogglesOff(bool notify = true)
    {
        var allow = AllowSwitchOff;
        // Forced on for the loop, since the last toggle on would otherwise refuse to go off.
        AllowSwitchOff = true;
        foreach (var toggle in toggles.ToArray())
        {
            if (notify) toggle.IsOn = false;
            else toggle.SetIsOnWithoutNotify(false);
        }
        AllowSwitchOff = allow;
    }

    internal void Register(Toggle toggle)
    {
        // Both the Group setter and OnEnable register, so repeats are dropped.
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal void NotifyToggleOn(Toggle on, bool notify)
    {
        // Loops over a copy, because a listener that enables or disables a toggle changes the
        // list.
        foreach (var toggle in toggles.ToArray())
        {
            if (ReferenceEquals(toggle, on) || !toggle.IsOn) continue;
            if (notify) toggle.IsOn = false;
            else toggle.SetIsOnWithoutNotify(false);
        }
    }
}
