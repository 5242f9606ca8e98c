/*
 * Photographs panels in PanelYard's bare field, away from any real level. PanelMill buys at a wood
 * refinery and shows it before and during work, while PanelRefineries and PanelSigns go through a
 * list and start a new game for each entry. Each game is disposed before the next begins.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Playtest;

/// <summary>The panels over things in the world, and the refinery pop-ups.</summary>
internal static class PanelShots
{
    [Shot]
    private static void PanelMill(Photographer photographer)
    {
        using var game = PanelYard.AtRefinery(RefineryType.Wood, ShowState.None, null, (Wood, 125));
        photographer.Take();
        game.Press("BuyMax");
        game.Run(2.4f);
        game.Press("BuyOne");
        game.Run(0.4f);
        photographer.Take("working");
    }

    [Shot]
    private static void PanelRefineries(Photographer photographer)
    {
        (RefineryType, ShowState)[] panels =
        [
            (RefineryType.Sword, ShowState.None), (RefineryType.Tailor, ShowState.None), (RefineryType.Raft, ShowState.None),
            (RefineryType.Axe, ShowState.装备升级), (RefineryType.Trader, ShowState.资源制造),
        ];
        foreach (var (type, state) in panels)
        {
            using var game = PanelYard.AtRefinery(type, state, null, (Plank, 37), (Wool, 40));
            // The type is the whole label, so a type listed twice would write to the same file
            // names, whatever its state.
            photographer.Take(type.ToString());
        }
    }

    [Shot]
    private static void PanelSigns(Photographer photographer)
    {
        (string Name, Action<Transform> Build)[] things =
        [
            ("board", lot => Buildings.Cage(lot, PanelYard.Index, [ResourceKinds.Cost((Wood, 1200), (Coal, 9), (Bone, 1))])),
            ("pile", lot => Piles.ForAd(lot, PanelYard.Index, Ruby, 25)),
            ("stall", lot => Buildings.Stall(lot, SpecialOfferTier.Pirates)),
            ("soon", lot => Buildings.ComingSoon(lot)),
        ];
        foreach (var (name, build) in things)
        {
            // Filled in by the lambda while With builds the field, which is why it may be used
            // only after With has returned.
            Transform? lot = null;
            using var game = PanelYard.With(at => build(lot = at));
            game.WalkTo(lot!, within: 2.6f);
            // The popups are set 4 to the right and 7 ahead of the lot, so that they stand apart
            // from its own panel.
            WorldPopups.Show(WorldPopups.Gain(3, "Wood"), lot!.Position + lot.Right * 4);
            WorldPopups.ShowIcon("等级需要达到2级", WorldPopups.Icon("AxeB"), lot.Position + lot.Forward * 7);
            game.Run(0.5f);
            photographer.Take(name);
        }
    }
}
