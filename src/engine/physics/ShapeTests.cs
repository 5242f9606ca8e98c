using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zandora.Engine;

/// <summary>Where two shapes meet. The normal points out of the second shape, towards the first.</summary>
internal readonly record struct ShapeContact(Vector3 Point, Vector3 Normal, float Depth);

/// <summary>Exact tests between two convex shapes.</summary>
internal static class ShapeTests
{
    /// <summary>A cast that comes this close to a surface has reached it.</summary>
    private const float CastTolerance = 0.001f;

    private const int MaxCastSteps = 24;

    public static bool Overlap(ConvexShape a, ConvexShape b) =>
        a.BoundsTouch(b.Min, b.Max) && (!Separation(a, b, out var contact) || contact.Depth >= 0);

    /// <summary>Whether the shapes touch, and how deep they are in each other.</summary>
    public static bool Touch(ConvexShape a, ConvexShape b, out ShapeContact contact)
    {
        contact = default;
        if (!a.BoundsTouch(b.Min, b.Max))
        {
            return false;
        }

        if (Separation(a, b, out contact))
        {
            return contact.Depth >= 0;
        }

        bool touching = NarrowPhase.MprEpa(a.AsSupport(true), b.AsSupport(true), JQuaternion.Identity, JVector.Zero,
            out _, out var point, out var normal, out float depth);
        contact = new ShapeContact(point, -normal, depth);
        return touching && float.IsFinite(depth) && contact.Normal.LengthSquared() > 0.5f;
    }

    /// <summary>
    /// Slides a shape along a unit direction until it meets the target, leaving it where it stopped.
    /// A shape that starts inside the target meets it at distance 0, with a zero point.
    /// </summary>
    public static bool Cast(ConvexShape moving, Vector3 direction, float length, ConvexShape target,
        out ShapeContact contact, out float distance)
    {
        distance = 0;
        if (!Separation(moving, target, out contact) || contact.Depth >= 0)
        {
            contact = new ShapeContact(Vector3.Zero, -direction, 0);
            return true;
        }

        // Each step goes as far as the plane between the closest points allows, so it can never overshoot.
        for (int i = 0; i < MaxCastSteps; i++)
        {
            float approach = -Vector3.Dot(direction, contact.Normal);
            float advance = MathF.Max(0, -contact.Depth - CastTolerance * 0.5f) / approach;
            if (approach <= 0 || distance + advance > length)
            {
                return false;
            }

            distance += advance;
            moving.Translate(direction * advance);
            if (!Separation(moving, target, out var closer))
            {
                contact = contact with { Point = moving.Center };
                return true;
            }

            if (-closer.Depth <= CastTolerance)
            {
                // Between two sharp shapes this close, the direction of the gap is mostly rounding error.
                contact = moving.Radius + target.Radius > 0 ? closer : contact with { Point = closer.Point };
                return true;
            }

            contact = closer;
        }

        return false;
    }

    /// <summary>The closest approach of two shapes (a gap is a negative depth); false when even their cores overlap.</summary>
    private static bool Separation(ConvexShape a, ConvexShape b, out ShapeContact contact)
    {
        bool apart = NarrowPhase.Distance(a.AsSupport(false), b.AsSupport(false), JQuaternion.Identity, JVector.Zero,
            out var onA, out var onB, out var towardsB, out float distance);

        // When its first guess, the two centres, is already the answer, the narrow phase leaves both points at zero.
        if (onA == onB)
        {
            b.AsSupport(false).GetCenter(out onB);
        }

        Vector3 normal = -towardsB;
        contact = new ShapeContact((Vector3)onB + normal * b.Radius, normal, a.Radius + b.Radius - distance);
        return apart;
    }
}
