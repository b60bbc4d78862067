using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

internal sealed partial class ContactTracker
{
    private readonly QueryReportFixtureDelegate scanCandidate;
    private Fixture? scanFixture;
    private int scanChild;
    private AetherTransform scanTransform;

    /// <summary>
    /// Aether makes no contacts unless one side is dynamic, but a trigger should still see a kinematic body (or a
    /// kinematic trigger a static collider). Those overlaps are tested here; static with static stays silent.
    /// </summary>
    private void ScanKinematicTriggers(List<Rigidbody2D> rigidbodies)
    {
        for (var i = 0; i < rigidbodies.Count; i++)
        {
            if (rigidbodies[i].Body is not { BodyType: AetherBodyType.Kinematic } body) continue;
            body.GetTransform(out scanTransform);
            foreach (var fixture in body.FixtureList)
            {
                scanFixture = fixture;
                // The fixture's own box can lag behind a kinematic body that touches nothing; measure it afresh.
                for (var child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    scanChild = child;
                    fixture.Shape.ComputeAABB(out var box, ref scanTransform, child);
                    world.QueryAABB(scanCandidate, ref box);
                }
            }
        }
        scanFixture = null;
    }

    private bool ScanCandidate(Fixture other)
    {
        var mine = scanFixture!;
        var otherBody = other.Body;
        if (ReferenceEquals(otherBody, mine.Body) || otherBody.BodyType == AetherBodyType.Dynamic) return true;
        if (!mine.IsSensor && !other.IsSensor) return true;
        if ((mine.CollisionCategories & other.CollidesWith) == 0 || (other.CollisionCategories & mine.CollidesWith) == 0) return true;
        if (mine.Tag is not Collider2D a || other.Tag is not Collider2D b) return true;
        otherBody.GetTransform(out var otherTransform);
        for (var child = 0; child < other.Shape.ChildCount; child++)
        {
            if (!AetherCollision.TestOverlap(mine.Shape, scanChild, other.Shape, child, ref scanTransform, ref otherTransform)) continue;
            Touch(a, b);
            break;
        }
        return true;
    }
}
