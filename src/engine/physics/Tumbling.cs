/*
 * Turns bodies that are free to rotate and settles them on whatever they touch. The solver calls
 * Lean for each contact with something no push can move, then Spin once to apply the resulting
 * turn, and Lean again for overlaps met while moving. Lean picks the corners near the contact and
 * lets them push in turn, changing only the body's two velocities. No state outlives a call.
 */
namespace Zandora.Engine;

/// <summary>How debris and loose props turn, topple and come to rest.</summary>
internal static class Tumbling
{
    private const float Friction = 0.6f;
    private const float RollingDrag = 3;
    private const float MaxSpin = 10;
    private const int Rounds = 12;
    private const int MaxFeet = 12;

    /// <summary>A body that has ground under it and moves slower than this lies still.</summary>
    private const float RestingSpeed = 0.04f;

    public static void Spin(RigidBody body, float deltaTime)
    {
        float speed = MathF.Min(body.AngularVelocity.Length(), MaxSpin) * MathF.Max(0, 1 - body.AngularDrag * deltaTime);
        var axis = body.AngularVelocity.Normalized;
        body.AngularVelocity = axis * speed;
        if (axis == Vector3.Zero)
        {
            return;
        }

        // Colliders already include pending travel but Position doesn't, so the centre below would
        // not match the position without this.
        body.CommitTravel();
        body.MassShape(out var center);
        var turn = Quaternion.CreateFromAxisAngle(axis, speed * deltaTime);
        body.Position = center + turn * (body.Position - center);
        body.Rotation = turn * body.Rotation;
    }

    /// <summary>Stops a body against something fixed, at each corner that touches it or would within this step.</summary>
    public static void Lean(RigidBody body, ConvexShape shape, ShapeContact contact)
    {
        // Pushes are counted as changes of velocity, so mass cancels out. A unit cube gives 1 / (3
        // / 24) = 8.
        float spinPerPush = body.Mass / body.MassShape(out var center);
        Span<Foot> feet = stackalloc Foot[MaxFeet];
        feet = feet[..FindFeet(body, shape, contact, center, feet)];
        for (int round = 0; round < Rounds; round++)
        {
            // Each push disturbs the other corners, hence the rounds; by reference, because a copy
            // would lose its sums.
            foreach (ref var foot in feet)
            {
                foot.Press(body, contact.Normal, spinPerPush);
            }
        }

        body.AngularVelocity *= MathF.Max(0, 1 - RollingDrag * Time.FixedDelta);
        if (body.Velocity.Length() + body.AngularVelocity.Length() * shape.Thickness < RestingSpeed)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
    }

    private static int FindFeet(RigidBody body, ConvexShape shape, ShapeContact contact, Vector3 center, Span<Foot> feet)
    {
        // The body's own deepest level along the normal, so gaps are measured from there and not
        // from the other surface.
        float lowest = Vector3.Dot(contact.Point, contact.Normal) - contact.Depth;
        float reach = (body.Velocity.Length() + body.AngularVelocity.Length() * shape.Thickness) * Time.FixedDelta + 0.02f;
        int count = 0;
        foreach (var corner in shape.Points)
        {
            var point = corner - contact.Normal * shape.Radius;
            float gap = Vector3.Dot(point, contact.Normal) - lowest;
            if (gap < reach && count < feet.Length)
            {
                // A corner may close its gap within the step unhindered: 0.01 units in 0.02
                // seconds allows a speed of 0.5.
                feet[count++] = new Foot(point - center, MathF.Max(0, gap) / Time.FixedDelta);
            }
        }

        // Without a corner in reach, the contact point itself carries the body.
        if (count == 0)
        {
            feet[count++] = new Foot(contact.Point - center, 0);
        }

        return count;
    }

    /// <summary>A corner that carries the body. It sums its pushes, so that a later round can take back too hard a one.</summary>
    private struct Foot(Vector3 arm, float freeSpeed)
    {
        private float support;
        private Vector3 grip;

        public void Press(RigidBody body, Vector3 normal, float spinPerPush)
        {
            float closing = -Vector3.Dot(VelocityOn(body), normal) - freeSpeed;
            // The sum is clamped, not the single push: support of 2 may drop to 1.5, but never
            // below zero, which would pull the body down.
            float newSupport = MathF.Max(0, support + closing / Yield(normal, spinPerPush));
            Push(body, normal * (newSupport - support), spinPerPush);
            support = newSupport;

            var sliding = Vector3.ProjectOnPlane(VelocityOn(body), normal);
            // Grip cancels sliding only up to 0.6 of the support, so it needs this round's support
            // first.
            var newGrip = Vector3.ClampLength(grip - sliding / Yield(sliding.Normalized, spinPerPush), support * Friction);
            Push(body, newGrip - grip, spinPerPush);
            grip = newGrip;
        }

        private readonly Vector3 VelocityOn(RigidBody body) => body.Velocity + Vector3.Cross(body.AngularVelocity, arm);

        /// <summary>How much faster this corner moves for each unit of push in a direction.</summary>
        private readonly float Yield(Vector3 direction, float spinPerPush) =>
            1 + spinPerPush * Vector3.Cross(arm, direction).LengthSquared();

        private readonly void Push(RigidBody body, Vector3 push, float spinPerPush)
        {
            body.Velocity += push;
            body.AngularVelocity += Vector3.Cross(arm, push) * spinPerPush;
        }
    }
}
