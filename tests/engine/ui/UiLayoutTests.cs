/*
 * Checks where widgets end up after window changes, moves and automatic layout. Each test builds
 * widgets on the fixture's canvas, changes the window, a transform or the tree, and compares
 * screen centres or sizes with values worked out by hand. Canvas units equal pixels at 1280 by
 * 720; at other sizes the canvas scales, so expected positions are converted to pixels.
 */
namespace Zandora.Tests;

public class UiLayoutTests : UiFixture
{
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(1000, 1000, 1280, 1280)]
    [InlineData(2560, 720, 2560, 720)]
    public void A_pinned_corner_follows_the_window(int width, int height, float unitsWide, float unitsHigh)
    {
        var corner = Put(Root, new Image(), 100, 60).UiRect;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-10, -20);

        Screen.Resize(width, height);
        Step();

        Near(new(unitsWide, unitsHigh), Root.UiRect.Size);
        // The centre lies 10 + 50 units left of the corner and 20 + 30 below it. At 540 by 960 a
        // unit is 540 / 720 = 0.75 pixels, which puts it at (495, 922.5).
        Near(new Vector2(width, height) - new Vector2(60, 50) * width / unitsWide, corner.ScreenCenter());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_oriented_widget_takes_its_place_for_the_window_also_while_the_game_is_covered(bool covered)
    {
        var strip = Put(Root, new OrientedPlacement
        {
            Landscape = (new Vector2(0.5f, 1), new Vector2(0, -50)),
            Portrait = (new Vector2(0, 1), new Vector2(100, -50)),
        }, 100, 40).UiRect;
        Step();
        Near(new(640, 670), strip.ScreenCenter());

        // With Foreground set, the widget must still follow the resize.
        if (covered)
            GameLoop.Foreground = _ => { };
        Screen.Resize(540, 960);
        Step();

        // The portrait place is 100 units right of and 50 below the top left corner; at 0.75
        // pixels a unit that is 75 and 960 - 37.5.
        Near(new(75, 922.5f), strip.ScreenCenter());
        Assert.Equal(new Vector2(0, 1), strip.AnchorMin);
    }

    [Fact]
    public void An_oriented_widget_in_a_row_is_placed_by_the_row()
    {
        var row = Put(Root, new StackLayout { Spacing = 10, FitsContent = true }, 0, 0);
        Put(row, new Image(), 40, 20);
        var second = Put(row, new OrientedPlacement
        {
            Landscape = (Vector2.One, new Vector2(-300, -300)),
            Portrait = (Vector2.One, new Vector2(-300, -300)),
        }, 40, 20).UiRect;
        Step();

        // The row is 40 + 10 + 40 = 90 wide around 640, so its second cell is centred at 685 - 20
        // = 665. The offsets of -300 must have no effect.
        Near(new(665, 360), second.ScreenCenter());
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_and_it_stays()
    {
        var card = Put(Root, new Image(), 50, 50).UiRect;
        // Anchored at the bottom left, the anchored position equals the screen position, so both
        // checks expect the same numbers.
        card.AnchorMin = card.AnchorMax = Vector2.Zero;

        card.Transform.Position = new Vector3(300, 200, 0);
        // A second frame shows that layout doesn't put the card back.
        Step(2);

        Near(new(300, 200), card.AnchoredPosition);
        Near(new(300, 200), card.ScreenCenter());
    }

    [Fact]
    public void A_column_fits_its_active_children_in_sibling_order()
    {
        var column = Put(Root, new StackLayout { Vertical = true, Spacing = 10, Padding = new(5), FitsContent = true }, 0, 0);
        var first = Put(column, new Image(), 40, 20);
        Put(column, new Image(), 400, 400).SceneObject.SetActive(false);
        var last = Put(column, new Image(), 80, 30);

        // Moves the last child to the top of the column, ahead of the one made first.
        last.Transform.SiblingIndex = 0;
        Step();

        // Width is 80 + 2 * 5 and height 30 + 10 + 20 + 2 * 5; the inactive child adds neither
        // size nor spacing. From the top at 395, the centres fall at 375 and 340.
        Near(new(90, 70), column.UiRect.Size);
        Near(new(640, 375), last.UiRect.ScreenCenter());
        Near(new(640, 340), first.UiRect.ScreenCenter());
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_leaves_cells_alone_once_switched_off()
    {
        var grid = Put(Root, new GridLayout { CellSize = new(50), Spacing = new(10), Alignment = Vector2.UnitY }, 120, 200);
        var cells = Enumerable.Range(0, 3).Select(_ => Put(grid, new Image(), 1, 1).UiRect).ToList();
        // Two cells and a gap take 110 of the 120 units, so the third starts a new row: 580 + 25
        // across and 460 - 60 - 25 up. No Step comes first, so the layout must be current when
        // it's asked for.
        Near(new(605, 375), cells[2].ScreenCenter());

        grid.Enabled = false;
        // The cell is moved after the grid is switched off, and the next frame must not pull it
        // back.
        cells[2].Position = new Vector3(10, 10, 0);
        Step();

        Near(new(10, 10), cells[2].ScreenCenter());
    }
}
