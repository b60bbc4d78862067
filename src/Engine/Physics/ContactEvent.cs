namespace Engine.Physics;

/// <summary>One contact callback to send once the step is over.</summary>
internal readonly record struct ContactEvent(ContactPair Pair, ContactEventKind Kind);
