namespace Zandora.Game;

/// <summary>Grants a defeated character's loot at once, then shows it flying to the killer.</summary>
internal static class Loot
{
    private const int MaxVisualsPerEntry = 2;
    private const float ScatterRadius = 0.3f;
    private const float ThrowForce = 12f;
    private const float ThrowDuration = 0.6f;
    private const float FlightDuration = 0.25f;

    public static void Drop(NPC victim, Pawn killer)
    {
        var entries = victim.PawnData.LootDrops.Value.GetRandomOrDefault()?.products ?? [];
        for (var i = 0; i < entries.Length; i++)
        {
            var (product, amount) = (entries[i].productData, entries[i].amount);
            if (product == null)
            {
                continue;
            }

            Grant(product, amount);
            var visuals = Math.Min(amount, MaxVisualsPerEntry);
            for (var thrown = 0; thrown < visuals; thrown++)
            {
                Throw(product, visuals, victim, killer);
            }

            WorldPopups.Show(Describe(product, amount), victim.Skin.centerPoint.Position + (Vector3.Up * (i + 1)));
        }
    }

    private static void Grant(ProductData product, int amount)
    {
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
        ? $"+{amount}<sprite=\"{product.spriteAsset}Overlay\" index=0>"
        : $"+{amount}";

    private static void Throw(ProductData product, int visuals, NPC victim, Pawn killer)
    {
        var template = product.pickup;
        var target = killer.Skin.centerPoint;
        var visual = PoolManager.Spawn(template, 1, 1);
        visual.Initialize(
            victim.Planet, victim.Skin.centerPoint.Position, Rng.Rotation, template.Transform.LocalScale,
            victim.Transform.Parent, ScatterRadius);
        var direction = victim.Transform.TransformDirection(new Vector3(Rng.Range(-1f, 1f), 3f, Rng.Range(-1f, 1f)));
        visual.Throw(
            direction.Normalized * ThrowForce, Rng.Rotation.EulerAngles * 2f, 0f, 0f, ThrowDuration,
            () => visual.Animate(target, FlightDuration, Curves.easeIn, false, false, Arrive));

        void Arrive()
        {
            if (product.resourceData != null)
            {
                SoundManager.I.GibDrop(product.resourceData.type, visuals);
            }

            PoolManager.Return(template, visual);
        }
    }
}
