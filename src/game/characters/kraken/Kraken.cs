/*
 * Runs the boss fight as a loop of timed strikes. Activate wakes the legs and sets the earliest
 * time for a strike; from then on OnUpdate turns the head to the player and calls Attack when
 * AttackAvailable allows it. Attack closes that gate and starts StraightAttack, which opens it
 * again once the legs have finished and rested. The legs report back: a blow to one calls Damage,
 * which may lead to Death, and a leg that finds its victim dead calls Deactivate. Initialize must
 * come first, as it supplies the player, the normal and the legs' link to the kraken.
 */
namespace Zandora.Game;

/// <summary>
/// The sea boss. Once woken, its legs turn, mark their tiles and slam, again and again. It goes back to sleep when it has
/// killed, and dies with its last leg, which clears the poison from its water.
/// </summary>
public class Kraken : LevelElement
{
    private const float PoisonFadeDuration = 0.2f;

    private readonly PropertyBlock poisonPropertyBlock = new();

    public KrakenData krakenData = null!;

    /// <summary>Played on the head's "Shake" animation event.</summary>
    public CameraShakeImpactData? shakeData;
    public Transform krakenHead = null!;
    public Collider headCollider = null!;

    /// <summary>How quickly the head follows the player.</summary>
    public float headSpeed = 5;
    public Animator headAnimator = null!;
    public AnimatorEventHandler headAnimatorEventHandler = null!;

    /// <summary>The parent about which all legs turn.</summary>
    public Transform krakenLegPivot = null!;
    public KrakenLeg[] krakenLegs = [];

    /// <summary>The tiles that a leg can strike; at least one.</summary>
    public TargetTile[] targetTiles = [];
    public Color poisonWaterColorSafe;
    public Color poisonWaterColorDangerous;
    public ParticleEmitter poisonEffect = null!;
    public GroundTile[] poisonTiles = [];
    public Signal onActivate = new();
    public Signal onDeactivate = new();
    public Signal onDeath = new();
    public int attackIndex;

    private Player player = null!;
    private Vector3 normal;
    /// <summary>
    /// False from the start of a strike until the rest after it is over, so that strikes don't
    /// overlap.
    /// </summary>
    private bool attackAvailable;
    /// <summary>
    /// Set on waking alone; after the first strike it lies in the past and attackAvailable decides.
    /// </summary>
    private float attackAvailableTime;
    private Sequence? attackingSequence;

    /// <summary>Awake. A dead kraken stays so, which keeps it from being woken again.</summary>
    public bool Activated { get; private set; }

    public bool Alive { get; private set; } = true;

    public KrakenData KrakenData => krakenData;

