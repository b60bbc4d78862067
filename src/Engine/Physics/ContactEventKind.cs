namespace Engine.Physics;

/// <summary>Whether a contact began, goes on or ended in the step.</summary>
internal enum ContactEventKind
{
    Enter,
    Stay,
    Exit,
}
