using System.Runtime.InteropServices;

namespace Zandora.Engine;

/// <summary>A corner of a triangle, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, uint Color, Vector3 Normal = default, Vector2 Uv = default)
{
    /// <summary>A colour as four bytes, red in the lowest.</summary>
    public static uint Pack(Color color)
    {
        var v =
            Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
    }

    /// <summary>A mesh's vertex, with plain values for whatever the mesh lacks.</summary>
    public static Vertex Of(Mesh mesh, int index) => new(
        mesh.Vertices[index],
        index < mesh.Colors.Length ? Pack(mesh.Colors[index]) : uint.MaxValue,
        index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.UnitY,
        index < mesh.UVs.Length ? mesh.UVs[index] : default);
}
