/*
 * Makes the warning laid on a tile that the kraken is about to strike, and the fumes attached to a
 * given centre. Target takes its timing from Krakens.Data and KrakenLegClips and its shape from
 * Outline, and returns the tile paired with its effect. The emitters made here are told not to
 * start by themselves, so whoever holds them has to play them.
 */
using static Zandora.Content.ParticleStyles;

namespace Zandora.Content;

/// <summary>The particles that belong to the kraken's lagoon alone.</summary>
internal static class KrakenEffects
{
    private static readonly Color Danger = Color.Hex(0xFF2E24);

    /// <summary>A tile that turns red, and pulses, from the warning until the last blow has fallen on it.</summary>
    public static Kraken.TargetTile Target(Plot plot)
    {
        // Counts from the warning to the end of the last blow, so a change to the leg clips
        // carries over to the mark. The mark reaches full size after 0.8 / 14 of this time, about
        // 6 percent.
        float seconds = Krakens.Data.straightAttackStartDelay + KrakenLegClips.Blows[^1] + KrakenLegClips.BlowLength;
        var paint = new ParticleStyle
        {
            Shape = Outline(plot),
            Shading = Shading.Transparent,
            Facing = ParticleFacing.Emitter,
            Colors = [Danger],
            Burst = 1,
            Lifetime = (seconds, seconds),
            Size = (1, 1),
            Height = (0.06f, 0.06f),
            SizeOverLife = life => MathF.Min(0.2f + life * 14, 1),
        };
        SceneObject mark = plot.Root.Child("Mark");
        mark.Add(new ParticleEmitter { Style = paint, PlayOnEnable = false });
        mark.Child("Pulse").Add(new ParticleEmitter
        {
            Style = Ring(Palette.Yellow, 3.8f, 0.45f) with { Rate = 3, Duration = seconds - 0.45f },
            PlayOnEnable = false,
        });
        return new() { groundTile = plot.Tile, telegraphingEffect = new() { effect = mark } };
    }

    public static ParticleEmitter Fumes(Transform centre) =>
        Effects.Attach(Effects.PoisonWater, centre, scale: 0.65f, playing: false);

    /// <summary>The tile's own shape, solid at the rim and fainter in the middle.</summary>
    private static Mesh Outline(Plot plot)
    {
        Spot spot = plot.Spot;
        int count = spot.Neighbours.Length;
        float altitude = plot.Root.Transform.LocalPosition.Length();
        // The conjugate undoes the spot's frame and puts the corners in the tile's own axes, where
        // dropping y lays them flat.
        IEnumerable<Vector3> corners = Enumerable.Range(0, count).Select(side => Quaternion.Conjugate(spot.Frame) * spot.Corner(side));
        // The corners come first and the centre last, at index count, and the colours follow the
        // same order. The remainder closes the fan: with six corners the last triangle is 6, 5, 0.
        return new Mesh
        {
            Vertices = [.. corners.Select(ray => ray.SetY(0) * altitude * 0.97f), Vector3.Zero],
            Colors = [.. Enumerable.Repeat(Color.White with { A = 0.9f }, count), Color.White with { A = 0.35f }],
            Triangles = [.. Enumerable.Range(0, count).SelectMany(i => (int[])[count, i, (i + 1) % count])],
        };
    }
}
