namespace Engine.Storage;

/// <summary>The type a preference was last set with; a read of another type gets its default.</summary>
internal enum PrefKind
{
    Int,
    Float,
    String,
}
