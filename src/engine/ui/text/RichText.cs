/*
 * Turns marked-up text into a flat list of pieces, each with its own size and color, which
 * TextBlock then breaks into lines. Parse walks the text once and hands whatever stands between
 * angle brackets to ReadTag, which opens or closes a style, adds a piece or refuses the tag. Open
 * styles lie on two static stacks that Parse resets first, so two calls must not overlap.
 */
using System.Globalization;

namespace Zandora.Engine;

/// <summary>A letter or inline sprite of a text. The position is its pen on the baseline, from the text's top left.</summary>
internal record struct TextPiece(char Letter, Sprite? Sprite, float Size, Color? Color)
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSize = 1.25f;

    public Vector2 Position { get; set; }

    /// <summary>The width of the line that the piece stands on.</summary>
    public float LineWidth { get; set; }

    /// <summary>
    /// An inline sprite takes 1.25 + 0.08 = 1.33 ems, so 26.6 units at size 20.
    /// </summary>
    public readonly float Advance => Letter == '\n' ? 0 : Size * (Sprite is null ? UiFont.Advance(Letter) : SpriteSize + 0.08f);
}

/// <summary>Reads the tags <c>size</c>, <c>color</c>, <c>br</c> and <c>sprite</c>. Anything else is shown as written.</summary>
internal static class RichText
{
    private static readonly Stack<float> Sizes = [];
    private static readonly Stack<Color?> Colors = [];

    public static void Parse(ReadOnlySpan<char> text, float fontSize, List<TextPiece> pieces)
    {
        pieces.Clear();
        Sizes.Clear();
        Colors.Clear();
        Sizes.Push(fontSize);
        Colors.Push(null);
        for (int i = 0; i < text.Length; i++)
        {
            // The distance from i to the closing bracket, or -1. A refused tag adds only its
            // opening bracket here, and the rest follows letter by letter.
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && ReadTag(text.Slice(i + 1, length - 1), fontSize, pieces))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                pieces.Add(new TextPiece(text[i], null, Sizes.Peek(), Colors.Peek()));
            }
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, float fontSize, List<TextPiece> pieces)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        switch (tag)
        {
            case "br":
                // Keeps the current size, since that sets the line height even when the line is
                // otherwise empty.
                pieces.Add(new TextPiece('\n', null, Sizes.Peek(), null));
                return true;
            case "/size":
                return Close(Sizes);
            case "/color":
                return Close(Colors);
            case var _ when tag.StartsWith("size="):
                return OpenSize(value, fontSize);
            case var _ when tag.StartsWith("color=#"):
                return OpenColor(value[1..]);
            case var _ when tag.StartsWith("sprite="):
                AddSprite(value.Contains('"') ? value[..value.IndexOf('"')] : value, pieces);
                return true;
            default:
                return false;
        }
    }

    private static bool Close<T>(Stack<T> open)
    {
        // The bottom entry stays, so that Peek has a value even after surplus closing tags, which
        // are swallowed.
        if (open.Count > 1)
        {
            open.Pop();
        }

        return true;
    }

    private static bool OpenSize(ReadOnlySpan<char> value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number))
        {
            return false;
        }

        // Percentages and signed numbers start from the base size, not the enclosing tag's: with
        // 20, 150% gives 30, +4 gives 24 and -4 gives 16. The parse above has ruled out an empty
        // value, which the indexing needs.
        Sizes.Push(Math.Max(1, value[^1] == '%' ? fontSize * number / 100 : value[0] is '+' or '-' ? fontSize + number : number));
        return true;
    }

    private static bool OpenColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, null, out uint bits))
        {
            return false;
        }

        // Six digits get full alpha: FF8000 becomes FF8000FF.
        bits = hex.Length == 6 ? bits << 8 | 0xFF : bits;
        Colors.Push(new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f));
        return true;
    }

    private static void AddSprite(ReadOnlySpan<char> name, List<TextPiece> pieces)
    {
        var sprite = InlineSprites.Find(name);
        // U+FFFC counts as wide in UiFont.IsWide, so a line may break beside a sprite.
        pieces.Add(new TextPiece(sprite is null ? '?' : '\uFFFC', sprite, Sizes.Peek(), Colors.Peek()));
    }
}
