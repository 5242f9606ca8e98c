/*
 * Checks what refineries quote, take and deliver, on the panel beside them and in their popups.
 * `Selling` writes a configuration with one refinery of one tier, and `PanelYard.AtRefinery`
 * starts a game from it with a `ShowState` and a purse. The tests then press buttons by name and
 * compare labels, colours and owned amounts. Most expected numbers follow from that tier, where a
 * sale gives one product and a video gives 7 planks. Tests that pass null for the setup do without
 * this configuration.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public class RefineryPanelTests
{
    [Fact]
    public void The_maximum_button_quotes_and_takes_all_that_can_be_paid_and_follows_the_purse()
    {
        using var game =
            PanelYard.AtRefinery(RefineryType.Wood, ShowState.None, Selling("Wood", "Plank", (Wood, 20)), (Wood, 270));
        var panel = game.Find<RefineryUI>();

        // One plank costs 20 of the 270 wood and leaves 250. That pays for 12 more at 240, since a
        // thirteenth would need 260.
        game.Press("BuyOne");
        Assert.Equal("12 " + WorldPopups.Icon("Plank"), panel.refineMaxTitleText.Text);
        Assert.Equal("240 " + WorldPopups.Icon("Wood"), panel.refineMaxPriceText.Text);
        Assert.Equal(panel.enoughResourcesColor, panel.refineSinglePriceText.Color);

        game.Press("BuyMax");
        // 1 + 12 planks arrive and 270 - 260 = 10 wood stays, which is less than 20, so the single
        // price changes colour.
        game.RunUntil(() => game.Owned(Plank) == 13, 60);
        Assert.Equal(10, game.Owned(Wood));
        Assert.Equal(panel.notEnoughResourcesColor, panel.refineSinglePriceText.Color);
    }

    [Fact]
    public void A_price_that_is_partly_unpaid_takes_nothing_and_says_why()
    {
        // The wood is enough but the rock is one short. The whole price must be checked before any
        // part is taken, or the 2 wood would be lost.
        using var game = PanelYard.AtRefinery(
            RefineryType.Wood, ShowState.None, Selling("Wood", "Plank", (Wood, 2), (Rock, 5)), (Wood, 2), (Rock, 4));

        game.Press("BuyOne");
        game.Press("BuyMax");

        Assert.Equal((2, 4), (game.Owned(Wood), game.Owned(Rock)));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "资源不足");
    }

    [Fact]
    public void What_costs_nothing_is_sold_one_at_a_time()
    {
        // With no price given, the cost list is empty and no purse limits the amount, so the
        // largest purchase has to be capped at 1.
        using var game = PanelYard.AtRefinery(RefineryType.Wood, ShowState.None, Selling("Wood", "Plank"));

        Assert.Equal("1 " + WorldPopups.Icon("Plank"), game.Find<RefineryUI>().refineMaxTitleText.Text);
    }

    [Fact]
    public void The_buttons_come_and_go_with_the_player()
    {
        string[] buttons = ["BuyOne", "BuyMax", "WatchAd", "SpeedUp"];
        using var game = PanelYard.AtRefinery(RefineryType.Wood, ShowState.None, null);
        var mill = game.Refinery(RefineryType.Wood);

        // The point is given in the mill's own space, 9 units along its Z axis, so it stays out of
        // reach however the mill is turned.
        game.WalkTo(mill.Transform.TransformPoint(new Vector3(0, 0, 9)));
        game.Run(0.6f);
        Assert.All(buttons, name => Assert.Null(game.Reachable(name)));

        game.WalkTo(mill);
        game.Run(0.6f);
        Assert.All(buttons, name => Assert.NotNull(game.Reachable(name)));
    }

    [Fact]
    public void The_videos_pay_the_ad_product_and_the_speed_up()
    {
        using var game = PanelYard.AtRefinery(RefineryType.Wood, ShowState.None, Selling("Wood", "Plank", (Wood, 3)));

        game.Press("WatchAd");
        game.RunUntil(() => game.Owned(Plank) == 7);
        // The longer timeout leaves room for the button to become reachable again after the first
        // video.
        game.Press("SpeedUp", timeout: 10);
        game.RunUntil(() => AppData.Instance.SpeedUpTime > 0);

        // The speed-up starts at 300 and counts down, so the range allows for the frames run since
        // it was granted.
        Assert.InRange(AppData.Instance.SpeedUpTime, 299, 300);
    }

    [Fact]
    public void The_speed_up_stays_at_hand_while_no_video_is_ready()
    {
        var setup = Selling("Wood", "Plank", (Wood, 3));
        // Splices a second section into the JSON: `[1..]` drops the opening brace of the old text
        // and the new prefix supplies it again. This works only while the configuration starts
        // with the brace itself.
        setup = setup with { Config = """{"channel": {"ads": {"rewarded": false}}, """ + setup.Config[1..] };
        using var game = PanelYard.AtRefinery(RefineryType.Wood, ShowState.None, setup, (Wood, 3));

        Assert.NotNull(game.Reachable("SpeedUp"));
        Assert.Null(game.Reachable("WatchAd"));
        // The button stays pressable without a video, but pressing it must not grant any time.
        game.Press("SpeedUp");
        game.Run(1);
        Assert.Equal(0, AppData.Instance.SpeedUpTime);
    }

    [Theory]
    [InlineData(RefineryType.Axe, 1)]
    [InlineData(RefineryType.Sword, 2)]
    public void A_smith_of_one_tier_sells_out_but_the_sword_smith_sells_one_more(RefineryType smith, int sales)
    {
        // Every resource type but the lowest-valued one is owned 999 times, so the number of sales
        // is limited by the stock of products and not by the purse.
        using var game = PanelYard.AtRefinery(
            smith, ShowState.None, null, [.. Enum.GetValues<ResourceType>()[1..].Select(type => (type, 999))]);
        var panel = game.Find<RefineryUI>();

        // The sold-out text must be absent before each sale. For the sword smith this shows that
        // the first sale does not yet exhaust him.
        for (int sale = 0; sale < sales; sale++)
        {
            Assert.False(panel.productsMaxReachedText.SceneObject.ActiveSelf);
            game.Press("BuyOne");
            // Gives the bought product time to be delivered before the stock is judged again.
            game.Run(6);
        }

        Assert.True(panel.productsMaxReachedText.SceneObject.ActiveSelf);
        Assert.Null(game.Reachable("BuyOne"));
    }

    [Fact]
    public void The_equipment_popup_shows_the_gain_sells_the_tool_and_resumes_play()
    {
        using var game = PanelYard.AtRefinery(RefineryType.Axe, ShowState.装备升级, Selling("Axe", "Axe2", (Rock, 5)), (Rock, 8));
        var popup = game.Find<UpdateEquip>();
        // The popup quotes the difference between the second and the first axe, not the new axe's
        // full strength.
        float gain = ToolKinds.Axes[1].ToolStats.d1 - ToolKinds.Axes[0].ToolStats.d1;
        Assert.Equal($"力量  +{gain}", popup.titleInfo[1].Text);
        // Unused rows stay in the list but are inactive, so the filter leaves the one row of the
        // one-part price: 8 owned, 5 needed.
        Assert.Equal(
            ["8 /5"], popup.ItemUI.Where(row => row.SceneObject.ActiveSelf).Select(row => row.useResc.Text + row.getResc.Text));
        Assert.True(GameManager.I.paused);

        game.Press("Upgrade");
        game.RunUntil(() => Save.ItemData.IsToolEquipped("Axe2"));

        Assert.Equal(3, game.Owned(Rock));
        Assert.False(GameManager.I.paused);
    }

    [Fact]
    public void A_closed_equipment_popup_stays_closed_while_the_player_stands_there()
    {
        using var game = PanelYard.AtRefinery(RefineryType.Axe, ShowState.装备升级, Selling("Axe", "Axe2", (Rock, 5)), (Rock, 8));
        game.Press("CloseEquipment");
        // Looking once a second catches a popup that reopens briefly, which a single check after
        // six seconds could miss.
        for (int second = 0; second < 6; second++)
        {
            game.Run(1);
            Assert.Null(game.Reachable("CloseEquipment"));
        }
    }

    [Fact]
    public void The_manufacturing_popup_sells_while_paused_and_delivers_once_closed()
    {
        using var game = PanelYard.AtRefinery(RefineryType.Wood, ShowState.资源制造, Selling("Wood", "Plank", (Wood, 3)), (Wood, 13));
        // Of 13 wood the first plank takes 3. The remaining 10 make 3 more for 9, hence ("9",
        // "3"); after those, 1 wood makes none.
        var largest = game.Find<ManufacturingResources>().manufacItem[1];
        Assert.Null(game.Reachable("BuyOne"));

        game.Press("MakeOne");
        Assert.Equal(("9", "3"), (largest.useNum.Text, largest.GetNum.Text));
        game.Press("MakeMax");
        Assert.Equal(("0", "0"), (largest.useNum.Text, largest.GetNum.Text));
        game.Press("CloseManufacturing");

        // 1 + 3 planks arrive after the popup is closed, and 13 - 12 leaves 1 wood.
        game.RunUntil(() => game.Owned(Plank) == 4);
        Assert.Equal(1, game.Owned(Wood));
    }

    /// <summary>
    /// The purse lacks 5 wood, 30 rock and 10 coins. Rock is shortest, and half of 30 gives 15 in
    /// place of the tier's fixed 7 planks.
    /// </summary>
    [Fact]
    public void The_smart_reward_is_half_of_what_is_most_lacking()
    {
        var setup = Selling("Axe", "Axe2", (Wood, 40), (Rock, 30), (Coin, 10));
        const string Remote = "\"remote\": {";
        // Inserts the switch at the front of the "remote" section. `Replace` changes nothing if
        // the marker is not found, so the marker must match the text in `Selling` to the letter.
        setup = setup with { Config = setup.Config.Replace(Remote, Remote + "\"refineriesSmartRewardSystem\": 1, ") };
        using var game = PanelYard.AtRefinery(RefineryType.Axe, ShowState.None, setup, (Wood, 35));

        Assert.Equal("15" + WorldPopups.Icon("Rock"), game.Find<RefineryUI>().refineAdTitleText.Text);
    }

    [Fact]
    public void The_boat_builder_shows_a_price_and_a_video_for_the_first_raft_only()
    {
        using var game = PanelYard.AtRefinery(RefineryType.Raft, ShowState.None, Selling("Raft", "Raft", (Wood, 5)), (Wood, 5));
        var panel = game.Find<MountableRefineryUI>();
        // `ActiveInHierarchy` asks that the holder really shows, parents included. After the sale
        // `ActiveSelf` asks that the holder itself was switched off, not merely hidden along with
        // a parent.
        Assert.True(panel.requirementHolder.ActiveInHierarchy);
        Assert.NotNull(game.Reachable("WatchAd"));

        game.Press("BuyOne");
        game.Run(6);

        // The first raft used up all 5 wood, yet a further one can still be bought. Without its
        // price the icon moves to the middle.
        Assert.NotNull(game.Reachable("BuyOne"));
        Assert.Null(game.Reachable("WatchAd"));
        Assert.False(panel.requirementHolder.ActiveSelf);
        Assert.Equal(0, panel.mountableIconRect.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void The_tailor_quotes_the_health_over_the_piece_worn_and_dresses_the_player()
    {
        using var game = PanelYard.AtRefinery(RefineryType.Tailor, ShowState.None, Selling("Tailor", "Helmet2", (Wool, 2)), (Wool, 1));
        var panel = game.Find<ArmorRefineryUI>();
        var (worn, sold) = (ArmorKinds.Helmets[0], ArmorKinds.Helmets[1]);
        // A precondition: if the worn piece gave no health, the quotes before and after wearing it
        // would be equal and the test would prove nothing.
        Assert.True(sold.ArmorStats.hb > worn.ArmorStats.hb && worn.ArmorStats.hb > 0);
        Assert.Equal(($"生命值  +{sold.ArmorStats.hb}", "2" + WorldPopups.Icon("Wool")),
            (panel.statTexts[0].Text, panel.requirementTexts[0].Text));
        Assert.Equal(panel.notEnoughResourcesColor, panel.requirementTexts[0].Color);

        // No frame is run between these changes and the checks, so the panel has to follow the
        // saved items at once. The second wool meets the price of 2.
        Save.ItemData.EquipArmor(worn, unlock: true);
        Save.ItemData.AddResource(Wool, 1, true);
        Assert.Equal($"生命值  +{sold.ArmorStats.hb - worn.ArmorStats.hb}", panel.statTexts[0].Text);
        Assert.Equal(panel.enoughResourcesColor, panel.requirementTexts[0].Color);

        game.Press("BuyOne");
        game.RunUntil(() => Save.ItemData.IsArmorEquipped(sold.key), timeout: 10);
        Assert.Equal(0, game.Owned(Wool));
    }

    /// <summary>A configuration in which a refinery has one tier, whose video gives 7 planks.</summary>
    private static TestSetup Selling(string refinery, string product, params (ResourceType Type, int Amount)[] price)
    {
        // In a `$$` string, doubled braces insert a value and single ones are plain JSON. (Wood,
        // 20) becomes {"k": "Wood", "c": 20}.
        string costs = string.Join(",", price.Select(cost => $$"""{"k": "{{cost.Type}}", "c": {{cost.Amount}}}"""));
        string tier = $$"""{"pk": "{{product}}", "c": 1, "r": [{{costs}}], "ad": {"k": "Plank", "c": 7}, "ssm": 0.5}""";
        // The spaces between the last closing braces are needed, because two in a row would be
        // taken as the end of an inserted value.
        return new TestSetup
        {
            Config = $$"""{"remote": {"remoteRefineries": {"remoteRefineries": [{"k": "{{refinery}}", "t": [{{tier}}]}] } } }""",
        };
    }
}
