namespace Zandora.Engine;

/// <summary>
/// Moves one body at a time, then pushes it out of whatever it ran into. Nothing is predicted ahead of a touch,
/// which is why a walker does not catch on the seams between ground tiles.
/// </summary>
internal sealed class Solver(PhysicsWorld world)
{
    /// <summary>Overlap that is left alone, so that a resting body neither trembles nor creeps.</summary>
    private const float Slop = 0.01f;

    /// <summary>The fastest that a body which appears inside something is eased out of it, in units a second.</summary>
    private const float MaxEscapeSpeed = 12;

    private const int MaxSubsteps = 8;
    private const int MaxPushes = 6;

    private readonly List<Collider> nearby = [];
    private readonly List<(Collider Own, Collider Other)> pairs = [];

    public void Advance(RigidBody body, float deltaTime)
    {
        body.Velocity *= MathF.Max(0, 1 - body.Drag * deltaTime);
        float thickness = FindPairs(body, body.Velocity.Length() * deltaTime);
        if (!body.FreezeRotation)
        {
            // What already carries the body takes its weight first, or it would sink and be pushed out at every step.
            foreach (var (own, other) in pairs)
            {
                if (FreeBodyOf(other) is null && ShapeTests.Touch(own.Shape, other.Shape, out var contact))
                {
                    Tumbling.Lean(body, own.Shape, contact);
                }
            }

            Tumbling.Spin(body, deltaTime);
        }

        // Short hops keep a fast body from passing through a thin obstacle.
        float reach = body.Velocity.Length() * deltaTime;
        int substeps = Math.Clamp((int)MathF.Ceiling(reach / MathF.Max(thickness * 0.7f, 0.05f)), 1, MaxSubsteps);
        for (int i = 0; i < substeps; i++)
        {
            body.Shift(body.Velocity * (deltaTime / substeps));
            Separate(body, (2 * reach + MaxEscapeSpeed * deltaTime) / substeps);
        }
    }

    private static RigidBody? FreeBodyOf(Collider collider) => collider.Body is { InverseMass: > 0 } body ? body : null;

    /// <summary>Collects what the body could touch within its reach, and returns the thickness of its thinnest part.</summary>
    private float FindPairs(RigidBody body, float reach)
    {
        pairs.Clear();
        float thickness = float.MaxValue;
        foreach (var own in body.Colliders)
        {
            int layers = world.LayersTouching(own);
            if (own.IsTrigger || layers == 0 || own.Shape.Points.IsEmpty)
            {
                continue;
            }

            thickness = MathF.Min(thickness, own.Shape.Thickness);
            world.Broadphase.Find(new BoxRegion(own.Shape, reach + 0.1f), layers, false, nearby);
            foreach (var other in nearby)
            {
                if (own.MayTouch(other))
                {
                    pairs.Add((own, other));
                }
            }
        }

        return thickness;
    }

    /// <summary>
    /// Pushes the body out of its deepest overlap, then out of the deepest that is left. Along a wall of several pieces
    /// the first push clears the corners at the seams too, before they can turn the body aside.
    /// </summary>
    private void Separate(RigidBody body, float pushLeft)
    {
        for (int i = 0; i < MaxPushes && FindDeepest(out var own, out var other, out var contact); i++)
        {
            float push = MathF.Min(contact.Depth - Slop, pushLeft);
            if (push < Slop * 0.1f)
            {
                return;
            }

            var pushed = FreeBodyOf(other);
            float share = body.InverseMass / (body.InverseMass + (pushed?.InverseMass ?? 0));
            if (body.FreezeRotation || pushed is not null)
            {
                Slide(body, pushed, contact.Normal, share);
            }
            else
            {
                Tumbling.Lean(body, own.Shape, contact);
            }

            body.Shift(contact.Normal * (push * share));
            pushed?.Shift(contact.Normal * (push * (share - 1)));
            pushLeft -= push;
        }
    }

    /// <summary>Also notes every touch for those who listen.</summary>
    private bool FindDeepest(out Collider deepOwn, out Collider deepOther, out ShapeContact deepest)
    {
        (deepOwn, deepOther, deepest) = (null!, null!, default);
        foreach (var (own, other) in pairs)
        {
            if (!ShapeTests.Touch(own.Shape, other.Shape, out var contact))
            {
                continue;
            }

            own.Listeners?.Record(new Collision(other, contact.Point, contact.Normal), isTrigger: false);
            other.Listeners?.Record(new Collision(own, contact.Point, -contact.Normal), isTrigger: false);
            if (contact.Depth > deepest.Depth)
            {
                (deepOwn, deepOther, deepest) = (own, other, contact);
            }
        }

        return deepest.Depth > 0;
    }

    private static void Slide(RigidBody body, RigidBody? pushed, Vector3 normal, float share)
    {
        float closing = Vector3.Dot((pushed?.Velocity ?? Vector3.Zero) - body.Velocity, normal);
        if (closing > 0)
        {
            body.Velocity += normal * (closing * share);
            pushed?.Velocity -= normal * (closing * (1 - share));
        }
    }
}
