namespace Zandora.Content;

/// <summary>One tile's meshes, in a frame whose origin is the middle of its top.</summary>
public sealed class TileShape
{
    private const float Bevel = 0.16f, Lip = 0.2f, Thickness = 1.2f;

    private readonly Spot spot;
    private readonly Terrain terrain;
    private readonly Vector3[] corners;
    private readonly float altitude;
    private readonly float[] drops;
    private Dice dice;

    /// <param name="drops">For each side, how far down it can ever be seen.</param>
    /// <param name="shallowness">1 where land will rise, falling to 0 in open water.</param>
    public TileShape(Spot spot, Terrain terrain, float radius, float[] drops, float shallowness, bool foams)
    {
        (this.spot, this.terrain, this.drops, dice, altitude) = (spot, terrain, drops, new Dice(spot.Index), radius + terrain.Height);
        corners = [.. spot.Neighbours.Select((_, side) => Quaternion.Conjugate(spot.Frame) * spot.Corner(side))];
        Color top = Color.Lerp(terrain.Top, terrain.Shallows ?? terrain.Top, shallowness);
        top = top.Shade(terrain.Style == TileStyle.Liquid ? dice.Range(0.985f, 1.015f) : dice.Range(0.955f, 1.045f));

        Surface = (terrain.Style switch
        {
            TileStyle.Liquid => Sheet(top),
            TileStyle.Wall => Crag(top),
            TileStyle.Deck => Deck(),
            _ => Prism(top),
        }).Build();
        Hull = Block(0, 0, Thickness);
        if (terrain.Style == TileStyle.Wall)
            Barrier = Block(0, -2, terrain.Height + 1);
        else if (terrain.Steps >= 1)
            Barrier = Block(0.25f, Terrain.StepHeight + 0.03f, terrain.Height + 1);
        if (terrain.Style == TileStyle.Reef)
            Trim = Film();
        else if (foams)
            Trim = Foam();
    }

    public Mesh Surface { get; }

    /// <summary>What the ground probe finds.</summary>
    public Mesh Hull { get; }

    /// <summary>Stops pawns. On high ground it ends just under the capsule of one who stands a step lower.</summary>
    public Mesh? Barrier { get; }

    /// <summary>The surf round a shore, or the water over a reef.</summary>
    public Mesh? Trim { get; }

    private float SeaDepth => terrain.Height - Terrains.Sea.Height;

    /// <summary>A corner on the flat top, or so far below it, pushed outward or pulled in.</summary>
    private Vector3 At(int corner, float depth, float outset = 0)
    {
        Vector3 ray = corners[corner % corners.Length];
        Vector3 point = ray * ((altitude - depth) / ray.Y) - Vector3.Up * altitude;
        return point + (ray with { Y = 0 }).Normalized * outset;
    }

    /// <summary>A corner on the true sphere, where every neighbour at that height has it too.</summary>
    private Vector3 OnSphere(int corner, float depth) => corners[corner % corners.Length] * (altitude - depth) - Vector3.Up * altitude;

    /// <summary>Where the bevels of three level tiles meet: just under the lowest of their flat tops, so no crack opens.</summary>
    private Vector3 Seam(int corner)
    {
        Vector3 ray = spot.Corner(corner);
        float nearest = spot.Neighbours.Append(spot).Max(tile => Vector3.Dot(tile.Up, ray));
        return OnSphere(corner, altitude - altitude / nearest + Bevel / 3);
    }

    private Vector3[] Outline(float depth, float outset) => [.. corners.Select((_, corner) => At(corner, depth, outset))];

    private ModelBuilder Prism(Color top)
    {
        ModelBuilder model = new ModelBuilder().Face(top, Outline(0, -Bevel));
        for (int i = 0; i < corners.Length; i++)
        {
            model.Face(top.Shade(0.95f), At(i, 0, -Bevel), Seam(i), Seam(i + 1), At(i + 1, 0, -Bevel));
            if (drops[i] <= 0)
                continue;
            model.Face(top.Shade(0.86f), Seam(i), At(i, Lip), At(i + 1, Lip), Seam(i + 1));
            Side(model, terrain.Side.Shade(dice.Range(0.95f, 1.05f)), i, Lip, drops[i] + 0.3f);
        }

        return model;
    }

