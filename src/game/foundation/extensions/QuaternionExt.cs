namespace Zandora.Game;

/// <summary>Damped following of a rotation.</summary>
public static class QuaternionExt
{
    /// <summary>One frame of a critically damped turn. The caller keeps deriv, the velocity, between frames.</summary>
    public static Quaternion SmoothDamp(Quaternion rot, Quaternion target, ref Quaternion deriv, float time)
    {
        if (Time.Delta < float.Epsilon)
        {
            return rot;
        }

        float shorterArc = Quaternion.Dot(rot, target) > 0 ? 1 : -1;
        var result = Quaternion.Normalize(new Quaternion(
            Maths.SmoothDamp(rot.X, target.X * shorterArc, ref deriv.X, time),
            Maths.SmoothDamp(rot.Y, target.Y * shorterArc, ref deriv.Y, time),
            Maths.SmoothDamp(rot.Z, target.Z * shorterArc, ref deriv.Z, time),
            Maths.SmoothDamp(rot.W, target.W * shorterArc, ref deriv.W, time)));

        // The velocity has to stay tangent to the unit sphere.
        deriv -= result * (Quaternion.Dot(deriv, result) / result.LengthSquared());
        return result;
    }
}
