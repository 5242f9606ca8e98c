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

    private const float Friction = 0.6f;
    private const float RollingDrag = 3;
    private const float MaxSpin = 10;
    private const int MaxSubsteps = 8;
    private const int MaxPasses = 4;

    /// <summary>Corners this near to the deepest one carry a tumbling body too, so that it can lie flat.</summary>
    private const float RestingMargin = 0.03f;

    private readonly List<Collider> nearby = [];
    private readonly List<(Collider Own, Collider Other)> pairs = [];

    public void Advance(RigidBody body, float deltaTime)
    {
        body.Velocity *= MathF.Max(0, 1 - body.Drag * deltaTime);
        if (!body.FreezeRotation)
        {
            Spin(body, deltaTime);
        }

        float reach = body.Velocity.Length() * deltaTime;
        float thickness = FindPairs(body, reach);

        // Short hops keep a fast body from passing through a thin obstacle.
        int substeps = Math.Clamp((int)MathF.Ceiling(reach / MathF.Max(thickness * 0.7f, 0.05f)), 1, MaxSubsteps);
        float hop = deltaTime / substeps;
        for (int i = 0; i < substeps; i++)
        {
            body.Shift(body.Velocity * hop);
            float maxPush = MathF.Max(reach / substeps, MaxEscapeSpeed * hop);
            for (int pass = 0; pass < MaxPasses && Separate(body, maxPush, hop) && pairs.Count > 1; pass++)
            {
                maxPush *= 0.5f;
            }
        }
    }

    private static void Spin(RigidBody body, float deltaTime)
    {
        float speed = MathF.Min(body.AngularVelocity.Length(), MaxSpin) * MathF.Max(0, 1 - body.AngularDrag * deltaTime);
        var axis = body.AngularVelocity.Normalized;
        body.AngularVelocity = axis * speed;
        if (speed < 0.02f)
        {
            return;
        }

        body.CommitTravel();
        body.MassShape(out var center);
        var turn = Quaternion.CreateFromAxisAngle(axis, speed * deltaTime);
        body.Position = center + turn * (body.Position - center);
        body.Rotation = turn * body.Rotation;
    }

    /// <summary>Collects what the body could touch within its reach, and returns the thickness of its thinnest part.</summary>
    private float FindPairs(RigidBody body, float reach)
    {
        pairs.Clear();
        float thickness = float.MaxValue;
        var margin = new Vector3(reach + 0.1f);
        foreach (var own in body.Colliders)
        {
            int layers = world.LayersTouching(own);
            if (own.IsTrigger || layers == 0 || own.Shape.Points.IsEmpty)
            {
                continue;
            }

            thickness = MathF.Min(thickness, own.Shape.Thickness);
            world.Broadphase.Find(own.Shape.Min - margin, own.Shape.Max + margin, layers, false, nearby);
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

    /// <summary>Resolves every touch once, and tells whether that moved the body.</summary>
    private bool Separate(RigidBody body, float maxPush, float deltaTime)
    {
        bool moved = false;
        foreach (var (own, other) in pairs)
        {
            if (!ShapeTests.Touch(own.Shape, other.Shape, out var contact))
            {
                continue;
            }

            own.Listeners?.Record(new Collision(other, contact.Point, contact.Normal), isTrigger: false);
            other.Listeners?.Record(new Collision(own, contact.Point, -contact.Normal), isTrigger: false);
            var pushed = other.Body is { InverseMass: > 0 } free ? free : null;
            float share = body.InverseMass / (body.InverseMass + (pushed?.InverseMass ?? 0));
            if (body.FreezeRotation || pushed is not null)
            {
                Slide(body, pushed, contact.Normal, share);
            }
            else
            {
                Tumble(body, own.Shape, contact, deltaTime);
            }

            float push = MathF.Min(contact.Depth - Slop, maxPush);
            if (push > Slop * 0.1f)
            {
                body.Shift(contact.Normal * (push * share));
                pushed?.Shift(contact.Normal * (push * (share - 1)));
                moved = true;
            }
        }

        return moved;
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

    /// <summary>Stops a loose body against something fixed, at each of the corners it leans on.</summary>
    private static void Tumble(RigidBody body, ConvexShape shape, ShapeContact contact, float deltaTime)
    {
        float spinPerPush = body.Mass / body.MassShape(out var center);
        float surface = Vector3.Dot(contact.Point, contact.Normal) - contact.Depth + RestingMargin;
        for (int round = 0; round < 6; round++)
        {
            bool leaning = false;
            foreach (var corner in shape.Points)
            {
                var point = corner - contact.Normal * shape.Radius;
                if (Vector3.Dot(point, contact.Normal) <= surface)
                {
                    StopAt(body, point - center, contact.Normal, spinPerPush);
                    leaning = true;
                }
            }

            if (!leaning)
            {
                StopAt(body, contact.Point - center, contact.Normal, spinPerPush);
            }
        }

        body.AngularVelocity *= MathF.Max(0, 1 - RollingDrag * deltaTime);
    }

    private static void StopAt(RigidBody body, Vector3 arm, Vector3 normal, float spinPerPush)
    {
        var velocity = body.Velocity + Vector3.Cross(body.AngularVelocity, arm);
        float closing = -Vector3.Dot(velocity, normal);
        if (closing <= 0)
        {
            return;
        }

        var sliding = velocity + normal * closing;
        var along = sliding.Normalized;
        float support = closing / (1 + spinPerPush * Vector3.Cross(arm, normal).LengthSquared());
        float grip = sliding.Length() / (1 + spinPerPush * Vector3.Cross(arm, along).LengthSquared());
        var push = normal * support - along * MathF.Min(grip, support * Friction);
        body.Velocity += push;
        body.AngularVelocity += Vector3.Cross(arm, push) * spinPerPush;
    }
}
