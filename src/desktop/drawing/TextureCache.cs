/*
 * Finds the device's counterpart of an engine texture, making it on first use. Plain textures are
 * copied, and Bind refreshes the copy when the texture's version has moved on. Render textures
 * have no pixels to upload; they get a target that drawing fills, and that Bind then reads from.
 * Both tables compare keys by reference.
 */
using Raylib_cs;

namespace Zandora.Desktop;

/// <summary>The device's copies of textures, and the targets behind render textures.</summary>
internal sealed unsafe class TextureCache
{
    private readonly Dictionary<Texture, (Texture2D Copy, int Version)> copies = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RenderTexture, RenderTarget> targets = new(ReferenceEqualityComparer.Instance);

    public void Bind(Texture texture) =>
        Rlgl.EnableTexture(texture is RenderTexture drawn ? TargetOf(drawn).Texture : CopyOf(texture));

    public RenderTarget TargetOf(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
        {
            // Creating a target changes the bound framebuffer. This can happen in the middle of a
            // pass, through Bind, so the earlier one is put back or later draws would land
            // elsewhere.
            uint drawingTo = Rlgl.GetActiveFramebuffer();
            targets[texture] = target = RenderTarget.Create(texture.Width, texture.Height);
            Rlgl.EnableFramebuffer(drawingTo);
        }

        return target;
    }

    public void Release(RenderTexture texture)
    {
        // A render texture that never got a target is passed over, and one used again after its
        // release gets a new target.
        if (targets.Remove(texture, out var target))
        {
            target.Release();
        }
    }

    private uint CopyOf(Texture texture)
    {
        bool known = copies.TryGetValue(texture, out var entry);
        if (known && entry.Version == texture.Version)
        {
            return entry.Copy.Id;
        }

        var copy = known ? entry.Copy : Create(texture);
        // A new copy needs all its rows, a known one only those that changed. With first = 10 and
        // a width of 256, reading starts at byte 10 * 256 * 4 = 10,240.
        var (first, count) = known ? texture.TakeChangedRows() : (0, texture.Height);
        fixed (byte* rows = texture.Pixels.AsSpan(first * texture.Width * 4))
        {
            Rlgl.UpdateTexture(copy.Id, 0, first, texture.Width, count, copy.Format, rows);
        }

        // The smaller levels are derived from the full picture, so they are rebuilt after each
        // upload.
        if (texture.Mipmaps)
        {
            Raylib.GenTextureMipmaps(ref copy);
            Raylib.SetTextureFilter(copy, TextureFilter.Trilinear);
        }

        // Stored last, because generating mipmaps updates the level count in the local struct.
        copies[texture] = (copy, texture.Version);
        return copy.Id;
    }

    private static Texture2D Create(Texture texture)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        // Null reserves the storage without filling it; CopyOf uploads all the rows straight
        // afterwards.
        uint id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        var copy = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(copy, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(copy, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return copy;
    }
}
