namespace Zandora.Engine;

/// <summary>A picture: RGBA bytes with straight alpha, top row first. Texture coordinate (0, 0) is its top-left corner.</summary>
public class Texture : Asset
{
    private (int First, int End) changedRows = (int.MaxValue, 0);

    public Texture(int width, int height) : this(width, height, new byte[width * height * 4])
    {
    }

    public Texture(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Whether the picture tiles, instead of stretching its edge, outside 0..1.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that the picture stays smooth when drawn well below its size.</summary>
    public bool Mipmaps { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>, so that the change is drawn.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        changedRows = (Math.Min(changedRows.First, firstRow), Math.Max(changedRows.End, firstRow + rowCount));
        Version++;
    }

    /// <summary>The band of rows changed since the last call, which is all that a device has to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = (int.MaxValue, 0);
        return end > first ? (first, end - first) : (0, 0);
    }

    public void SetPixel(int x, int y, Color color)
    {
        BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), Vertex.Pack(color));
        MarkChanged();
    }
}
