/*
 * Builds the plain particle styles that Effects layers into finished effects. Each method returns
 * a new style, which the caller alters through "with", so one effect's changes don't reach
 * another; the Flame and Gold arrays, however, are shared. GroundPuffs starts from Puffs and Drops
 * from Chips, so a change to either base carries over wherever the derived style doesn't override
 * it. Spread is in degrees from the y axis, with 0 straight up and 90 level. Swell and Widen turn
 * a life running from 0 to 1 into a factor on the size.
 */
namespace Zandora.Content;

/// <summary>The basic kinds of particle, which each effect varies and combines.</summary>
internal static class ParticleStyles
{
    /// <summary>
    /// Effects also takes the first entry alone, for the flash in its sparks, so the order matters.
    /// </summary>
    public static readonly Color[] Flame = [Color.Hex(0xFFE45C), Color.Hex(0xFFC13B), Color.Hex(0xFF9F2E)];
    /// <summary>
    /// Sparks and several Stars hold this same array, so writing to an entry would recolour them
    /// together.
    /// </summary>
    public static readonly Color[] Gold = [Color.Hex(0xFFF6B8), Color.Hex(0xFFDF5E), Color.White];

    public static Color[] ShadesOf(Color color) => [color, color.Shade(0.82f), color.Shade(1.18f)];

    /// <summary>Splinters that jump up and fall back.</summary>
    public static ParticleStyle Chips(Color color, int count) => new()
    {
        Shape = ParticleShapes.Chip,
        Colors = ShadesOf(color),
        Burst = count,
        Lifetime = (0.45f, 0.7f),
        Speed = (5, 8.5f),
        Spread = (15, 60),
        Size = (0.28f, 0.5f),
        Gravity = 24,
        Spin = 700,
    };

    /// <summary>Balls that swell, slow down and shrink away.</summary>
    public static ParticleStyle Puffs(Color color, int count) => new()
    {
        Shape = ParticleShapes.Puff,
        Shading = Shading.Glow,
        Colors = [color.Shade(0.95f), color.Shade(0.9f)],
        Burst = count,
        SizeOverLife = Swell,
        Lifetime = (0.4f, 0.7f),
        Speed = (3, 6),
        Size = (0.6f, 1),
        Drag = 5,
        Gravity = -3,
        Spin = 120,
    };

    /// <summary>Puffs that roll outwards along the ground.</summary>
    public static ParticleStyle GroundPuffs(Color color, int count, float reach) =>
        Puffs(color, count) with { Spread = (78, 90), Radius = (reach / 3, reach / 2), Speed = (reach * 2.2f, reach * 3.2f) };

    /// <summary>
    /// A count of 0 leaves out the burst, for a caller that sets a Rate instead, as SparkStream
    /// does. The streak's length lies along z, and facing by velocity makes it point the way it
    /// flies.
    /// </summary>
    public static ParticleStyle Sparks(int count) => new()
    {
        Shape = ParticleShapes.Streak,
        Shading = Shading.Unlit,
        Facing = ParticleFacing.Velocity,
        Colors = Gold,
        Burst = count,
        EndColor = Color.Hex(0xFF9F2E),
        Lifetime = (0.22f, 0.42f),
        Speed = (6, 11),
        Spread = (10, 90),
        Size = (0.5f, 0.9f),
        Gravity = 14,
        Drag = 3,
    };

    /// <summary>
    /// Sets no Burst, Rate or Speed: the caller has to choose between a burst and a stream.
    /// </summary>
    public static ParticleStyle Stars(Color[] colors) => new()
    {
        Shape = ParticleShapes.Star,
        Shading = Shading.Unlit,
        Facing = ParticleFacing.Camera,
        Colors = colors,
        SizeOverLife = Swell,
        Lifetime = (0.5f, 0.9f),
        Size = (0.4f, 0.8f),
        Drag = 4,
        Spin = 120,
    };

    /// <summary>One brief glow.</summary>
    public static ParticleStyle Flash(Color color, float size) => new()
    {
        Shape = ParticleShapes.Halo,
        Shading = Shading.Additive,
        Facing = ParticleFacing.Camera,
        Colors = [color],
        Burst = 1,
        Lifetime = (0.2f, 0.2f),
        Size = (size, size),
        Height = (0.3f, 0.3f),
        SizeOverLife = Widen,
    };

    /// <summary>One ring that spreads over the ground.</summary>
    public static ParticleStyle Ring(Color color, float width, float seconds) => new()
    {
        Shape = ParticleShapes.Ring,
        Shading = Shading.Transparent,
        Facing = ParticleFacing.Emitter,
        Colors = [color],
        Burst = 1,
        Lifetime = (seconds, seconds),
        Size = (width, width),
        Height = (0.2f, 0.2f),
        SizeOverLife = Widen,
    };

    /// <summary>Tongues of fire that redden as they shrink.</summary>
    public static ParticleStyle Flames(float rate) => new()
    {
        Shape = ParticleShapes.Drop,
        Shading = Shading.Glow,
        Colors = Flame,
        EndColor = Color.Hex(0xF0442A),
        Rate = rate,
        Lifetime = (0.4f, 0.7f),
        Speed = (1.2f, 2.2f),
        Spread = (0, 12),
        Radius = (0, 0.4f),
        Size = (0.5f, 0.85f),
        Gravity = -3,
        Spin = 200,
        SizeOverLife = Swell,
    };

    /// <summary>
    /// Keeps the lifetime, speed, size, gravity and spin of Chips, but narrows the spread to 8 to
    /// 32 degrees so that the water rises as a column.
    /// </summary>
    public static ParticleStyle Drops(Color color, int count) => Chips(color, count) with
    {
        Shape = ParticleShapes.Drop,
        Shading = Shading.Glow,
        Colors = [color, Color.White],
        Spread = (8, 32),
        Radius = (0.2f, 0.6f),
    };

    public static ParticleStyle Confetti(int count) => new()
    {
        Shape = ParticleShapes.Paper,
        Shading = Shading.Unlit,
        Burst = count,
        Colors = [Color.Hex(0xFF5D73), Color.Hex(0xFFD23F), Color.Hex(0x3EC9FF), Color.Hex(0x7BEA5B), Color.Hex(0xC77DFF)],
        Lifetime = (1.5f, 2.3f),
        Speed = (11, 22),
        Spread = (0, 42),
        Size = (0.32f, 0.5f),
        Gravity = 9,
        Drag = 3,
        Spin = 800,
    };

    /// <summary>
    /// Starts at 0.3, so a particle is visible at once, and peaks near 0.98 at a life of 0.14,
    /// where the first factor reaches its cap of 1. The second factor then takes over: 0.75 at half
    /// life and 0 at the end, so nothing pops out of sight.
    /// </summary>
    private static float Swell(float life) => MathF.Min(0.3f + life * 5, 1) * (1 - life * life);

    /// <summary>
    /// Grows fast, then eases: 0.15 at birth, about 0.89 at half life and 1 at the end. A ring of
    /// width 10 thus starts 1.5 wide and reaches its given width only as it dies.
    /// </summary>
    private static float Widen(float life) => 1 - 0.85f * MathF.Pow(1 - life, 3);
}
