namespace Engine;

/// <summary>
/// A field value that refers to objects of its hierarchy (an event's listeners, say) and must point at the
/// copies when its owner is instantiated.
/// </summary>
public interface ICloneRemappable
{
    object CloneRemapped(Func<object?, object?> remap);
}
