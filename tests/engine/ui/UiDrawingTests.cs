/*
 * Checks what the interface draws, by measuring labels and inspecting the vertices of the canvas's
 * batches. Widgets are put on the fixture's canvas, whose centre is at (640, 360) with y pointing
 * up. Sizes come from PreferredSize, while colours, counts and bounds come from Drawn and
 * DrawnBounds.
 */
using SkiaSharp;

namespace Zandora.Tests;

public class UiDrawingTests : UiFixture
{
    private static readonly Sprite Gem = new VectorSprite(new Vector2(32), canvas => canvas.Clear(SKColors.Red));

    /// <summary>
    /// Runs before each test, after the fixture's launch, so that sprite tags can find the name.
    /// </summary>
    public UiDrawingTests() => InlineSprites.Register("Gem", Gem);

    [Theory]
    [InlineData("<size=50%>木</size>木", 1.5f, 1)]
    [InlineData("<size=+40>木</size>", 2, 2)]
    [InlineData("<size=20>木木", 1, 0.5f)]
    [InlineData("木木<br>木\n木", 2, 3)]
    [InlineData("<color=#FF0000>木</color></color>", 1, 1)]
    public void Tags_change_the_size_of_a_text_and_are_not_shown(string text, float letters, float lines)
    {
        // One letter at size 40 is the unit, so the font's own measures don't matter. For example,
        // a half-size letter beside a full one is 1.5 letters wide and still one line high, and
        // +40 doubles both.
        var one = Put(Root, new Label { Text = "木", FontSize = 40 }, 500, 500).PreferredSize;

        Near(one * new Vector2(letters, lines), Put(Root, new Label { Text = text, FontSize = 40 }, 500, 500).PreferredSize);
    }

    [Theory]
    [InlineData("1<2>3", 5)]
    [InlineData("<size=>", 7)]
    [InlineData("+5<sprite=\"gem\" index=0>", 3)]
    public void What_is_no_tag_is_drawn_as_written(string text, int quads)
    {
        Put(Root, new Label { Text = text }, 500, 100);

        // A quad is two triangles, hence six vertices. "1<2>3" gives five quads as plain letters;
        // "+5" with its sprite gives three, although the tag writes the name in lower case.
        Assert.Equal(quads * 6, Drawn().Length);
    }

    [Fact]
    public void A_label_tints_its_letters_but_not_its_sprites_and_a_group_fades_both()
    {
        var group = Put(Root, new CanvasGroup { Alpha = 0.5f }, 0, 0);
        Put(group, new Label { Text = "1<color=#0000FF>2</color><sprite=\"Gem\" index=0>", Color = Color.Red }, 500, 100);

        // Colours are packed with alpha in the top byte and red in the lowest: half-faded red,
        // blue and white, in drawing order. White means that the sprite took the group's fade but
        // not the label's red.
        Assert.Equal([0x800000FF, 0x80FF0000, 0x80FFFFFF], Drawn().Select(vertex => vertex.Color).Distinct());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_text_stays_inside_its_rectangle(bool wraps)
    {
        Put(Root, new Label { Text = "把木材送到锯木厂，就能加工成木板 and more words", Wraps = wraps }, 200, 100);

        var bounds = DrawnBounds();

        // The limits allow 6 units of overhang beyond the 200 by 100 rectangle. Unwrapped text
        // must keep to the same width at no more than 20 high.
        Assert.InRange(bounds.Width, 100, 206);
        Assert.InRange(bounds.Height, wraps ? 70 : 5, wraps ? 106 : 20);
    }

    [Theory]
    [InlineData(FillKind.Horizontal, 590, 310, 25, 100)]
    [InlineData(FillKind.Vertical, 590, 310, 100, 25)]
    [InlineData(FillKind.Radial, 640, 360, 50, 50)]
    public void A_quarter_filled_image_covers_a_quarter(FillKind fill, float x, float y, float width, float height)
    {
        Put(Root, new Image { Sprite = Gem, Fill = fill, FillAmount = 0.25f }, 100, 100);

        // The whole image spans 590 to 690 by 310 to 410. Horizontal fill starts at the left,
        // vertical at the bottom, and the radial quarter is the upper right one.
        Near(new(x, y), DrawnBounds().Min);
        Near(new(width, height), DrawnBounds().Size);
    }

    [Fact]
    public void Children_are_cut_at_a_clipping_rectangle()
    {
        var window = Put(Root, new Graphic(), 100, 100).UiRect;
        window.ClipsChildren = true;
        Put(window, new Image(), 100, 100, 60, 70);

        // The child spans 650 to 750 by 380 to 480 and the window ends at (690, 410), which leaves
        // 40 by 30. The window's own Graphic adds no vertices, or the bounds would start at 590.
        Assert.Equal(new Rect(650, 380, 40, 30), DrawnBounds());
    }

    [Fact]
    public void A_steady_interface_is_one_batch_and_allocates_nothing()
    {
        var row = Put(Root, new StackLayout { FitsContent = true }, 0, 0);
        Put(row, new Label { Text = "等级 12<sprite=\"Gem\" index=0>", OutlineColor = Color.Black, FitsText = true }, 0, 0);
        var bar = Put(row, new Image { Sprite = Gem }, 100, 20);
        Put(row, new Image(), 20, 20);
        Step();
        // Text, outline, sprite and plain image must share one batch. This first draw also stays
        // outside the measurement below, so whatever is built on first use isn't counted.
        Assert.Single(Canvas.DrawBatches(null));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Changes the picture, so that the measured draw covers an update too.
        bar.FillAmount = 0.5f;
        Canvas.DrawBatches(null);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
