namespace Zandora.Content;

/// <summary>
/// The shapes that models are made of. Boxes, balls and rings are placed by their centre;
/// cylinders, cones, roofs and lathed shapes stand on the point given.
/// </summary>
public static class Solids
{
    extension(ModelBuilder model)
    {
        /// <summary>12 triangles, or 44 with a bevel. <paramref name="taper"/> scales the top face.</summary>
        public ModelBuilder Box(Color color, Vector3 center, Vector3 size, Vector3 turn = default, float bevel = 0, float taper = 1)
        {
            Vector3 half = size / 2;
            bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
            return model.Placed(center, _ => BoxFaces(model, color, half, bevel, taper), turn);
        }

        public ModelBuilder Cylinder(
            Color color, Vector3 foot, float radius, float height, int sides = 8, float? topRadius = null, Vector3 turn = default) =>
            model.Lathe(color, foot, [(0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)], sides, turn);

        public ModelBuilder Cone(Color color, Vector3 foot, float radius, float height, int sides = 6, Vector3 turn = default) =>
            model.Lathe(color, foot, [(0, 0), (radius, 0), (0, height)], sides, turn);

        /// <summary>A tapering rod between two points: a branch, a leg, a rope.</summary>
        public ModelBuilder Limb(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 5) =>
            model.Placed(from, Quaternion.FromTo(Vector3.Up, to - from), Vector3.One,
                _ => model.Cylinder(color, Vector3.Zero, radius, Vector3.Distance(from, to), sides, endRadius));

        public ModelBuilder Ball(Color color, Vector3 center, float radius, int sides = 8) =>
            model.Ball(color, center, new Vector3(radius), sides);

        /// <summary>24 triangles with 6 sides, 48 with 8 and 80 with 10.</summary>
        public ModelBuilder Ball(Color color, Vector3 center, Vector3 radii, int sides = 8, Vector3 turn = default)
        {
            int bands = Math.Max(sides / 2, 2);
            (float, float)[] profile = [.. Enumerable.Range(0, bands + 1)
                .Select(i => (float.SinPi((float)i / bands), -float.CosPi((float)i / bands)))];
            return model.Placed(center, Quaternion.Euler(turn), radii, _ => model.Lathe(color, Vector3.Zero, profile, sides));
        }

        /// <summary>An uneven ball with facets of slightly different shades: a rock, a crown. 20 triangles, or 80 if fine.</summary>
        public ModelBuilder Lump(Color color, Vector3 center, Vector3 radii, int seed = 0, float roughness = 0.18f, bool fine = false)
        {
            var dice = new Dice(seed);
            Geodesic ball = Geodesic.Of(fine ? 1 : 0);
            Quaternion spin = Quaternion.FromTo(Vector3.Up, dice.OnUnitSphere);
            Vector3[] points = [.. ball.Points.Select(point => center + spin * point * radii * (1 + dice.Range(-roughness, roughness)))];
            foreach ((int a, int b, int c) in ball.Faces)
                model.Face(color.Shade(dice.Range(0.95f, 1.05f)), points[a], points[b], points[c]);
            return model;
        }

        /// <summary>Spins a profile about y. Going up the outside gives faces that look out; a radius of 0 closes an end.</summary>
        public ModelBuilder Lathe(Color color, Vector3 foot, (float Radius, float Y)[] profile, int sides = 8, Vector3 turn = default) =>
            model.Placed(foot, _ => LatheFaces(model, color, profile, sides), turn);

        /// <summary>A ring lying flat, with a six-sided section.</summary>
        public ModelBuilder Ring(Color color, Vector3 center, float radius, float thickness, int sides = 12, Vector3 turn = default) =>
            model.Lathe(color, center, [.. Enumerable.Range(0, 7)
                .Select(i => (radius + thickness / 2 * float.CosPi(i / 3f), thickness / 2 * float.SinPi(i / 3f)))], sides, turn);

        /// <summary>A flat round face that looks up.</summary>
        public ModelBuilder Disc(Color color, Vector3 center, float radius, int sides = 12, Vector3 turn = default) =>
            model.Lathe(color, center, [(radius, 0), (0, 0)], sides, turn);

        /// <summary>An outline in x and y, made thick along z. Every corner must be in sight of the mean of the corners.</summary>
        public ModelBuilder Extrude(Color color, Vector3 center, Vector2[] outline, float thickness, Vector3 turn = default) =>
            model.Placed(center, _ => ExtrudedFaces(model, color, outline, Vector3.Forward * thickness / 2), turn);

        /// <summary>A gabled block whose ridge runs along z.</summary>
        public ModelBuilder Roof(Color color, Vector3 foot, Vector3 size, Vector3 turn = default) =>
            model.Extrude(color, foot, [new(-size.X / 2, 0), new(0, size.Y), new(size.X / 2, 0)], size.Z, turn);
    }

    private static void BoxFaces(ModelBuilder model, Color color, Vector3 half, float bevel, float taper)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (int sign in (int[])[-1, 1])
            {
                Vector3 n = axes[axis] * sign, u = axes[(axis + 1) % 3], v = axes[(axis + 2) % 3];
                model.FaceTowards(n, color, At(n, u + v), At(n, u - v), At(n, -u - v), At(n, v - u));
                if (bevel <= 0)
                    continue;
                foreach (Vector3 side in (Vector3[])[u, -u])
                {
                    model.FaceTowards(n + side, color, At(n, side + v), At(n, side - v), At(side, n - v), At(side, n + v));
                    foreach (Vector3 end in axis == 0 ? (Vector3[])[v, -v] : [])
                        model.FaceTowards(n + side + end, color, At(n, side + end), At(side, n + end), At(end, n + side));
                }
            }
        }

        Vector3 At(Vector3 face, Vector3 corner)
        {
            Vector3 point = face * half + corner * (half - new Vector3(bevel));
            float width = Maths.Lerp(1, taper, Maths.InverseLerp(-half.Y, half.Y, point.Y));
            return point * new Vector3(width, 1, width);
        }
    }

    private static void LatheFaces(ModelBuilder model, Color color, (float Radius, float Y)[] profile, int sides)
    {
        for (int band = 0; band < profile.Length - 1; band++)
            for (int side = 0; side < sides; side++)
                model.Face(color, At(band, side), At(band, side + 1), At(band + 1, side + 1), At(band + 1, side));

        // Half a side round, so that a flat face looks along z.
        Vector3 At(int ring, int side)
        {
            (float sin, float cos) = float.SinCosPi((2f * side + 1) / sides);
            return new(sin * profile[ring].Radius, profile[ring].Y, cos * profile[ring].Radius);
        }
    }

    private static void ExtrudedFaces(ModelBuilder model, Color color, Vector2[] outline, Vector3 depth)
    {
        Vector3 middle = new(outline.Aggregate(Vector2.Add) / outline.Length, 0);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 a = new(outline[i], 0), b = new(outline[(i + 1) % outline.Length], 0);
            model.FaceTowards(depth, color, middle + depth, a + depth, b + depth)
                .FaceTowards(-depth, color, middle - depth, a - depth, b - depth)
                .FaceTowards((a + b) / 2 - middle, color, a - depth, b - depth, b + depth, a + depth);
        }
    }
}
