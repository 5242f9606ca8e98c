/*
 * Keeps floats, colours and vectors alike as a Vector4 per id, so setting an id again replaces its
 * value whatever its kind, and readers supply the fallback for an absent id.
 */
namespace Zandora.Engine;

/// <summary>Shader values by id. Given to a renderer, they override its material's without copying the material.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, Vector4> values = [];

    public bool IsEmpty => values.Count == 0;

    /// <summary>
    /// Fills all four components, so 0.5 read back as a colour is (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public void SetFloat(int id, float value) => values[id] = new Vector4(value);
    public void SetColor(int id, Color value) => values[id] = new Vector4(value.R, value.G, value.B, value.A);
    public void SetVector(int id, Vector4 value) => values[id] = value;

    public float GetFloat(int id, float fallback = 0) => values.TryGetValue(id, out var v) ? v.X : fallback;

    public Color GetColor(int id, Color fallback = default) =>
        values.TryGetValue(id, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : fallback;

    public void Clear() => values.Clear();

    internal void CopyFrom(PropertyBlock? other)
    {
        // Clearing first makes this a replacement, not a merge; null leaves the block empty.
        values.Clear();
        if (other == null)
        {
            return;
        }

        foreach (var (id, value) in other.values)
        {
            values[id] = value;
        }
    }
}
