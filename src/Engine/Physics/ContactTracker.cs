using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics;

/// <summary>
/// Follows which colliders touch from one fixed step to the next and turns the differences into enter, stay and exit
/// events. Aether only reports inside its solver, where nothing may change the world; so the step is read afterwards
/// and the events are sent from <see cref="Dispatch"/>. A pair that stops being seen (a collider separated, was
/// disabled or destroyed) exits at the first step without it. All lists are kept between steps.
/// </summary>
internal sealed partial class ContactTracker
{
    private readonly World world;
    private readonly Dictionary<(long, long), ContactPair> pairs = [];
    private readonly List<ContactPair> active = [];
    private readonly List<ContactEvent> events = [];
    private readonly List<ContactPair> finished = [];
    private readonly Stack<ContactPair> pool = new();
    private int step;

    public ContactTracker(World world)
    {
        this.world = world;
        world.ContactManager.BeginContact = OnBeginContact;
        scanCandidate = ScanCandidate;
    }

    public int PairCount => active.Count;

    public bool AreTouching(Collider2D a, Collider2D b) =>
        pairs.TryGetValue(KeyOf(a, b), out var pair) && pair.Entered && pair.SeenStep == step;

    /// <summary>Reads the contacts of the step just taken.</summary>
    public void Collect(List<Rigidbody2D> rigidbodies)
    {
        step++;
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) continue;
            var pair = Touch(a, b);
            if (!pair.IsTrigger) pair.AddPoints(c);
        }
        ScanKinematicTriggers(rigidbodies);
        QueueEvents();
    }

    /// <summary>Sends the collected events; a callback that throws is logged and the rest still go out.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < events.Count; i++) ContactDispatcher.Deliver(events[i]);
        events.Clear();
        foreach (var pair in finished)
        {
            pair.Clear();
            pool.Push(pair);
        }
        finished.Clear();
    }

    private void QueueEvents()
    {
        var kept = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var pair = active[i];
            if (pair.SeenStep == step)
            {
                events.Add(new ContactEvent(pair, pair.Entered ? ContactEventKind.Stay : ContactEventKind.Enter));
                pair.Entered = true;
                active[kept++] = pair;
                continue;
            }
            if (pair.Entered) events.Add(new ContactEvent(pair, ContactEventKind.Exit));
            if (pairs.TryGetValue(pair.Key, out var current) && ReferenceEquals(current, pair)) pairs.Remove(pair.Key);
            finished.Add(pair);
        }
        active.RemoveRange(kept, active.Count - kept);
    }

    private ContactPair Touch(Collider2D a, Collider2D b)
    {
        var pair = PairOf(a, b);
        if (pair.SeenStep != step)
        {
            if (pair.Entered && pair.IsTrigger != (pair.A.IsTrigger || pair.B.IsTrigger))
            {
                // A collider became or stopped being a trigger: the old kind of contact exits, the new one enters.
                pairs.Remove(pair.Key);
                pair = PairOf(a, b);
            }
            pair.SeenStep = step;
            pair.PointCount = 0;
            pair.RigidbodyA = pair.A.Attached;
            pair.RigidbodyB = pair.B.Attached;
        }
        return pair;
    }

    private ContactPair PairOf(Collider2D a, Collider2D b)
    {
        if (a.CreationIndex > b.CreationIndex) (a, b) = (b, a);
        var key = (a.CreationIndex, b.CreationIndex);
        if (pairs.TryGetValue(key, out var pair)) return pair;
        pair = pool.Count > 0 ? pool.Pop() : new ContactPair();
        pair.Set(a, b, key);
        pairs.Add(key, pair);
        active.Add(pair);
        return pair;
    }

    /// <summary>Inside the solver: only notes how fast the two met, before the impact is resolved.</summary>
    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.IsSensor || contact.FixtureB.IsSensor) return true;
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
        {
            var pair = PairOf(a, b);
            if (!pair.Entered) pair.ImpactVelocity = pair.CurrentRelativeVelocity();
        }
        return true;
    }

    private static (long, long) KeyOf(Collider2D a, Collider2D b) =>
        a.CreationIndex < b.CreationIndex ? (a.CreationIndex, b.CreationIndex) : (b.CreationIndex, a.CreationIndex);
}
