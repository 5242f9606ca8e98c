/*
 * Runs a harvestable node through hits, emptying and regrowth. A tool's contact reaches
 * OnInteractionEnter, which compares the tool's level with the loaded level's tuning and either
 * asks for a better tool or calls Gather. Gather lowers healthCurrent, on which ShowDamage and
 * Deplete then act, and Pay hands out the whole units earned. Deplete switches the collider off
 * and may start Regenerate, which restores health and looks. ResourceData.Setup must have set
 * CurrentLevelData before Initialize, which draws the health and regrowth time that later cycles
 * reuse.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>A tree, rock or other node that pays resources when it is hit with the right tool, and grows back.</summary>
public class Resource : LevelElement, IInteractable
{
    /// <summary>
    /// Compared with a squared distance, so 100 means 10 units.
    /// </summary>
    private const float ANIMATOR_TOGGLE_SQR_DIST = 100f;
    private const int MaxFlyingPickups = 10;

    public float healthCurrent;
    public Animator animator = null!;
    /// <summary>What tools hit; off while the node is empty.</summary>
    public Collider collider = null!;
    public ResourceData resourceData = null!;
    /// <summary>The stump shown while the node is empty.</summary>
    public SceneObject? resourceStageStatic;
    /// <summary>The looks of the node, from whole to nearly gone.</summary>
    public SceneObject[] resourceStages = [];
    /// <summary>Effects of a hit that leaves health.</summary>
    public Optional<Effect[]> gatherStageEffects = new([], false);
    /// <summary>Effects of the hit that empties the node.</summary>
    public Optional<Effect[]> gatherCompleteEffects = new([], false);
    /// <summary>Decorations that are hidden while the node is empty.</summary>
    public Optional<Effect[]> fullResourcesEffects = new([], false);
    public Signal onGathered = new();

    /// <summary>
    /// Index of the look on show; it equals resourceStages.Length once the node is empty.
    /// </summary>
    private int currentStage;
    /// <summary>
    /// The unpaid fraction of a resource, carried from hit to hit and kept through regrowth.
    /// </summary>
    private float currentDrop;
    private float healthTotal;
    /// <summary>
    /// Zero or less means that the node stays empty for good.
    /// </summary>
    private float regenerationRateCurrent;
    private bool isRegenerating;

    private ResourceLevelData Tuning => resourceData.CurrentLevelData;
    private Vector3 DropPoint => Transform.Position + Transform.Up * 0.5f;

    public override void Initialize(Level level)
    {
        healthTotal = healthCurrent = Tuning.Health.GetRandom();
        regenerationRateCurrent = Tuning.RegenerationRate.GetRandom();
        for (int i = 1; i < resourceStages.Length; i++)
        {
            resourceStages[i].SetActive(false);
        }

        resourceStageStatic.TrySetActive(false);
        animator.Enabled = false;
        base.Initialize(level);
    }

    /// <summary>
    /// Animates only nodes within range of the player, but a regrowing node keeps its animator on
    /// at any distance so that its animation can play out.
    /// </summary>
    public override void OnFixedUpdate(float fixedDeltaTime) => animator.Enabled =
        isRegenerating || Vector3.DistanceSquared(Transform.Position, Level.PlayerPosition) <= ANIMATOR_TOGGLE_SQR_DIST;

    public void OnInteractionEnter(Pawn pawn)
    {
        var tool = pawn.inventory.Tool!.ToolData;
        if (tool.level < Tuning.ToolTier)
        {
            AskForBetterTool();
        }
        else
        {
            Gather(pawn, tool.ToolStats.Damage.GetRandom());
        }
    }

    // A node counts only the first contact of a swing.
    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn)
    {
    }

    /// <summary>Takes one hit and pays for it. Fractions of a resource wait for later hits.</summary>
    public void Gather(Pawn pawn, float damage)
    {
        // Caps the hit at the health left, so surplus damage earns nothing and health ends at
        // exactly zero: 5 damage against 2 health pays for 2.
        damage = Math.Min(damage, healthCurrent);
        healthCurrent -= damage;
        // With 0.5 resources per damage, a hit of 3 adds 1.5, pays 1 and keeps 0.5; the next such
        // hit reaches 2 and pays 2.
        currentDrop += damage * Tuning.ResourcesPerDamage.GetRandom();
        int drop = (int)MathF.Floor(currentDrop);
        currentDrop -= drop;

        ShowDamage();
        animator.SetTrigger(AnimHash.HIT);
        Vibration.Vibrate(HapticTypes.MediumImpact, false);
        SoundManager.I.BreakResource(resourceData.Type, healthCurrent <= 0);
        if (healthCurrent <= 0)
        {
            Deplete();
        }
        else if (gatherStageEffects.Enabled)
        {
            EffectManager.Spawn(gatherStageEffects.Value, Transform, false);
        }

        // Doubling comes after the fraction is split off, so the carried remainder is never
        // doubled.
        if (drop > 0)
        {
            Pay(pawn, GameManager.I.OpenDoubleRes ? drop * 2 : drop);
        }
    }

    private void AskForBetterTool()
    {
        animator.SetTrigger(AnimHash.FAIL);
        var needed = AssetManager.I.Assets.GetToolData(resourceData.ToolType, Tuning.ToolTier);
        string icon = needed == null ? "" : WorldPopups.Icon(needed.spriteAsset);
        WorldPopups.ShowIcon($"等级需要达到{Tuning.ToolTier + 1}级", icon, DropPoint);
        EventManager.Events.OnToolUpgradeNeeded.Raise();
    }

    private void ShowDamage()
    {
        // An empty node counts as a full loss, which also avoids dividing by a zero total. With
        // three stages and 6 health, 5 left gives stage 0, 4 left gives stage 1 and none left
        // gives 3, past the last look.
        float lostShare = healthCurrent > 0 ? 1 - healthCurrent / healthTotal : 1;
        // The margin keeps an exact third from rounding down into the stage before.
        int stage = (int)MathF.Floor(lostShare * resourceStages.Length + 1e-5f);
        // Hides each stage passed, as one strong hit can skip several.
        while (currentStage < stage)
        {
            resourceStages[currentStage++].SetActive(false);
        }

        if (currentStage < resourceStages.Length)
        {
            resourceStages[currentStage].SetActive(true);
        }
    }

    private void Deplete()
    {
        ShowStanding(false);
        if (gatherCompleteEffects.Enabled)
        {
            EffectManager.Spawn(gatherCompleteEffects.Value, Transform, true);
        }

        if (regenerationRateCurrent > 0)
        {
            StartSequence(Regenerate());
        }

        // Raised before Gather calls Pay, so this hit's yield is not yet in the save.
        onGathered.Raise();
    }

    /// <summary>
    /// Credits the whole drop to the save at once; the flying pickups are only a show, so a drop of
    /// 25 adds 25 but launches 10.
    /// </summary>
    private void Pay(Pawn pawn, int drop)
    {
        var type = resourceData.Type;
        Save.ItemData.AddResource(type, drop, true);
        GameUI.I.SetTaskProgress(GameUI.I.GetTasktype(type), drop);

        var flight = new PickupFlight(resourceData.Pickup, Level.Planet, Transform) { PoolSize = 3 };
        for (int i = 0; i < Math.Min(drop, MaxFlyingPickups); i++)
        {
            flight.Launch(DropPoint, pawn.Skin.centerPoint, () => SoundManager.I.GibDrop(type, drop));
        }

        WorldPopups.Show(WorldPopups.Gain(drop, resourceData.SpriteAsset), DropPoint);
    }

    private IEnumerator Regenerate()
    {
        yield return Wait.Seconds(regenerationRateCurrent);
        isRegenerating = true;
        animator.Enabled = true;
        // Stage and health must both be reset before ShowDamage: it only moves forward from
        // currentStage, and at full health it then shows the first look again.
        currentStage = 0;
        healthCurrent = healthTotal;
        ShowDamage();
        ShowStanding(true);
        animator.SetTrigger(AnimHash.REGENERATE);

        yield return Wait.Seconds(animator.CurrentState(0).Length);
        isRegenerating = false;
        animator.Enabled = false;
    }

    /// <summary>
    /// Swaps the node between standing and stump. With the collider off, tools can't hit it while
    /// it is empty.
    /// </summary>
    private void ShowStanding(bool standing)
    {
        collider.Enabled = standing;
        resourceStageStatic.TrySetActive(!standing);
        if (fullResourcesEffects.Enabled)
        {
            foreach (var decoration in fullResourcesEffects.Value)
            {
                decoration.effect.TrySetActive(standing);
            }
        }
    }
}
