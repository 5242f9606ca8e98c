namespace Zandora.Engine;

/// <summary>How debris and loose props turn, topple and come to rest.</summary>
internal static class Tumbling
{
    private const float Friction = 0.6f;
    private const float RollingDrag = 3;
    private const float MaxSpin = 10;
    private const int Rounds = 8;

    /// <summary>Corners this near to the deepest one carry the body too, so that it can lie flat.</summary>
    private const float RestingMargin = 0.03f;

    /// <summary>A body left with less than this share of the speed it leant with is at rest.</summary>
    private const float RestingShare = 0.08f;

    public static void Spin(RigidBody body, float deltaTime)
    {
        float speed = MathF.Min(body.AngularVelocity.Length(), MaxSpin) * MathF.Max(0, 1 - body.AngularDrag * deltaTime);
        var axis = body.AngularVelocity.Normalized;
        body.AngularVelocity = axis * speed;
        if (axis == Vector3.Zero)
        {
            return;
        }

        body.CommitTravel();
        body.MassShape(out var center);
        var turn = Quaternion.CreateFromAxisAngle(axis, speed * deltaTime);
        body.Position = center + turn * (body.Position - center);
        body.Rotation = turn * body.Rotation;
    }

    /// <summary>Stops a body against something fixed, at each of the corners it leans on.</summary>
    public static void Lean(RigidBody body, ConvexShape shape, ShapeContact contact, float deltaTime)
    {
        float spinPerPush = body.Mass / body.MassShape(out var center);
        float restingSpeed = -Vector3.Dot(body.Velocity, contact.Normal) * RestingShare;
        float surface = Vector3.Dot(contact.Point, contact.Normal) - contact.Depth + RestingMargin;
        for (int round = 0; round < Rounds; round++)
        {
            bool onCorner = false;
            foreach (var corner in shape.Points)
            {
                var point = corner - contact.Normal * shape.Radius;
                if (Vector3.Dot(point, contact.Normal) <= surface)
                {
                    StopAt(body, point - center, contact.Normal, spinPerPush);
                    onCorner = true;
                }
            }

            if (!onCorner)
            {
                StopAt(body, contact.Point - center, contact.Normal, spinPerPush);
            }
        }

        body.AngularVelocity *= MathF.Max(0, 1 - RollingDrag * deltaTime);
        if (body.Velocity.Length() < restingSpeed && body.AngularVelocity.Length() * shape.Thickness < 2 * restingSpeed)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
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
