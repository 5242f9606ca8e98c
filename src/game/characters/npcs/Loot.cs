/*
 * Picks one of the victim's loot sets at random and, entry by entry, books the reward, throws
 * pickups and shows a popup. NPC.Death calls Drop before the base death handling. The reward is
 * booked before any pickup launches, so it doesn't depend on a flight.
 */
namespace Zandora.Game;

/// <summary>Grants a defeated character's loot at once, then shows it flying to the killer.</summary>
internal static class Loot
{
    private const int MaxVisualsPerEntry = 2;

    public static void Drop(NPC victim, Pawn killer)
    {
        var entries = victim.PawnData.LootDrops.Value.GetRandomOrDefault()?.products ?? [];
        for (var i = 0; i < entries.Length; i++)
        {
            var (product, amount) = (entries[i].productData, entries[i].amount);
            // An entry without a product is skipped but still counts in i, which leaves its popup
            // row empty.
            if (product == null)
            {
                continue;
            }

            Grant(product, amount);
            // The cap limits only the pickups: an amount of 5 grants 5 and throws 2, and 0 throws
            // none.
            var visuals = Math.Min(amount, MaxVisualsPerEntry);
            for (var thrown = 0; thrown < visuals; thrown++)
            {
                Throw(product, visuals, victim, killer);
            }

            WorldPopups.Show(Describe(product, amount), victim.Skin.centerPoint.Position, row: i);
        }
    }

    private static void Grant(ProductData product, int amount)
    {
        // A resource takes precedence over a tool, and unlocking a tool ignores the amount.
        if (product.resourceData != null)
        {
            var type = product.resourceData.type;
            Save.ItemData.AddResource(type, amount, true);
            GameUI.I.SetTaskProgress(GameUI.I.GetTasktype(type), amount);
        }
        else if (product.toolData != null)
        {
            Save.ItemData.UnlockTool(product.toolData.key, product.toolData.type, true, true);
        }
    }

    private static string Describe(ProductData product, int amount) => product.resourceData != null || product.toolData != null
        ? WorldPopups.Gain(amount, product.spriteAsset)
        : WorldPopups.Gain(amount);

    private static void Throw(ProductData product, int visuals, NPC victim, Pawn killer) =>
        new PickupFlight(product.pickup!, victim.Planet, victim.Transform).Launch(
            victim.Skin.centerPoint.Position, killer.Skin.centerPoint, () =>
            {
                // Only resources make this sound, which receives the capped count rather than the
                // amount granted.
                if (product.resourceData != null)
                {
                    SoundManager.I.GibDrop(product.resourceData.type, visuals);
                }
            });
}
