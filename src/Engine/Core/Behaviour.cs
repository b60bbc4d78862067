/*
 * Holds the on/off switch of a component and the flags that record which lifecycle callbacks it
 * has had. The empty virtual Invoke methods are hooks for subclasses.
 */
namespace Engine;

/// <summary>A component that can be switched on and off.</summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            // A detached or destroyed behaviour only stores the value: without an owner, Runtime
            // would throw.
            if (IsAttached && IsAlive) Runtime.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && IsAttached && IsAlive && GameObject.ActiveInHierarchy;

    internal bool AwakeCalled { get; set; }

    internal bool EnableCalled { get; set; }

    internal bool StartCalled { get; set; }

    internal virtual void InvokeAwake() { }

    internal virtual void InvokeOnEnable() { }

    internal virtual void InvokeOnDisable() { }

    internal virtual void InvokeOnDestroy() { }

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        // Flags taken over from a running original would keep the copy from its own Awake,
        // OnEnable and Start.
        AwakeCalled = false;
        EnableCalled = false;
        StartCalled = false;
    }
}
