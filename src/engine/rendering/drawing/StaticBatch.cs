/*
 * Replaces many small draws with one by merging a group of mesh renderers into a single
 * world-space mesh. The constructor records each renderer's mesh, version and matrix, and claims
 * it through its Batch property. Every Draw starts with Review, which releases members that no
 * longer match their record and discards the merged mesh if its contents are out of date. Merge
 * then rebuilds it, but only when the batch is about to be submitted.
 */
using System.Runtime.InteropServices;

namespace Zandora.Engine;

/// <summary>Neighbouring renderers of one material, drawn as one world-space mesh that is merged when first seen.</summary>
internal sealed class StaticBatch
{
    private readonly List<Member> members = [];
    private readonly Material? material;
    private readonly bool castsShadows;
    private readonly int layer;
    private readonly Ball ball;
    private Mesh? merged;

    public StaticBatch(SceneObject root, MeshRenderer[] renderers)
    {
        // The first renderer speaks for all, so the group must be non-empty and share material,
        // shadow setting and layer, as the grouping in StaticBatching.Combine ensures.
        Root = root;
        (material, castsShadows, layer) = (renderers[0].Material, renderers[0].CastsShadows, renderers[0].SceneObject.Layer);
        var center = renderers.Aggregate(Vector3.Zero, (sum, each) => sum + each.Bounds.Center) / renderers.Length;
        float radius = 0;
        foreach (var renderer in renderers)
        {
            var member = new Member(renderer, renderer.Mesh!, renderer.Mesh!.Version, renderer.Transform.LocalToWorld);
            var own = Ball.Around(member.Mesh.Bounds, member.World);
            // The sphere must reach each member's far side: one 3 units from the centre with
            // radius 1 needs 4.
            radius = MathF.Max(radius, Vector3.Distance(own.Center, center) + own.Radius);
            renderer.Batch = this;
            members.Add(member);
        }

        ball = new Ball(center, radius);
    }

    public SceneObject Root { get; }

    public void Draw(DrawList list, int mask)
    {
        // Review stands first so that changed renderers are released even when the layer mask or
        // the view rejects the batch.
        if (Review() && (mask & 1 << layer) != 0 && list.Needs(ball, castsShadows))
        {
            list.AddMesh(merged ??= Merge(), Matrix4x4.Identity, ball, Surface.Of(material ?? Material.Plain), castsShadows);
        }
    }

    public void Disband()
    {
        foreach (var member in members)
        {
            member.Renderer.Batch = null;
        }
    }

    /// <summary>Lets go of the members that have changed, notes which of the rest are shown, and says whether any is.</summary>
    private bool Review()
    {
        bool anyShown = false;
        // Runs backwards so that RemoveAt shifts only members already visited.
        for (int i = members.Count - 1; i >= 0; i--)
        {
            // Member is a struct, so a reference into the list's storage is needed for the new
            // Shown value to stick.
            ref var member = ref CollectionsMarshal.AsSpan(members)[i];
            bool shown = member.Renderer != null && member.Renderer.IsActiveAndEnabled;
            if (shown && HasChanged(member))
            {
                // A member that was hidden is not in the merged mesh, so losing it costs no
                // rebuild.
                merged = member.Shown ? null : merged;
                member.Renderer!.Batch = null;
                members.RemoveAt(i);
                continue;
            }

            merged = shown == member.Shown ? merged : null;
            member.Shown = shown;
            anyShown |= shown;
        }

        return anyShown;
    }

    private bool HasChanged(in Member member)
    {
        var renderer = member.Renderer;
        return !ReferenceEquals(renderer.Mesh, member.Mesh) || member.Mesh.Version != member.MeshVersion
            || !ReferenceEquals(renderer.Material, material) || renderer.HasOverrides || renderer.CastsShadows != castsShadows
            || renderer.SceneObject.Layer != layer || renderer.Transform.LocalToWorld != member.World;
    }

    private Mesh Merge()
    {
        var shown = members.FindAll(member => member.Shown);
        int count = shown.Sum(member => member.Mesh.Vertices.Length), first = 0;
        var (positions, normals, colors) = (new Vector3[count], new Vector3[count], new Color[count]);
        var uvs = new Vector2[material?.Texture is null ? 0 : count];
        var triangles = new List<int>(shown.Sum(member => member.Mesh.Triangles.Length));
        foreach (var (_, mesh, _, world) in shown)
        {
            // The inverse transpose keeps normals perpendicular under uneven scale: with X
            // doubled, (1, 1, 0) turns towards (0.5, 1, 0), not (2, 1, 0).
            Matrix4x4.Invert(world, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < mesh.Vertices.Length; i++)
            {
                var vertex = Vertex.Of(mesh, i);
                positions[first + i] = Vector3.Transform(vertex.Position, world);
                normals[first + i] = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized;
                colors[first + i] = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            }

            if (uvs.Length > 0)
            {
                mesh.UVs.CopyTo(uvs, first);
            }

            // A mirrored object has its triangles wound the other way.
            var indices = world.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Triangles) : mesh.Triangles;
            // Reversing the whole list flips every triangle: 0 1 2 3 4 5 becomes 5 4 3 2 1 0.
            // Adding first skips the vertices of earlier meshes, so index 2 after 100 vertices
            // becomes 102.
            triangles.AddRange(indices.Select(index => index + first));
            first += mesh.Vertices.Length;
        }

        return new Mesh { Vertices = positions, Normals = normals, Colors = colors, UVs = uvs, Triangles = [.. triangles] };
    }

    /// <summary>A renderer as it was when it was batched.</summary>
    private record struct Member(MeshRenderer Renderer, Mesh Mesh, int MeshVersion, Matrix4x4 World)
    {
        public bool Shown { get; set; }
    }
}
