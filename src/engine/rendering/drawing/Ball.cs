/*
 * Encloses a transformed local box in a sphere, stretching its half diagonal by the longest world
 * axis so uneven scaling stays covered.
 */
namespace Zandora.Engine;

/// <summary>A bounding sphere in the world.</summary>
public readonly record struct Ball(Vector3 Center, float Radius)
{
    public static Ball Around(Bounds local, in Matrix4x4 world)
    {
        float scale = MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));
        return new Ball(Vector3.Transform(local.Center, world), MathF.Sqrt(local.Size.LengthSquared() * scale) / 2);
    }
}
