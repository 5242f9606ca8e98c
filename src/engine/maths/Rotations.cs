/*
 * Adds to Quaternion the operations that the engine uses: turning vectors, converting to and from
 * Euler angles, and building rotations from an axis, two directions or a line of sight. Degrees
 * become radians on the way in and go back on the way out. Inputs without a usable direction
 * mostly fall back to the identity or to some perpendicular axis.
 */
namespace Zandora.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // A quaternion near zero has no direction to keep, and dividing by its length would spoil
        // the result.
        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // The angles are read from where the three axes end up.
                Vector3 forward = rotation * Vector3.UnitZ, right = rotation * Vector3.UnitX, up = rotation * Vector3.UnitY;
                // How much of forward lies in the horizontal plane; it nears 0 when looking
                // straight up or down.
                float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                // Positive when looking down: a forward of y -0.5 has a level of 0.866, which
                // gives 30 degrees.
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are one turn: call it yaw.
                return level < 1e-4f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0)
                    : new(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, up.Y)));
            }
        }

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > 1 - 1e-6f;

        // The platform's method takes yaw, pitch and roll, hence y before x.
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
            : Quaternion.Identity;

        public static float Angle(Quaternion from, Quaternion to)
        {
            // The turn left over after undoing the first rotation. A quaternion and its negative
            // are the same turn, so the absolute W below keeps the answer in 0..180.
            Quaternion turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            // Opposite directions make both the cross product and 1 + dot vanish, so a half turn
            // around a perpendicular stands in. Otherwise the sum halves the angle as a quaternion
            // needs: at 90 degrees both parts are 1, and normalizing gives 0.707 each.
            float dot = Vector3.Dot(from, to);
            return dot < -0.999999f
                ? Quaternion.AngleAxis(180, from.Perpendicular)
                : new Quaternion(Vector3.Cross(from, to), 1 + dot).Normalized;
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized, x = Vector3.Cross(up.Normalized, z).Normalized, y = Vector3.Cross(z, x);
            // When up runs along forward, no sideways axis exists and roll is open, so the
            // shortest turn from z is taken.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            // The axes go in as rows, because the platform's matrices multiply row vectors.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }
    }

    /// <summary>
    /// Takes -30 degrees to 330, but lifts a rounding error such as -0.0005 to 0 so that it does
    /// not jump to nearly 360.
    /// </summary>
    private static float Wrap(float radians)
    {
        float degrees = radians * Maths.RadToDeg;
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