    public override void Initialize(Level level)
    {
        player = level.Player;
        // Serves as the up direction when the head turns, so that it stands upright on the
        // planet's surface.
        normal = level.Planet.GetNormal(krakenHead.Position);
        foreach (KrakenLeg leg in krakenLegs)
            leg.Initialize(this);
        SetPoisonWaterColor(poisonWaterColorDangerous);
        TogglePoison(true);
        headCollider.Enabled = false;
        headAnimatorEventHandler.AddCustomEvent("EmergeSound", () => SoundManager.I.KrakenEmerge(SceneObject));
        headAnimatorEventHandler.AddCustomEvent("Shake", () => CameraManager.I.Shaker.Shake(shakeData, 1));
        base.Initialize(level);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!Activated || !Alive)
            return;
        var facingPlayer = Quaternion.LookRotation(player.Transform.Position - krakenHead.Position, normal);
        // A frame covers a share of the turn that is left: at speed 5 and 0.02 seconds a tenth, so
        // the head slows down as it comes to face the player.
        krakenHead.Rotation = Maths.Lerp(krakenHead.Rotation, facingPlayer, headSpeed * deltaTime);
        if (AttackAvailable())
            Attack();
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (!Activated || !Alive)
            return;
        foreach (KrakenLeg leg in krakenLegs)
            leg.OnLateUpdate(deltaTime);
    }

    public void Activate()
    {
        if (Activated)
            return;
        attackAvailable = true;
        // Waking at 10 with a delay of 3 allows the first strike in the first update after 13.
        attackAvailableTime = Time.Now + krakenData.activationDelay;
        foreach (KrakenLeg leg in krakenLegs)
            leg.Activate();
        headCollider.Enabled = true;
        headAnimator.SetBool(AnimHash.ACTIVE, true);
        // Listeners run while Activated is still false.
        onActivate.Raise();
        Activated = true;
    }

    public void Deactivate()
    {
        if (!Activated)
            return;
        attackIndex = 0;
        // Stopped before the legs are reset, or the sequence could still send them into a slam
        // after the kraken has gone to sleep.
        StopAttacking();
        foreach (KrakenLeg leg in krakenLegs)
            leg.Deactivate(false);
        headCollider.Enabled = false;
        headAnimator.SetBool(AnimHash.ACTIVE, false);
        onDeactivate.Raise();
        Activated = false;
    }

    public void Attack()
    {
        StopAttacking();
        attackIndex++;
        attackingSequence = StartSequence(StraightAttack());
    }

    /// <summary>A leg was hit: the kraken flinches, or dies if that was its last.</summary>
    public void Damage()
    {
        // The leg has updated its own Alive before it calls this, so its loss is already counted
        // here.
        Alive = Array.Exists(krakenLegs, leg => leg.Alive);
        if (Alive)
            headAnimator.SetTrigger(AnimHash.HIT);
        else
            Death();
    }

    public void Death()
    {
        // When Damage leads here, Alive is already false and OnUpdate starts no more strikes, but
        // a sequence under way runs apart from it and has to be stopped itself.
        StopAttacking();
        foreach (KrakenLeg leg in krakenLegs)
            leg.Death();
        headCollider.Enabled = false;
        headAnimator.SetTrigger(AnimHash.DEATH);
        SoundManager.I.KrakenScream(SceneObject);
        TogglePoison(false);
        onDeath.Raise();
    }

    public void TogglePoison(bool enable)
    {
        if (enable)
            poisonEffect.Play();
        else
            poisonEffect.Stop();
        StartSequence(FadeWaterTo(enable ? poisonWaterColorDangerous : poisonWaterColorSafe));
        foreach (GroundTile tile in poisonTiles)
            tile.SetBiome(enable ? BiomeType.PoisonWater : BiomeType.TropicalWater, false, false);
    }

    public void SetPoisonWaterColor(Color color)
    {
        poisonPropertyBlock.SetColor(ShaderHash.COLOR, color);
        foreach (GroundTile tile in poisonTiles)
            tile.SurfaceMeshRenderer.SetPropertyBlock(poisonPropertyBlock);
    }

    /// <summary>
    /// Squared distances sort like the distances themselves. Tiles at equal distance keep their
    /// array order, and a count above the number of tiles returns them all.
    /// </summary>
    public TargetTile[] GetClosestTargetTiles(Vector3 point, int count) =>
        [.. targetTiles.OrderBy(target => Vector3.DistanceSquared(target.groundTile.Transform.Position, point)).Take(count)];

    public bool LegsAttacking() => Array.Exists(krakenLegs, leg => leg.Attacking);

    public bool AttackAvailable() => attackAvailable && Time.Now > attackAvailableTime;

    private void StopAttacking()
    {
        attackAvailable = false;
        CoroutineExt.Stop(ref attackingSequence, this);
    }

    private IEnumerator StraightAttack()
    {
        Quaternion start = krakenLegPivot.Rotation;
        // Four legs give a turn of 45 degrees; if they are evenly spaced, 90 apart, they come to
        // rest midway between their former places.
        Quaternion target = start * Quaternion.Euler(0, 180f / krakenLegs.Length, 0);
        for (float t = 0; t < 1;)
        {
            t += Time.Delta / krakenData.legRotationDuration;
            krakenLegPivot.Rotation = Maths.Lerp(start, target, Curves.smooth.Evaluate(t));
            yield return null;
        }

        // The turn has to be over by now, as the nearest tile depends on where the legs came to
        // rest.
        foreach (KrakenLeg leg in krakenLegs)
            EffectManager.Play(GetClosestTargetTiles(leg.TileDetector.Position, 1)[0].telegraphingEffect);
        yield return Wait.Seconds(krakenData.straightAttackStartDelay);

        headAnimator.SetTrigger(AnimHash.ATTACK);
        foreach (KrakenLeg leg in krakenLegs)
            leg.StartAttack(false);
        // A leg that is cut clears its Attacking, so losing one in mid-slam does not hold up the
        // loop.
        while (LegsAttacking())
            yield return null;

        yield return Wait.Seconds(krakenData.straightAttackEndDelay);
        attackAvailable = true;
    }

    private IEnumerator FadeWaterTo(Color target)
    {
        if (poisonTiles.Length == 0)
            yield break;
        // The first tile gives the starting colour for them all.
        Color start = (poisonTiles[0].SurfaceMeshRenderer.Material ?? Material.Plain).GetColor(ShaderHash.COLOR);
        for (float t = 0; t < 1;)
        {
            t += Time.Delta / PoisonFadeDuration;
            SetPoisonWaterColor(Color.Lerp(start, target, Curves.smooth.Evaluate(t)));
            yield return null;
        }
    }

    /// <summary>A tile within reach of the legs, and the effect that warns of a strike on it.</summary>
    public class TargetTile
    {
        public GroundTile groundTile = null!;
        public Effect telegraphingEffect;
    }
}
