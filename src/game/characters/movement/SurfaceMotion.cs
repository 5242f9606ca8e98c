namespace Zandora.Game;

/// <summary>The sums of moving over a planet, which pawns and rafts share.</summary>
public static class SurfaceMotion
{
    private const float GravityScale = 10f;

    /// <summary>
    /// One physics step: damps, pushes and limits the velocity, puts the body on the ground or lets it fall, and turns it
    /// upright. The push and the velocity returned are in the body's own frame.
    /// </summary>
    public static Vector3 Step(
        RigidBody body, Planet planet, GroundProbe probe, MovementData data, Vector3 push, float speedFactor, float deltaTime)
    {
        var frame = body.Transform;
        var velocity = frame.InverseTransformDirection(body.Velocity);
        velocity += (push - (velocity * data.damping)) * deltaTime;
        var fall = probe.Grounded ? 0f : velocity.Y - (planet.Gravity * GravityScale * deltaTime);
        velocity = Vector3.ClampLength(velocity.SetY(0f), data.maxVelocity * speedFactor).SetY(fall);

        var normal = planet.GetNormal(body.Position);
        if (probe.Grounded)
        {
            body.Position = planet.Transform.Position + (normal * probe.StandingRadius(planet, body.Position));
        }
        else if (planet.GetDirection(body.Position).Length() < planet.Radius - planet.GroundClippingThresshold)
        {
            body.Position = planet.Transform.Position + (normal * (planet.Radius + 1f));
        }

        body.Velocity = frame.TransformDirection(velocity);
        var upright = Quaternion.FromTo(frame.Up, normal) * frame.Rotation;
        body.Rotation = Maths.Slerp(frame.Rotation, upright, data.alignmentSpeed * deltaTime);
        return velocity;
    }

    /// <summary>The turn, in a body's frame, that makes forward lead away from a point.</summary>
    public static Quaternion AwayFrom(Transform body, Vector3 point) =>
        Quaternion.LookRotation(-body.InverseTransformPoint(point).SetY(0f));

    /// <summary>The level direction to a point, in a body's frame; forward if the point is straight above or below.</summary>
    public static Vector3 Towards(Transform body, Vector3 point)
    {
        var direction = Vector3.ProjectOnPlane(point - body.Position, body.Up).Normalized;
        return direction == Vector3.Zero ? Vector3.Forward : body.InverseTransformDirection(direction);
    }

    /// <summary>The way to move on a layer other than water.</summary>
    public static MovementType TypeOfGround(in AssetData.LayerMasks layers, int layer) => layer switch
    {
        _ when layers.hill.Contains(layer) => MovementType.HillClimbing,
        _ when layers.mountain.Contains(layer) => MovementType.MountainClimbing,
        _ when layers.mountainTop.Contains(layer) => MovementType.MountainTopClimbing,
        _ when layers.cave.Contains(layer) => MovementType.CaveExploring,
        _ when layers.lava.Contains(layer) => MovementType.Lava,
        _ when layers.swamp.Contains(layer) || layers.poison.Contains(layer) => MovementType.Swamp,
        _ when layers.dungeon.Contains(layer) => MovementType.Dungeon,
        _ when layers.underwater.Contains(layer) => MovementType.Underwater,
        _ when layers.vehicle.Contains(layer) => MovementType.Vehicle,
        _ => MovementType.Grounded,
    };
}
