namespace Zandora.Content;

/// <summary>Paints a tiling texture of stars on a clear ground: many specks and a few four-pointed twinkles.</summary>
internal static class StarField
{
    private const int Size = 512;

    private static readonly Color[] Tints = [Color.White, Color.Hex(0xFFF0C2), Color.Hex(0xCFE6FF)];

    public static Texture Paint(int stars, float brightness)
    {
        var texture = new Texture(Size, Size) { Repeats = true };

        // Clear pixels are white too, or filtering would give each star a dark rim.
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            texture.Pixels[i] = (byte)(i % 4 == 3 ? 0 : 255);
        }

        var dice = new Dice(stars);
        for (int i = 0; i < stars; i++)
        {
            bool twinkle = i % 14 == 0;
            var color = Tints[i % Tints.Length] with { A = brightness * (twinkle ? 1 : dice.Range(0.3f, 0.9f)) };
            Star(texture, dice.Range(0, Size), dice.Range(0, Size), twinkle ? dice.Range(4f, 7f) : dice.Range(1f, 1.9f), color);
        }

        return texture;
    }

    private static void Star(Texture texture, int x, int y, float reach, Color color)
    {
        for (int down = -(int)reach; down <= reach; down++)
        {
            for (int across = -(int)reach; across <= reach; across++)
            {
                // Summing roots instead of squares pinches a disc into four points.
                float spread = MathF.Pow(Math.Abs(across) / reach, 0.62f) + MathF.Pow(Math.Abs(down) / reach, 0.62f);
                if (spread < 1.1f)
                {
                    var pixel = color with { A = color.A * Maths.Clamp01((1.1f - spread) * 2.5f) };
                    texture.SetPixel((x + across + Size) % Size, (y + down + Size) % Size, pixel);
                }
            }
        }
    }
}
