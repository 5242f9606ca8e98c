/*
 * Gives the kraken a limb that strikes, takes damage and can be cut. Kraken calls Initialize,
 * Activate, StartAttack and Deactivate; in between, the animation events registered here switch
 * the trails, the hit boxes and the attackable colliders, and report the end of the swing. A hit
 * box contact goes through OnHitBoxContact to Hit, which hurts the target and puts the kraken to
 * sleep if that leaves a pawn dead. Damage works the other way: it lowers the health, cuts the leg
 * at zero and tells the kraken.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>One leg of the kraken. Its animation decides when it hurts and when it can be hurt.</summary>
public class KrakenLeg : Component, IAttackable
{
    private const int SlamAction = 1;
    private const int SwipeAction = 2;
    private const float TipDissolveDelay = 3;
    private const float TipDissolveDuration = 0.5f;

    private readonly List<Collider> detectedColliders = [];

    public float healthFull;
    /// <summary>
    /// Stays between 0 and healthFull here: Heal fills it and Damage takes off no more than is
    /// left.
    /// </summary>
    public float healthCurrent;
    public bool alive = true;
    public KrakenLegData krakenLegData = null!;
    public KrakenLegUI ui = null!;

    /// <summary>The tip that falls off when the leg is cut.</summary>
    public Gib legTipGib = null!;

    /// <summary>Holds the health bar, and follows <see cref="billboardPoint"/> if there is one.</summary>
    public Transform billboard = null!;
    public Transform? billboardPoint;

    /// <summary>The leg strikes the target tile nearest to this point.</summary>
    public Transform tileDetector = null!;
    public SceneObject krakenLegFull = null!;
    public SceneObject krakenLegCut = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public TrailRenderer[] trails = [];
    public InteractionDetector[] interactionDetectors = [];
    public Collider baseCollider = null!;

    /// <summary>Where a sword can hit the leg.</summary>
    public Collider[] attackableColliders = [];
    public Transform attackEffectPoint = null!;
    public Optional<Effect[]> attackEffects = new();
    public Signal onActivate = new();
    public Signal onCut = new();
    public Signal onDeath = new();

    private Kraken kraken = null!;
    /// <summary>
    /// The last state applied, so that an unforced toggle to the same state can return early.
    /// </summary>
    private bool trailsEnabled, interactionDetectorsEnabled, attackableCollidersEnabled;
    /// <summary>
    /// The tip's place on the whole leg, noted in Initialize and restored by Deactivate.
    /// </summary>
    private Transform? legTipInitialParent;
    private Vector3 legTipInitialPosition;
    private Quaternion legTipInitialRotation;

    public bool Activated { get; private set; }
    /// <summary>
    /// True from StartAttack until the FinishAttack event or a cut; the kraken waits on it before
    /// its next strike.
    /// </summary>
    public bool Attacking { get; private set; }
    public bool Alive => alive;
    public Gang Gang => kraken.KrakenData.gang;
    public Pawn? AttackablePawn => null;
    public float HealthFull => healthFull;
    public float HealthCurrent => healthCurrent;
    public Animator Animator => animator;
    public AnimatorEventHandler AnimatorEventHandler => animatorEventHandler;
    public Transform TileDetector => tileDetector;

    /// <summary>
    /// Call it once per leg: a second call would subscribe the events and the detectors again.
    /// </summary>
    public void Initialize(Kraken kraken)
    {
        this.kraken = kraken;
        alive = true;
        // Comes before Heal, which already writes to the health bar.
        ui.Initialize(this);
        Heal();
        Transform tip = legTipGib.Transform;
        (legTipInitialParent, legTipInitialPosition, legTipInitialRotation) = (tip.Parent, tip.LocalPosition, tip.LocalRotation);
        // Forced, as the flags start false and an unforced call would leave the components as they
        // were set up.
        Disarm(force: true);
        baseCollider.Enabled = false;
        RegisterAnimationEvents();
        foreach (InteractionDetector detector in interactionDetectors)
            detector.redirector.Event.Add(OnHitBoxContact);
    }

    public void OnLateUpdate(float deltaTime)
    {
        ui.OnLateUpdate(deltaTime);
        // Without a billboardPoint the bar keeps its position and just turns with the camera.
        billboard.SetPositionAndRotation((billboardPoint ?? billboard).Position, Billboard.CameraRotation);
    }

    public void Activate()
    {
        if (Activated)
            return;
        Heal();
        baseCollider.Enabled = true;
        animator.SetBool(AnimHash.ACTIVE, true);
        onActivate.Raise();
        Activated = true;
    }

    /// <summary>Sends the leg back under water, whole again.</summary>
    public void Deactivate(bool force)
    {
        if (!Activated && !force)
            return;
        SetWhole(true);
        alive = true;
        Heal();
        ui.ToggleHealthBar(false, true, false);
        // Held again before it is moved, or physics could carry it off from the place restored
        // below.
        legTipGib.Deactivate();
        // The saved pose is local to this parent, so the parent has to be set first.
        legTipGib.Transform.SetParent(legTipInitialParent);
        (legTipGib.Transform.LocalPosition, legTipGib.Transform.LocalRotation) = (legTipInitialPosition, legTipInitialRotation);
        Disarm(force: false);

        // The swing that ended the fight never gets to its own reset, and would spare its victim next time.
        ResetDetectedColliders();
        baseCollider.Enabled = false;
        animator.SetBool(AnimHash.ACTIVE, false);
        onActivate.Raise();
        Activated = false;
    }

    public void StartAttack(bool swipe)
    {
        // A cut leg leaves Attacking false, so the kraken does not wait for it.
        if (!alive)
            return;
        Attacking = true;
        // Set before the trigger, so that the animator knows which swing to play when it fires.
        animator.SetInteger(AnimHash.ACTION_TYPE, swipe ? SwipeAction : SlamAction);
        animator.SetTrigger(AnimHash.ATTACK);
    }

    public void Damage(float damage, AttackType attackType, Pawn? attacker)
    {
        if (damage <= 0 || !alive)
            return;
        if (attacker != null && attacker.pawnData.type == PawnType.Player)
        {
            Vibration.Vibrate(HapticTypes.HeavyImpact, false);
            SoundManager.I.KrakenTakeDamage(SceneObject);
        }

        // With 10 left, a blow of 25 subtracts just 10 and ends at exactly 0.
        healthCurrent -= MathF.Min(damage, healthCurrent);
        if (healthCurrent <= 0)
        {
            // Must precede kraken.Damage, which looks for a living leg to tell a flinch from
            // death.
            alive = false;
            Cut();
        }

        kraken.Damage();
    }

    /// <summary>A test blow from the player.</summary>
    public void Damage() => Damage(25, AttackType.None, LevelManager.I.CurrentLevel.Player);

    public void Cut()
    {
        SetWhole(false);
        Attacking = false;
        // Moved out of the leg, so that the falling tip no longer follows the leg's movements.
        legTipGib.Transform.SetParent(kraken.Transform.Parent);
        legTipGib.Activate(TipDissolveDelay, TipDissolveDuration);
        Disarm(force: true);
        ui.OnCut();
        onCut.Raise();
    }

    public void Death()
    {
        baseCollider.Enabled = false;
        animator.SetTrigger(AnimHash.DEATH);
        onDeath.Raise();
    }

    public void FinishAttack() => Attacking = false;

    public void ResetDetectedColliders() => detectedColliders.Clear();

    public void AttackEffect()
    {
        // Without effects the impact sound is skipped too.
        if (!attackEffects.Enabled)
            return;
        EffectManager.Spawn(attackEffects.Value, attackEffectPoint.Position, attackEffectPoint.Rotation, trashOnEnd: true);
        SoundManager.I.GroundImpact(SceneObject);
    }

    public void ToggleTrails(bool enable, bool force)
    {
        if (trailsEnabled == enable && !force)
            return;
        trailsEnabled = enable;
        foreach (TrailRenderer trail in trails)
            trail.Emitting = enable;
    }

    public void ToggleInteractionDetectors(bool enable, bool force)
    {
        if (interactionDetectorsEnabled == enable && !force)
            return;
        interactionDetectorsEnabled = enable;
        foreach (InteractionDetector detector in interactionDetectors)
            Switch(detector.colliders, enable);
    }

    public void ToggleAttackableColliders(bool enable, bool force)
    {
        if (attackableCollidersEnabled == enable && !force)
            return;
        attackableCollidersEnabled = enable;
        Switch(attackableColliders, enable);
    }

    private static void Switch(Collider[] colliders, bool enable)
    {
        foreach (Collider collider in colliders)
            collider.Enabled = enable;
    }

    private void RegisterAnimationEvents()
    {
        RegisterSwitch("Trails", ToggleTrails);
        RegisterSwitch("Interactions", ToggleInteractionDetectors);
        RegisterSwitch("Attackable", ToggleAttackableColliders);
        animatorEventHandler.AddCustomEvent("ResetDetectedColliders", ResetDetectedColliders);
        animatorEventHandler.AddCustomEvent("FinishAttack", FinishAttack);
        animatorEventHandler.AddCustomEvent("AttackEffect", AttackEffect);
        animatorEventHandler.AddCustomEvent("SlamAttack", () => SoundManager.I.KrakenSlamAttack(SceneObject, true));
        animatorEventHandler.AddCustomEvent("SwipeAttack", () => SoundManager.I.KrakenSlamAttack(SceneObject, false));

        // A swing plays on after the leg is cut or sent to sleep, but must not arm it again.
        void RegisterSwitch(string name, Action<bool, bool> toggle)
        {
            // The name "Trails" becomes the events TrailsEnable and TrailsDisable, which the
            // animation has to match to the letter.
            animatorEventHandler.AddCustomEvent(name + "Enable", () => toggle(alive && Activated, false));
            animatorEventHandler.AddCustomEvent(name + "Disable", () => toggle(false, false));
        }
    }

    private void Heal()
    {
        healthCurrent = healthFull = krakenLegData.health;
        ui.SetHealth(healthFull);
    }

    private void SetWhole(bool whole)
    {
        krakenLegFull.SetActive(whole);
        krakenLegCut.SetActive(!whole);
    }

    private void Disarm(bool force)
    {
        ToggleTrails(false, force);
        ToggleInteractionDetectors(false, force);
        ToggleAttackableColliders(false, force);
    }

    private void OnHitBoxContact(Collider other)
    {
        if (detectedColliders.Contains(other))
            return;
        detectedColliders.Add(other);
        // The legs share the kraken's gang, so a swing that brushes another leg does it no harm.
        if (AssetManager.I.assetData.Layers.attackable.Contains(other.SceneObject.Layer)
            && other.GetInParents<IAttackable>() is { } target && target.Gang != Gang)
            Hit(target);
    }

    private void Hit(IAttackable target)
    {
        Pawn? pawn = target.AttackablePawn;
        // The push is measured from the skin's centre point, so a pawn without a skin gets the
        // damage alone, as does one whose multiplier is 0.
        if (pawn != null && pawn.SkinSet && pawn.pawnData.knockbackMultiplier > 0)
        {
            Vector3 away = (pawn.Skin.centerPoint.Position - Transform.Position).Normalized;
            // Drawn values of 5 back and 1 up with a multiplier of 2 push the pawn with 10 away
            // from the leg and 2 along the leg's up axis.
            Vector3 force = away * krakenLegData.knockbackBack.GetRandom() + Transform.Up * krakenLegData.knockbackUp.GetRandom();
            pawn.movement.AddForce(force * pawn.pawnData.knockbackMultiplier);
        }

        target.Damage(krakenLegData.damage.GetRandom(), AttackType.Kraken, null);
        // Read after the damage, so that the blow just dealt counts. Going to sleep also heals the
        // legs and makes the cut ones whole.
        if (pawn != null && !pawn.Alive)
            kraken.Deactivate();
    }
}
