/*
 * Covers what floats in the world: building boards, video piles, a ship's panel, the coming-soon
 * sign, damage numbers and info bubbles. Most tests hand `PanelYard.With` a callback that places
 * one thing on a lot, then walk the player to it or move it in front of the camera. Questions of
 * placement are answered in screen pixels, by projecting world points through the main camera
 * after the game has run long enough to settle. `Cage` and `Ship` are the builders for the lots
 * that take more than one call.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public class WorldPanelTests
{
    private static readonly TestSetup NoVideos = new() { Config = """{"channel": {"ads": {"rewarded": false}}}""" };

    [Fact]
    public void A_board_counts_what_has_arrived_and_goes_when_the_work_is_done()
    {
        using var game = PanelYard.With(lot => Cage(lot, (Wood, 120), (Coin, 1)), null, (Wood, 35), (Coin, 1));
        var board = game.Find<ConstructionUI>();
        // Splits the label at its line breaks, one row per resource in the order of the cost, so
        // row 0 is the wood.
        string[] Rows() => board.RequirementsText.Text.Split("<br>");

        game.WalkTo(game.Find<Construction>());
        // Payment arrives over time, so the test waits for all 35 wood to be counted before it
        // measures the board.
        game.RunUntil(() => Rows()[0] == "35<size=50%>/120</size><sprite=\"Wood\" index=0>");
        Assert.Equal(board.requirementsPadding + 2 * board.requirementsRowSize, board.RequirementsRect.Size.Y);
        Assert.True(board.isShowTanchuang());

        // 35 + 85 is exactly the 120 required. The flag must drop at once, whereas the board
        // itself may take some frames to go.
        Save.ItemData.AddResource(Wood, 85, true);
        Assert.False(board.isShowTanchuang());
        game.RunUntil(() => !board.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2700, true, 1f)]
    [InlineData(3350, true, 0.5f)]
    [InlineData(3950, false, null)]
    public void A_panel_fades_with_its_squared_distance_from_the_camera(float squared, bool shown, float? alpha)
    {
        using var game = PanelYard.With(lot => Cage(lot, (Wood, 1)));
        var toggler = game.Find<WorldUIToggler>();

        // The root turns the squared distance into an offset: 3350 places the panel about 57.9
        // units from the camera.
        toggler.Transform.Position = CameraManager.I.WorldCameraPosition + Vector3.Forward * MathF.Sqrt(squared);
        // Called directly, so no frame can move the camera between placing the panel and checking
        // it.
        toggler.OnUpdate(0);

        Assert.Equal(shown, toggler.canvas.Enabled);
        // Where no alpha is expected the value is compared with itself, so a disabled panel may
        // hold any alpha.
        Assert.Equal(alpha ?? toggler.canvasGroup.Alpha, toggler.canvasGroup.Alpha, 0.01f);
    }

    [Fact]
    public void A_board_rises_over_a_player_who_stands_behind_it()
    {
        using var game = PanelYard.With(lot => WorldPanels.Construction(lot).RequirementsRect.Sized(136, 140));
        var board = game.Find<ConstructionUI>();
        // Shown through the animator, so the board does not depend on the player coming near in
        // the usual way.
        board.Animator.SetBool(AnimHash.VISIBLE, true);

        game.WalkTo(board.Transform.Parent!.TransformPoint(new Vector3(0, 0, -2)));
        game.Run(1.5f);

        // The head is taken as 2 units above the player's origin, in the player's own space.
        var head = Camera.Main!.WorldToScreenPoint(game.Player.Transform.TransformPoint(new Vector3(0, 2, 0)));
        var lowerEdge = Camera.Main.WorldToScreenPoint(board.RequirementsRect.Position);
        // Screen Y grows upwards, so 0 to 40 means that the board clears the head but hovers no
        // more than 40 pixels above it.
        Assert.InRange(lowerEdge.Y - head.Y, 0, 40);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pile_offers_its_video_only_when_one_is_ready(bool ready)
    {
        using var game = PanelYard.With(lot => Piles.ForAd(lot, PanelYard.Index, Ruby, 25), ready ? null : NoVideos);

        game.WalkTo(game.Find<Pickup>(), within: 1.5f);
        game.Run(0.5f);

        Assert.Equal(ready, game.Reachable("TakePile") != null);
        if (ready)
        {
            game.Press("TakePile");
            game.RunUntil(() => game.Owned(Ruby) == 25);
        }
    }

    [Fact]
    public void A_ship_takes_its_fare_once_and_refuses_a_player_who_is_short()
    {
        // The fare is 50, so 99 coins pay for one trip and leave 49, one short of a second.
        using var game = PanelYard.With(Ship, null, (Coin, 99));
        var ship = game.Find<Vehicle>();
        game.WalkTo(ship.interactableObject, within: 0.3f);

        game.Press("Travel");
        // The second press waits for the arrival, so that it is a new request and not one made
        // during the first trip.
        game.RunUntil(() => ship.reachedEndDestination);
        game.Press("Travel");
        game.Step();

        Assert.Equal(49, game.Owned(Coin));
        Assert.True(ship.vehicleUi.infoPopup.animator.CurrentState().IsName("Appear"));
        Assert.Equal(("乘船", ship.vehicleUi.notEnoughResourcesColor), (ship.vehicleUi.travelTitleText.Text, ship.vehicleUi.travelCostText.Color));
        Assert.Equal("50 " + WorldPopups.Icon("Coin"), ship.vehicleUi.travelCostText.Text);
    }

    [Fact]
    public void The_coming_soon_sign_answers_the_player_at_it_and_hides_when_the_player_leaves()
    {
        using var game = PanelYard.With(lot => Buildings.ComingSoon(lot));
        var sign = game.Find<ComingSoonUI>();
        Vector3 barrier = game.Find<InteractableComingSoon>().Transform.Position;
        Assert.Null(game.Reachable("ComingSoon"));

        // A set drops repeats, so its size is the number of different answers; twelve presses must
        // yield at least two.
        HashSet<string> answers = [];
        game.WalkTo(barrier, within: 2.5f);
        for (int press = 0; press < 12; press++)
        {
            game.Press("ComingSoon");
            answers.Add(sign.comingSoonInfoPopup.infoText.Text);
        }

        // The first argument of `Assert.Subset` is the allowed whole, so not all six answers have
        // to turn up.
        Assert.Subset(new HashSet<string> { "Chill Out", "Patience, please!", "Stop it", "Hold on..", "We are working on it", "It's coming!" }, answers);
        Assert.True(answers.Count > 1);

        // Moves the player straight away from the barrier to four times the present distance: from
        // 2.5 units to 10.
        game.WalkTo(barrier + (game.Player.Transform.Position - barrier) * 4);
        game.Run(1);
        Assert.Null(game.Reachable("ComingSoon"));
        game.WalkTo(barrier, within: 2.5f);
        game.RunUntil(() => game.Reachable("ComingSoon") != null, timeout: 2);
    }

    /// <summary>
    /// Both fractions place the board about 32 pixels from the left side: 0.025 of 1280 is 32, and
    /// 0.06 of 540 is 32.4.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.025f)]
    [InlineData(540, 960, 0.06f)]
    public void A_board_at_the_side_of_the_view_stays_inside_the_window(int width, int height, float across)
    {
        using var game = PanelYard.With(lot => WorldPanels.Construction(lot).RequirementsRect.Sized(136, 140));
        Screen.Resize(width, height);
        var board = game.Find<ConstructionUI>();
        board.Animator.SetBool(AnimHash.VISIBLE, true);
        game.Run(1);

        // Near the left side of the view, beside the player.
        var camera = Camera.Main!;
        var ray = camera.ViewportPointToRay(new Vector2(across, 0.5f));
        // Placing the board as far from the camera as the player gives it the size it would have
        // beside the player.
        float reach = Vector3.Distance(camera.Transform.Position, game.Player.Transform.Position);
        // The parent is moved and not the board, whose own offset is what has to bring it back
        // into view.
        board.Transform.Parent!.Position = ray.GetPoint(reach);
        game.Run(0.5f);

        var rect = board.RequirementsRect;
        // Opposite corners are projected from the rectangle's own space, so the board's scale and
        // rotation are part of the result.
        float left = camera.WorldToScreenPoint(rect.Transform.TransformPoint(new Vector3(rect.Rect.Min, 0))).X;
        float right = camera.WorldToScreenPoint(rect.Transform.TransformPoint(new Vector3(rect.Rect.Max, 0))).X;
        Assert.InRange(left, 0, width);
        Assert.InRange(right, 0, width);
    }

    [Fact]
    public void Blows_on_a_crowd_at_once_show_their_numbers_apart_and_over_the_crowd()
    {
        using var game = PanelYard.With(_ => { });
        // Shoulder to shoulder in front of the player.
        var (player, up) = (game.Player.Transform, game.Player.Skin.centerPoint.Position - game.Player.Transform.Position);
        // Five points 0.45 apart, from -0.9 to 0.9 across, at depths of 2 and 2.5 in turn. `up`
        // lifts them from the ground to the height of a body's centre point.
        var crowd = Enumerable.Range(0, 5).Select(i => player.TransformPoint(new Vector3((i - 2) * 0.45f, 0, 2 + i % 2 * 0.5f)) + up).ToArray();
        foreach (var pawn in crowd)
            WorldPopups.Show("-2", pawn);

        // Once they have popped up to their size.
        game.Run(0.3f);

        var camera = Camera.Main!;
        // This query is lazy: each canvas is refreshed when `ToArray` below reaches it, just
        // before its label is projected.
        var shown = Scenes.FindAll<Unpiled>().Select(number =>
        {
            number.Get<Canvas>()!.Refresh();
            return number.GetInChildren<Label>()!.UiRect;
        });
        // A line is a quarter taller than its letters' em square, which is what must not overlap.
        Rect OnScreen(UiRect rect)
        {
            var (low, high) = (camera.WorldToScreenPoint(rect.Transform.TransformPoint(new Vector3(rect.Rect.Min, 0))),
                camera.WorldToScreenPoint(rect.Transform.TransformPoint(new Vector3(rect.Rect.Max, 0))));
            var room = Rect.Between(low.AsVector2(), high.AsVector2());
            return room with { Y = room.Y + room.Height * 0.1f, Height = room.Height * 0.8f };
        }

        // The comparisons are strict, so rectangles that merely share an edge do not overlap.
        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
        var rects = shown.Select(OnScreen).Where(rect => rect.Height > 0).ToArray();
        Assert.Equal(5, rects.Length);
        for (int i = 0; i < rects.Length; i++)
            for (int j = i + 1; j < rects.Length; j++)
                Assert.False(Overlap(rects[i], rects[j]), $"{rects[i]} and {rects[j]}");

        // Above the crowd, and spread over little more than the crowd itself, rather than stacked in a column of five.
        var feet = crowd.Select(pawn => camera.WorldToScreenPoint(pawn).Y).ToArray();
        // `feet` holds the projected points handed to `Show`, which already include `up`, so the
        // limit lies at body height.
        Assert.All(rects, rect => Assert.True(rect.Min.Y > feet.Min()));
        // Allows the crowd's own spread on screen plus 1.3 number heights. A column of five would
        // need at least four heights between its end centres.
        Assert.InRange(
            rects.Max(rect => rect.Center.Y) - rects.Min(rect => rect.Center.Y), 0, feet.Max() - feet.Min() + rects.Max(rect => rect.Height) * 1.3f);
    }

    [Fact]
    public void A_bubble_shown_twice_tells_both_callers_when_it_ends()
    {
        using var game = TestGame.Empty();
        var bubble = Template.Instantiate(Popups.Info);
        List<int> told = [];

        // At 1.2 seconds neither caller has been told, although the first bubble began at 0. The
        // second `Show` therefore extends the display and must keep the first callback, and both
        // are told in order.
        bubble.Show("+1", () => told.Add(1));
        game.Run(0.6f);
        bubble.Show("+2", () => told.Add(2));
        game.Run(0.6f);
        Assert.Empty(told);

        game.Run(1);
        Assert.Equal([1, 2], told);
    }

    [Fact]
    public void Every_icon_can_be_drawn_and_every_product_has_one_for_texts()
    {
        using var game = TestGame.Empty();

        // One non-zero channel value is enough to show that the icon's picture is not blank.
        Assert.All(Icons.Names, name => Assert.Contains(Icons.Get(name).Texture.Pixels, channel => channel > 0));
        Assert.All(ProductKinds.All, product => Assert.NotNull(InlineSprites.Find(product.spriteAsset + "Overlay")));
    }

    /// <summary>
    /// All the pairs go into a single cost, so wood and coins become two rows of one board and not
    /// two costs in turn.
    /// </summary>
    private static void Cage(Transform lot, params (ResourceType, int)[] cost) =>
        Buildings.Cage(lot, PanelYard.Index, [ResourceKinds.Cost(cost)]);

    private static void Ship(Transform lot)
    {
        // The ship lies on the lot but, like one at sea, belongs to no tile; its deck is high enough that the field
        // under it is out of the reach of a player on board.
        Transform level = lot;
        // Climbs to the topmost ancestor, so that the hull becomes its child and not the lot's.
        while (level.Parent is { } above)
            level = above;
        var hull = level.Child("Hull");
        hull.Transform.SetPositionAndRotation(lot.Position, lot.Rotation);
        // The collider reaches from 0.2 to 0.8 above the hull, so the helm, placed at 0.8, stands
        // level with the top of the deck.
        hull.Child("Deck", layer: Layers.Vehicle).Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(3, 0.6f, 3) });
        var helm = hull.Child("Helm", new(0, 0.8f, 0));
        var (away, present) = Markers.Volumes(helm);
        // The waypoint hangs on the lot and not on the hull, so it stays put while the ship
        // travels towards it.
        hull.Add(new Vehicle
        {
            travelData = new VehicleTravelData { travelCost = new ResourceInfo(ResourceKinds.Of(Coin), 50) },
            wayPoints = [lot.Child("Shore", Vector3.Right * 2).Transform],
            vehicleUi = WorldPanels.Ship(hull.Transform),
            interactableObject = helm,
            interactionInactiveCollider = away,
            interactionActiveCollider = present,
        });
    }
}
