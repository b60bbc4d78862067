/*
 * Stores only the local pose and the hierarchy links; world values are computed by recursion
 * through Parent, so reading one costs time in proportion to depth. Property setters go through
 * SetAndTouch, which raises Version on the whole subtree and calls the change hook. SetParent does
 * the complete move, with scene, pose and activation, while the internal link helpers change only
 * the links and leave the rest to their callers. A child's Parent and its parent's children list
 * have to be changed together.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine;

/// <summary>
/// Position, z rotation (degrees, counter-clockwise) and scale of an object, relative to its parent.
/// World values are derived from the parent chain on each read.
/// </summary>
public class Transform : Component
{
    /// <summary>
    /// Not readonly, because a cloned transform must swap the list it shares with its source for a
    /// new one.
    /// </summary>
    private List<Transform> children = [];
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>Bumped on every change of this transform or of a parent, so caches can tell they are stale.</summary>
    public int Version { get; private set; }

    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetAndTouch(ref localPosition, value);
    }

    /// <summary>Rotation about z in degrees, relative to the parent.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => SetAndTouch(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetAndTouch(ref localScale, value);
    }

    /// <summary>
    /// Row vectors apply the factors left to right: scale, rotate, translate. With scale 2,
    /// rotation 90 and position (5, 0), the point (1, 0) goes to (2, 0), then (0, 2), then (5, 2).
    /// </summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y) *
        Matrix3x2.CreateRotation(localRotation * Mathf.Deg2Rad) *
        Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    /// <summary>
    /// A zero scale on X or Y anywhere in the chain leaves no inverse; the identity is then used,
    /// so world points pass through unchanged.
    /// </summary>
    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inverse) ? inverse : Matrix3x2.Identity;

    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), Parent?.LocalToWorld ?? Matrix3x2.Identity);
            return new Vector3(p, localPosition.Z + (Parent?.Position.Z ?? 0f));
        }
        // Undoes the getter: X and Y go through the parent's inverse matrix, while Z is only
        // offset. World Z 5 under a parent at Z 3 stores 2.
        set
        {
            var local = Parent is null ? value.ToVector2() : Parent.InverseTransformPoint(value.ToVector2());
            LocalPosition = new Vector3(local, value.Z - (Parent?.Position.Z ?? 0f));
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Rotation
    {
        // Angles are added without wrapping, so 350 under a parent at 30 reads 380.
        get => localRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>
    /// A component-wise product along the chain; rotation does not enter into it.
    /// </summary>
    public Vector3 LossyScale
    {
        get
        {
            var parent = Parent?.LossyScale ?? Vector3.One;
            return localScale * parent;
        }
    }

    public Vector2 Right => Mathf.Rotate(Vector2.UnitX, Rotation);

    public Vector2 Up => Mathf.Rotate(Vector2.UnitY, Rotation);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    /// <summary>
    /// Applies rotation only, so unlike TransformPoint it ignores position and scale and keeps the
    /// length.
    /// </summary>
    public Vector2 TransformDirection(Vector2 local) => Mathf.Rotate(local, Rotation);

    /// <summary>
    /// The delta is in world axes, as it goes through Position and not LocalPosition.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    public void Rotate(float degrees) => LocalRotation += degrees;

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.SceneRootIndex();

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        // The clamp sees the count after the removal, so among three children int.MaxValue becomes
        // 2, which is the end of the list.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Touch();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// A transform counts as a child of itself, which is how SetParent also rejects parenting an
    /// object to itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>
    /// Each part is matched against direct children only, and the first child of that name wins,
    /// active or not.
    /// </summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.children.FirstOrDefault(c => c.GameObject.Name == part);
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>Moves this object under <paramref name="parent"/>; with worldPositionStays its world pose is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent)) return;
        // A cycle would make the recursive world reads and the walks up the parent chain run
        // without end.
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent {Name} under its own descendant {parent.Name}");
        // World values and activity depend on the current parent, so they must be read before the
        // links change.
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;
        if (Parent is null) GameObject.RemoveFromSceneRoots();
        else Parent.children.Remove(this);
        Parent = parent;
        if (parent is null) GameObject.AddToSceneRoots();
        else
        {
            parent.children.Add(this);
            GameObject.AdoptSceneOf(parent.GameObject);
        }
        if (worldPositionStays)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // World scale 2 under a new parent of scale 4 becomes local 0.5.
            LocalScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }
        // Needed even when the pose is not kept: no setter has run then, yet the world values have
        // changed with the parent.
        Touch();
        GameObject.OnParentChanged(wasActive);
    }

    /// <summary>Re-links the hierarchy without keeping the world pose or announcing activation changes.</summary>
    internal void SetParentSilently(Transform? parent)
    {
        // Leaves scene roots, scene membership and Version alone, so a caller has to see to those
        // itself.
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
    }

    /// <summary>
    /// Removes only the parent's side of the link; the child's Parent still points here.
    /// </summary>
    internal void DetachChildForDestroy(Transform child) => children.Remove(child);

    /// <summary>
    /// Expects a child that is in no other children list, as ClearHierarchyAfterClone leaves it.
    /// </summary>
    internal void AttachClonedChild(Transform child)
    {
        child.Parent = this;
        children.Add(child);
    }

    /// <summary>
    /// Writes the fields directly, so Version stays the same and the change hook does not run.
    /// </summary>
    internal void CopyLocalPoseFrom(Transform other)
    {
        localPosition = other.localPosition;
        localRotation = other.localRotation;
        localScale = other.localScale;
    }

    internal void ClearHierarchyAfterClone()
    {
        // Calling Clear here would empty the source's children too, as both transforms hold the
        // same list at this point.
        children = [];
        Parent = null;
    }

    protected void Touch()
    {
        Version++;
        // Children finish before this transform's own hook runs. A hook must not add or remove
        // siblings, since changing the list during this loop makes the enumerator throw.
        foreach (var child in children) child.Touch();
        OnTransformChanged();
    }

    /// <summary>A local setter: the new value, then this transform and its children are marked changed.</summary>
    private void SetAndTouch<T>(ref T field, T value)
    {
        // There is no equality check, so setting the same value again still raises Version
        // throughout the subtree.
        field = value;
        Touch();
    }

    /// <summary>Hook for transforms that derive layout (rect transforms).</summary>
    protected virtual void OnTransformChanged() { }

    /// <summary>
    /// With a parent scale of zero no local value can restore the world scale, so the world value
    /// itself is stored and no infinity or NaN arises.
    /// </summary>
    private static float Divide(float a, float b) => b == 0f ? a : a / b;
}
