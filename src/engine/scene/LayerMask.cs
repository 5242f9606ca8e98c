namespace Zandora.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    /// <summary>
    /// In two's complement, -1 has all 32 bits set.
    /// </summary>
    public static LayerMask All => new(-1);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return bits;
    }

    /// <summary>
    /// The shift binds before the `&amp;`. C# uses only the low five bits of the count, so layer 32
    /// tests layer 0.
    /// </summary>
    public bool Contains(int layer) => (Value & 1 << layer) != 0;
}
