/*
 * Computes a particle's place, turn and colour directly from its age. The constructor makes all
 * the random choices once, in the emitter's local space, and nothing changes afterwards. Draw asks
 * Flight for the local position and heading, moves them into the world, skips particles out of
 * view, and adds the style's shape to the draw list as loose triangles turned by Turn. The same
 * style should be passed to the constructor and to Draw, since both read it.
 */
namespace Zandora.Engine;

/// <summary>A particle as it was thrown. Its whole flight follows from this and its age, so nothing is ever stepped.</summary>
internal readonly struct Particle
{
    private readonly Matrix4x4 frame;
    private readonly Vector3 start, velocity, axis;
    private readonly Color color;
    private readonly float born, lifetime, size, angle, spin;

    public Particle(ParticleStyle style, in Matrix4x4 frame, float born, float bearing, Random random)
    {
        var (sine, cosine) = MathF.SinCos(bearing);
        var outward = new Vector3(cosine, 0, sine);
        // Drawing the cosine, not the angle, spreads directions evenly over the sphere. For a
        // spread of 0 to 90 degrees, a middle draw of 0.5 means 60 degrees from vertical, which
        // halves the hemisphere's area.
        float rise = Draw((float.CosPi(style.Spread.Min / 180), float.CosPi(style.Spread.Max / 180)));
        start = outward * Draw(style.Radius) + Vector3.UnitY * Draw(style.Height);
        // The horizontal part is what keeps the direction at unit length; Max guards the root
        // against rounding below zero.
        velocity = (outward * MathF.Sqrt(MathF.Max(0, 1 - rise * rise)) + Vector3.UnitY * rise) * Draw(style.Speed);
        // Y is at least 0.1, so the axis can't have zero length before it is normalized.
        axis = new Vector3(Draw((-1, 1)), Draw((0.1f, 1)), Draw((-1, 1))).Normalized;
        color = style.Colors[random.Next(style.Colors.Length)];
        (this.frame, this.born, lifetime, size) = (frame, born, Draw(style.Lifetime), Draw(style.Size));
        angle = style.Spin == 0 ? 0 : Draw((0, MathF.Tau));
        // The last factor is -1 or 1, so particles spin either way at 40 to 100 percent of the
        // style's rate.
        spin = float.DegreesToRadians(style.Spin) * Draw((0.4f, 1)) * (random.Next(2) * 2 - 1);

        float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    public bool IsSpent => Time.Now - born >= lifetime;

    public void Draw(DrawList list, ParticleStyle style, in Matrix4x4 emitter)
    {
        float age = Time.Now - born, life = age / lifetime;
        // Following particles move with the emitter's present matrix; the others keep the one from
        // their birth.
        var space = style.FollowsEmitter ? emitter : frame;
        if (style.Swirl != 0)
        {
            // The rotation is multiplied on the left, so it acts first and swirls about the
            // emitter's own vertical axis.
            space = Matrix4x4.CreateRotationY(float.DegreesToRadians(style.Swirl) * age) * space;
        }

        var (position, heading) = Flight(style, age);
        position = Vector3.Transform(position, space);
        float scale = size * style.SizeOverLife(life) * space.Y.Length();
        if (!list.View.Sees(new Ball(position, scale)))
        {
            return;
        }

        var turn = Turn(style.Facing, list.View, space, heading, angle + spin * age);
        var tint = style.EndColor is { } end ? Color.Lerp(color, end, life) : color;
        // Alpha holds until life reaches 0.6, then falls evenly: at 0.8 the factor is 0.2 * 2.5 =
        // 0.5.
        tint = tint with { A = tint.A * MathF.Min(1, (1 - life) * 2.5f) };
        var shape = style.Shape;
        uint plain = Vertex.Pack(tint);
        foreach (int i in shape.Triangles)
        {
            list.AddVertex(new Vertex(
                position + Vector3.TransformNormal(shape.Vertices[i], turn) * scale,
                i < shape.Colors.Length ? Vertex.Pack(shape.Colors[i] * tint) : plain,
                i < shape.Normals.Length ? Vector3.TransformNormal(shape.Normals[i], turn) : Vector3.UnitY));
        }
    }

    // The closed form of a flight under constant gravity and linear drag.
    private (Vector3 Position, Vector3 Velocity) Flight(ParticleStyle style, float age)
    {
        var pull = Vector3.UnitY * -style.Gravity;
        // Without drag the formula below would divide by zero, so plain ballistic motion is used.
        if (style.Drag <= 0)
        {
            return (start + velocity * age + pull * (age * age / 2), velocity + pull * age);
        }

        // Speed decays towards this velocity: gravity 10 with drag 2 settles at 5 units per second
        // downwards.
        var terminal = pull / style.Drag;
        float kept = MathF.Exp(-style.Drag * age);
        var excess = velocity - terminal;
        return (start + terminal * age + excess * ((1 - kept) / style.Drag), terminal + excess * kept);
    }

    private Matrix4x4 Turn(
        ParticleFacing facing, in ViewVolume view, in Matrix4x4 space, Vector3 heading, float by) => facing switch
        {
            ParticleFacing.Camera => Matrix4x4.CreateRotationZ(by) * Basis(view.Up, view.Forward),
            ParticleFacing.Emitter => Matrix4x4.CreateRotationY(by) * Basis(space.Y.AsVector3(), space.Z.AsVector3()),
            ParticleFacing.Velocity => Basis(-view.Forward, Vector3.TransformNormal(heading, space)),
            _ => Matrix4x4.CreateFromAxisAngle(axis, by),
        };

    /// <summary>
    /// Forward is kept exactly, while up is only a hint, rebuilt at right angles to the other two
    /// axes.
    /// </summary>
    private static Matrix4x4 Basis(Vector3 up, Vector3 forward)
    {
        forward = forward.Normalized;
        var right = Vector3.Cross(up, forward).Normalized;
        return Matrix4x4.Create(new Vector4(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0), Vector4.UnitW);
    }
}
