namespace Zandora.Engine;

/// <summary>What a camera can see this frame: its frustum, cut short by the fog, less what the planet hides.</summary>
public readonly struct ViewVolume
{
    private readonly Vector2 slant;
    private readonly Vector3 towardsPlanet;
    private readonly float planetSine, planetCosine, horizonDepth;

    public ViewVolume(Camera camera)
    {
        var transform = camera.Transform;
        (Position, Right, Up, Forward) = (transform.Position, transform.Right, transform.Up, transform.Forward);
        HalfView = camera.HalfView;
        Near = camera.NearClip;
        Far = MathF.Max(Near + 1, Atmosphere.Fog ? MathF.Min(camera.FarClip, Atmosphere.FogEnd) : camera.FarClip);
        slant = Vector2.SquareRoot(Vector2.One + HalfView * HalfView);
        horizonDepth = float.MaxValue;
        if (Occluder.Current is { } planet && Vector3.Distance(planet.Transform.Position, Position) is var distance
            && distance > planet.Radius)
        {
            towardsPlanet = (planet.Transform.Position - Position) / distance;
            planetSine = planet.Radius / distance;
            planetCosine = MathF.Sqrt(1 - planetSine * planetSine);
            horizonDepth = distance * planetCosine * planetCosine;
        }
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Vector2 HalfView { get; }
    public float Near { get; }
    public float Far { get; }

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 WorldToClip => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * new Matrix4x4(
        1 / HalfView.X, 0, 0, 0,
        0, 1 / HalfView.Y, 0, 0,
        0, 0, (Far + Near) / (Far - Near), 1,
        0, 0, -2 * Far * Near / (Far - Near), 0);

    /// <summary>The direction through a point of the view (-1 to 1 each way), one unit deep.</summary>
    public Vector3 Ray(Vector2 point) => Forward + Right * (point.X * HalfView.X) + Up * (point.Y * HalfView.Y);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public bool Sees(Ball ball)
    {
        var offset = ball.Center - Position;
        float depth = Vector3.Dot(offset, Forward);
        return depth + ball.Radius > Near && depth - ball.Radius < Far
            && MathF.Abs(Vector3.Dot(offset, Right)) - depth * HalfView.X < ball.Radius * slant.X
            && MathF.Abs(Vector3.Dot(offset, Up)) - depth * HalfView.Y < ball.Radius * slant.Y
            && !IsBehindPlanet(offset, ball.Radius);
    }

    /// <summary>Whether the ground under a ball is out of sight, even if its top still shows over the horizon.</summary>
    public bool IsPastHorizon(Ball ball) => Vector3.Dot(ball.Center - Position, towardsPlanet) - ball.Radius / 2 > horizonDepth;

    // Hidden means wholly beyond the plane of the horizon and wholly inside the cone that touches the planet.
    private bool IsBehindPlanet(Vector3 offset, float radius)
    {
        float along = Vector3.Dot(offset, towardsPlanet);
        return along - radius > horizonDepth
            && along * planetSine - (offset - towardsPlanet * along).Length() * planetCosine > radius;
    }
}
