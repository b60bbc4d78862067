/*
 * Gives the tests a component that logs callbacks in order of arrival, so that whole sequences can
 * be compared after the run. An enter is logged first and only then passed to the optional OnEnter
 * hook, so the entry survives even if the hook destroys objects or throws.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes every contact and pointer callback as "Kind:otherTag" (pointer ones as their name).</summary>
public sealed class ContactRecorder : MonoBehaviour
{
    /// <summary>
    /// Changes filters on the word Stay anywhere in an entry, so tags used with it must not contain
    /// that word.
    /// </summary>
    public List<string> Entries { get; } = [];

    public List<Collision2D> Collisions { get; } = [];

    /// <summary>Fixed step count (fixed time / step) at each stay.</summary>
    public List<int> StaySteps { get; } = [];

    /// <summary>
    /// Called for trigger and collision enters alike; null means the recorder only logs.
    /// </summary>
    public Action<ContactRecorder, Collider2D>? OnEnter;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        Entries.Add($"TriggerEnter:{other.Tag}");
        OnEnter?.Invoke(this, other);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        Entries.Add($"TriggerStay:{other.Tag}");
        // Rounds because a float quotient such as 2.9999 must count as step 3, where a bare cast
        // would give 2.
        StaySteps.Add((int)MathF.Round(Runtime.Clock.FixedTime / Runtime.Clock.FixedDeltaTime));
    }

    protected override void OnTriggerExit2D(Collider2D other) => Entries.Add($"TriggerExit:{other.Tag}");

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Entries.Add($"CollisionEnter:{collision.Collider.Tag}");
        Collisions.Add(collision);
        OnEnter?.Invoke(this, collision.Collider);
    }

    protected override void OnCollisionExit2D(Collision2D collision) => Entries.Add($"CollisionExit:{collision.Collider.Tag}");

    protected override void OnMouseDown() => Entries.Add("MouseDown");

    protected override void OnMouseUp() => Entries.Add("MouseUp");

    protected override void OnMouseUpAsButton() => Entries.Add("MouseUpAsButton");

    /// <summary>The entries without the stays, which come every step.</summary>
    public string[] Changes => Entries.Where(e => !e.Contains("Stay", StringComparison.Ordinal)).ToArray();
}
