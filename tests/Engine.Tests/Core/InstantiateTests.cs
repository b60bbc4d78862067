/*
 * Checks what Instantiate copies from a template, what it shares, and how templates stay out of
 * the running game. The templates are built through CreateTemplate, parented to each other and
 * then copied into a TestHost runtime. References inside the copied tree must move to the copy,
 * references outside it must stay, and templates must get no callbacks.
 */
using Engine.Events;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class InstantiateTests
{
    /// <summary>
    /// Offers one field for each kind of value the copy has to handle: a reference inside the tree,
    /// one outside it, a list, an array, an event and a plain delegate.
    /// </summary>
    private sealed class Holder : MonoBehaviour
    {
        public Transform? Part;
        public GameObject? Outside;
        public List<Transform> Parts = [];
        public int[] Numbers = [1, 2];
        public EngineEvent Clicked = new();
        public Action? Callback;
        public int Calls;

        public void Count() => Calls++;
    }

    [Fact]
    public void Copy_points_at_its_own_parts_copies_lists_and_rebinds_listeners()
    {
        using var test = new TestHost();
        var outside = new GameObject(test.Runtime, "outside");
        var template = test.Runtime.CreateTemplate("t");
        var part = test.Runtime.CreateTemplate("part");
        part.Transform.SetParent(template.Transform);
        var holder = template.AddComponent<Holder>();
        holder.Part = part.Transform;
        holder.Outside = outside;
        holder.Parts.Add(part.Transform);
        holder.Clicked.AddListener(holder.Count);
        holder.Callback = holder.Count;

        // Passing a component copies the whole object it sits on and returns the matching
        // component of the copy.
        var copy = test.Runtime.Instantiate(holder);

        Assert.NotSame(holder, copy);
        Assert.Same(copy.Transform.GetChild(0), copy.Part);
        Assert.Same(outside, copy.Outside);
        Assert.NotSame(holder.Parts, copy.Parts);
        Assert.Same(copy.Part, copy.Parts[0]);
        Assert.NotSame(holder.Numbers, copy.Numbers);
        // The event and the delegate were both bound to the template's Count. Each must now reach
        // the copy's, giving 2 calls there and 0 on the template.
        copy.Clicked.Invoke();
        copy.Callback!();
        Assert.Equal(2, copy.Calls);
        Assert.Equal(0, holder.Calls);
    }

    [Fact]
    public void Copy_takes_the_position_and_parent_asked_for_and_keeps_inactive_parts_inactive()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var parent = new GameObject(test.Runtime, "parent");
        parent.Transform.Position = new System.Numerics.Vector3(10, 0, 0);
        var template = test.Runtime.CreateTemplate("t");
        var hidden = test.Runtime.CreateTemplate("hidden");
        hidden.AddComponent<Probe>();
        hidden.SetActive(false);
        hidden.Transform.SetParent(template.Transform);

        var copy = test.Runtime.Instantiate(template, new System.Numerics.Vector3(1, 2, 0), 90f, parent.Transform);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        // The parent sits at x = 10, yet the position reads back as asked, without that offset
        // added.
        Assert.Equal(new System.Numerics.Vector3(1, 2, 0), copy.Transform.Position);
        Assert.Equal(90f, copy.Transform.Rotation, 3);
        Assert.False(copy.Transform.GetChild(0).GameObject.ActiveInHierarchy);
        // The sole Probe is on the inactive child, so even Awake must not have run.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Templates_are_never_found_updated_or_destroyed()
    {
        using var test = new TestHost();
        var log = EventLog.Begin();
        var template = test.Runtime.CreateTemplate("t");
        template.AddComponent<Probe>();
        // Destroying a template has no effect: it is still alive two frames later.
        MonoBehaviour.Destroy(template);
        test.Step(2);
        Assert.Empty(log.Entries);
        Assert.True(template.IsAlive);
        // Even a search that includes inactive objects must pass over the template.
        Assert.Null(test.Runtime.FindObjectOfType<Probe>(includeInactive: true));
    }
}
