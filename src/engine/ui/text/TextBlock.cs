/*
 * Lays out rich text: Lay has RichText fill the pieces, then repeatedly cuts off one line with
 * LineLength and positions it with PlaceLine. Size grows line by line and doubles as the cursor,
 * since its height tells where the next line starts.
 */
using System.Runtime.InteropServices;

namespace Zandora.Engine;

/// <summary>A rich text broken into lines.</summary>
internal sealed class TextBlock
{
    /// <summary>Marks that never begin a line.</summary>
    private const string Closers = "，。！？、：；）》”,.!?:;)";

    public List<TextPiece> Pieces { get; } = [];

    public Vector2 Size { get; private set; }

    public void Lay(string text, float fontSize, float lineSpacing, float maxWidth)
    {
        RichText.Parse(text, fontSize, Pieces);
        // A view of the list's own storage, so positions are written in place; the list must not
        // grow or shrink while it is used.
        var pieces = CollectionsMarshal.AsSpan(Pieces);
        Size = Vector2.Zero;
        while (!pieces.IsEmpty)
        {
            // At least 1 for a non-empty span, which is what ends this loop.
            int length = LineLength(pieces, maxWidth);
            PlaceLine(pieces[..length], lineSpacing);
            pieces = pieces[length..];
        }
    }

    private static int LineLength(ReadOnlySpan<TextPiece> pieces, float maxWidth)
    {
        float width = 0;
        int lastBreak = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            char letter = pieces[i].Letter;
            if (letter == '\n')
            {
                return i + 1;
            }

            if (i > 0 && CanBreakBetween(pieces[i - 1].Letter, letter))
            {
                lastBreak = i;
            }

            width += pieces[i].Advance;
            // A space may overhang the limit. A first piece that is too wide still gets a line,
            // and without a break point the line is cut before the piece that overflows.
            if (width > maxWidth && i > 0 && letter != ' ')
            {
                return lastBreak > 0 ? lastBreak : i;
            }
        }

        return pieces.Length;
    }

    private static bool CanBreakBetween(char before, char after) =>
        after != ' ' && !Closers.Contains(after) && (before == ' ' || UiFont.IsWide(before) || UiFont.IsWide(after));

    private void PlaceLine(Span<TextPiece> line, float lineSpacing)
    {
        float largest = 0, width = 0, pen = 0;
        foreach (var piece in line)
        {
            largest = Math.Max(largest, piece.Size);
            pen += piece.Advance;
            width = piece.Letter is ' ' or '\n' ? width : pen;
        }

        // Y falls downwards. With size 20 and spacing 1.2 the first baseline is -20 * (0.6 + 0.36)
        // = -19.2, and the next line starts at -24.
        float baseline = -Size.Y - largest * (lineSpacing / 2 + UiFont.Middle);
        pen = 0;
        foreach (ref var piece in line)
        {
            piece.Position = new Vector2(pen, baseline);
            piece.LineWidth = width;
            pen += piece.Advance;
        }

        Size = new Vector2(Math.Max(Size.X, width), Size.Y + largest * lineSpacing);
    }
}
