/*
 * Turns a finished batch into goods. Refined is the way in, called by the queue, by the catch-up
 * after an absence and by purchases that skip the queue. It updates the counter and panel, lets
 * Deliver route each product to the player or the pile, then plays one sound and raises one
 * signal. Units flying to the pile are listed in outputInFlight, which SettleWhatIsInFlight
 * empties if the building is disabled first.
 */
namespace Zandora.Game;

// Handing finished products to the player or to the output pile.
public partial class Refinery
{
    private const float OutputFlightDuration = 0.15f;

    /// <summary>The most goods of one delivery that fly to the output pile one by one.</summary>
    private const int MaxOutputFlights = 200;

    /// <summary>One entry for each unit that is on its way to the output pile.</summary>
    private readonly List<ProductData> outputInFlight = [];

    /// <summary>Delivers <paramref name="amount"/> times the given products.</summary>
    public void Refined(ProductInfo[]? products, int amount, bool dequeue, bool forAd, bool updateAmountQueued)
    {
        // A queued delivery needs a count above zero to take from. The catch-up passes
        // updateAmountQueued as false, because CalculateIdleRefineAmount has already taken its
        // entries off AmountQueued, which may well be 0 by then.
        if (products is not { Length: > 0 } || (dequeue && updateAmountQueued && AmountQueued <= 0))
        {
            return;
        }

        if (dequeue)
        {
            ShowDequeued(updateAmountQueued);
        }

        for (int i = 0; i < products.Length; i++)
        {
            if (products[i].productData != null)
            {
                // Multiplied as long, because 100,000 goods times 50,000 is 5,000,000,000, which
                // an int can't hold. The clamp makes that 2,147,483,647, and a negative amount
                // becomes 0.
                Deliver(products[i].productData, (int)Math.Clamp((long)products[i].amount * amount, 0, int.MaxValue), i);
            }
        }

        // Only the first product decides the sound, however many were delivered.
        RefinedSFX(products[0]);
        (forAd ? onRefinedForAd : onRefined).Raise();
    }

    public void RefinedSFX(ProductInfo product)
    {
        var sounds = SoundManager.I;
        if (product.productData?.ToolData != null)
        {
            sounds.ThrowProduct(refineryData.refineryType);
        }

        switch (refineryData.refineryType)
        {
            case RefineryType.Trader:
                sounds.ConstructionAction(SoundManager.ConstructionSoundType.Trader, SceneObject);
                break;
            case RefineryType.Tailor:
                sounds.ConstructionSpecial(SoundManager.ConstructionSoundType.Armorer);
                break;
            default:
                sounds.GibStackSingle(SceneObject);
                break;
        }
    }

    /// <summary>
    /// The first match wins. Tools and armor show no count, unlike the other two cases.
    /// </summary>
    private static string GainText(ProductData product, int units) => product switch
    {
        { ToolData: { } tool } => WorldPopups.Gain(tool.spriteAsset),
        { ArmorData: { } armor } => WorldPopups.Gain(armor.spriteAsset),
        { ResourceData: { } resource } => WorldPopups.Gain(units, resource.SpriteAsset),
        _ => WorldPopups.Gain(units),
    };

    private void ShowDequeued(bool updateAmountQueued)
    {
        if (updateAmountQueued)
        {
            AmountQueued--;
            ShowAmountQueued();
        }

        if (!refineryData.refiningDisablesButtons)
        {
            return;
        }

        // With the player here the buttons return and the products hide. Without the player the
        // products stay, and if they are already shown they only need a refresh.
        refineryUI.ToggleButtons(interacting, false);
        if (!interacting && refineryUI.ProductsEnabled)
        {
            refineryUI.UpdateProducts();
        }
        else
        {
            refineryUI.ToggleProducts(!interacting, false);
        }
    }

    /// <summary>
    /// A pile takes only products that have a Pickup to show; for others the method ends without a
    /// popup. The row is the product's index in the batch.
    /// </summary>
    private void Deliver(ProductData product, int units, int row)
    {
        if (!pickup.Enabled)
        {
            GiveToPlayer(product, units);
        }
        else if (product.Pickup != null)
        {
            SendToPile(product, product.Pickup, units);
        }
        else
        {
            return;
        }

        ApplySpeedUp();
        WorldPopups.Show(GainText(product, units), refinedGibPoint.Position, row);
    }

    private void SendToPile(ProductData product, PickupObject template, int units)
    {
        var pile = pickup.Value;
        var flight = new PickupFlight(template, Planet, Transform) { PoolSize = 3 };

        // Goods beyond what can be seen flying land on the pile at once.
        if (units > MaxOutputFlights)
        {
            // Of 250 units, 50 are booked here and 200 fly.
            pile.AddPickupObject(product, null, units - MaxOutputFlights);
            units = MaxOutputFlights;
        }

        for (int i = 0; i < units; i++)
        {
            // Listed before the flight starts, so that a unit is on record for as long as it is in
            // the air.
            outputInFlight.Add(product);
            var visual = flight.Spawn(refinedGibPoint.Position);
            visual.Animate(pile.GetPickupPoint(), OutputFlightDuration, Curves.easeIn, true, true, () =>
            {
                // Remove fails once SettleWhatIsInFlight has booked the unit and cleared the list,
                // so a late landing can't count it twice. Entries of one product are
                // interchangeable, as each stands for one unit.
                if (outputInFlight.Remove(product))
                {
                    pile.AddPickupObject(product, visual, 1);
                }
            });
        }
    }

    /// <summary>
    /// Only resources use the units; a tool or armor is equipped once, whatever the number. The
    /// save is written to before Outfit, so the gear is recorded even if the player is dead.
    /// </summary>
    private void GiveToPlayer(ProductData product, int units)
    {
        if (product.ResourceData is { } resource)
        {
            Save.ItemData.AddResource(resource.Type, units, true);
            GameUI.I.SetTaskProgress(GameUI.I.GetTasktype(resource.Type), units);
        }
        else if (product.ToolData is { } tool)
        {
            Sdks.Publisher.TrackItem(tool.key);
            Save.ItemData.EquipTool(tool, true, true);
            Outfit(inventory => inventory.SetTool(tool));
        }
        else if (product.ArmorData is { } armor)
        {
            Sdks.Publisher.TrackItem(armor.key);
            Save.ItemData.EquipArmor(armor, true, true);
            Outfit(inventory => inventory.SetArmor(armor));
        }
    }

    /// <summary>Gives the player new gear and full health. A dead player gets both on coming back.</summary>
    private void Outfit(Action<PawnInventory> equip)
    {
        Pawn player = Level.Player;
        if (player.Alive)
        {
            equip(player.inventory);
            player.health.SetFullHealth();
        }
    }
}