    private ModelBuilder Sheet(Color top)
    {
        var model = new ModelBuilder();
        for (int i = 0; i < corners.Length; i++)
        {
            model.Face(top, Vector3.Zero, OnSphere(i, 0), OnSphere(i + 1, 0));
            if (drops[i] > 0)
                model.Face(terrain.Side, OnSphere(i, 0), At(i, drops[i] + 0.3f), At(i + 1, drops[i] + 0.3f), OnSphere(i + 1, 0));
        }

        return model;
    }

    private ModelBuilder Crag(Color top)
    {
        var model = new ModelBuilder();
        Vector3[] shoulders = [.. corners.Select((_, i) => At(i, dice.Range(-0.55f, -0.15f), -dice.Range(0.5f, 1f)))];
        Vector3 peak = new(dice.Range(-0.5f, 0.5f), dice.Range(0.4f, 0.9f), dice.Range(-0.5f, 0.5f));
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 here = shoulders[i], next = shoulders[(i + 1) % corners.Length];
            model.Face(top.Shade(dice.Range(0.96f, 1.04f)), peak, here, next)
                .Face(Color.Lerp(top, terrain.Side, 0.5f), here, At(i, 0.3f), At(i + 1, 0.3f), next);
            if (drops[i] > 0)
                Side(model, terrain.Side.Shade(dice.Range(0.92f, 1.08f)), i, 0.3f, drops[i] + 0.3f);
        }

        return model;
    }

    /// <summary>Boards laid in rings, which look right whichever way the bridge runs.</summary>
    private ModelBuilder Deck()
    {
        const float Board = 0.62f;
        ModelBuilder model = new ModelBuilder().Face(terrain.Side, Outline(0.05f, -0.1f)).Face(terrain.Top, Outline(0, -3 * Board - 0.05f));
        for (int i = 0; i < corners.Length; i++)
        {
            for (int ring = 0; ring < 3; ring++)
            {
                float outer = -ring * Board - 0.05f, inner = outer - Board + 0.08f;
                model.Face(terrain.Top.Shade(dice.Range(0.86f, 1.02f)), At(i, 0, inner), At(i, 0, outer), At(i + 1, 0, outer), At(i + 1, 0, inner));
            }

            Side(model, terrain.Side, i, 0.02f, 0.25f);
            model.Cylinder(terrain.Side, At(i, 0.8f, -0.1f), 0.17f, 1.05f, sides: 5);
        }

        return model;
    }

    private Mesh Foam()
    {
        var model = new ModelBuilder();
        float depth = SeaDepth + 0.02f;
        for (int i = 0; i < corners.Length; i++)
            if (drops[i] > 0)
                model.Face(Palette.Foam, At(i, depth, -0.05f), At(i, depth + 0.02f, 0.32f), At(i + 1, depth + 0.02f, 0.32f), At(i + 1, depth, -0.05f));
        return model.Build();
    }

    private Mesh Film() =>
        new ModelBuilder().Face(Palette.Lagoon with { A = 0.5f }, [.. corners.Select((_, i) => OnSphere(i, SeaDepth))]).Build();

    private void Side(ModelBuilder model, Color color, int side, float from, float to) =>
        model.Face(color, At(side, from), At(side, to), At(side + 1, to), At(side + 1, from));

    private Mesh Block(float outset, float from, float to)
    {
        int count = spot.Neighbours.Length;
        return new Mesh
        {
            Vertices = [.. Outline(from, outset), .. Outline(to, outset)],
            Triangles = [.. Enumerable.Range(0, count).Select(i => (Here: i, Next: (i + 1) % count)).SelectMany(edge => (int[])
            [
                0, edge.Here, edge.Next,
                count, count + edge.Next, count + edge.Here,
                edge.Here, count + edge.Here, edge.Next,
                edge.Next, count + edge.Here, count + edge.Next,
            ])],
        };
    }
}
