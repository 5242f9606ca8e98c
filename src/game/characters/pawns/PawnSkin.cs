/*
 * Gives a pawn its visible model, which is pooled and kept apart from the physics body. Initialize
 * binds the skin to an owner, places it and registers the clip events; OnReturn undoes the binding
 * before another pawn takes the skin. In between, OnLateUpdate brings the skin to the body or,
 * when mounted, to the mount's seat, and passes the speed to the animator. Both ways of following
 * use the orientation that SetMovementType stores, and the stored velocity also decides whether a
 * footstep event is heard.
 */
namespace Zandora.Game;

/// <summary>The pooled visual of a pawn. It trails the body smoothly and turns its clips' events into actions.</summary>
public class PawnSkin : Component, IPoolable
{
    private const float MountGlideDuration = 0.2f;
    private const float FootstepMinVelocity = 0.08f;

    public RigidBody rigidbody = null!;
    public CapsuleCollider collider = null!;
    public PawnParticles pawnParticles = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public Transform centerPoint = null!;
    public Transform billboardPoint = null!;
    public Transform headPoint = null!;
    public Transform leftHandPoint = null!;
    public Transform rightHandPoint = null!;
    public Transform chestPoint = null!;

    private Pawn pawn = null!;
    private Planet planet = null!;
    private PawnMovement pawnMovement = null!;
    private Orientation orientation = new();
    private Vector3 defaultColliderCenter;
    private float velocity;

    public bool Initialized { get; private set; }

    /// <summary>The template this skin was spawned from, which is the key of its pool.</summary>
    public PawnSkin SourceTemplate { get; private set; } = null!;

    public void Initialize(Pawn owner, PawnSkin template)
    {
        pawn = owner;
        planet = owner.Planet;
        SourceTemplate = template;
        pawnMovement = owner.movement;
        velocity = 0f;
        SceneObject.Name = owner.pawnData.pawnName + "Skin";
        // Read while the collider is still unshifted. OnReturn puts this centre back, or the next
        // Initialize would take a shifted centre for the default.
        defaultColliderCenter = collider.Center;
        // The skin becomes a sibling of the body, not its child, so it does not inherit the body's
        // motion and can lag behind it.
        Transform.SetParent(owner.Transform.Parent, true);
        Transform.Position = owner.Transform.Position;
        Transform.Rotation = owner.Transform.Rotation;
        RegisterAnimationEvents();
        SpawnEffects(pawnParticles.spawnEffects, Transform.Parent != null);
        Initialized = true;
    }

    public void OnSpawn()
    {
        // The pawn that takes the skin initialises it.
    }

    public void OnReturn()
    {
        // A skin that was never initialised, or was already returned, stops here, so its owner is
        // detached once per binding.
        if (!Initialized)
        {
            return;
        }

        Initialized = false;
        collider.Center = defaultColliderCenter;
        pawn.SetSkin(null);
        pawn.inventory.ClearTools();
    }

    public void OnLateUpdate(float deltaTime)
    {
        if (pawn.Mounted)
        {
            FollowMount(pawn.CurrentMountable);
        }
        else
        {
            FollowBody(deltaTime);
        }

        // While the pawn is invisible, velocity keeps its last value, and PlayFootstep goes on
        // judging by that value.
        if (!pawn.Invisible)
        {
            velocity = pawnMovement.LocalVelocity.Length();
            animator.SetFloat(AnimHash.SPEED_Z, velocity);
        }
    }

    /// <summary>
    /// Takes the offsets from pawnMovement.MovementData and not from the type, so that data must
    /// already match the type when this is called.
    /// </summary>
    public void SetMovementType(MovementType type)
    {
        animator.SetInteger(AnimHash.MOVEMENT_TYPE, (int)type);
        orientation = pawnMovement.MovementData.skinOffsetOrientation;
        // Built from the default centre, so repeated calls do not add up: a default height of 1
        // and an offset of 0.5 give 1.5 however often this runs.
        collider.Center = defaultColliderCenter + orientation.Offset;
        Transform.LocalScale = orientation.Scale;
    }

    public void ActivateDebuff(PawnDebuffType type)
    {
        // The pattern fails both for a debuff without effects, where the lookup gives null, and
        // for a disabled list.
        if (pawnParticles.DebuffEffects(type) is { Enabled: true } effects)
        {
            EffectManager.Play(effects.Value);
        }
    }

    public void DeactivateDebuff(PawnDebuffType type)
    {
        if (pawnParticles.DebuffEffects(type) is { Enabled: true } effects)
        {
            EffectManager.Stop(effects.Value);
        }
    }

    public void SpawnDeathEffects(AttackType attackType) =>
        SpawnEffects(attackType == AttackType.Shark ? pawnParticles.deathSharkEffects : pawnParticles.deathDefaultEffects, true);

    private void SpawnEffects(Optional<Effect[]> effects, bool trashOnEnd)
    {
        if (effects.Enabled)
        {
            EffectManager.Spawn(effects.Value, centerPoint.Position, centerPoint.Rotation, trashOnEnd);
        }
    }

    private void FollowMount(Mountable mount)
    {
        var seat = mount.Skin.pawnPoint;
        var position = seat.Position + seat.TransformDirection(orientation.Offset);
        var rotation = seat.Rotation * orientation.Rotation;
        // Share of the remaining way to cover this frame: 0.05 s after mounting it is 0.25, and
        // from 0.2 s on the skin sits exactly on the seat. Each step starts from the current pose,
        // so the gap closes faster than linearly.
        var glide = (Time.Now - mount.ActivationTime) / MountGlideDuration;
        Transform.Position = glide < 1f ? Maths.Slerp(Transform.Position, position, glide) : position;
        Transform.Rotation = glide < 1f ? Maths.Slerp(Transform.Rotation, rotation, glide) : rotation;
    }

    private void FollowBody(float deltaTime)
    {
        var body = pawn.Transform;
        var data = pawnMovement.MovementData;
        var position = body.Position + body.TransformDirection(orientation.Offset);
        // The order matters: the body's rotation, then the local heading, then the skin's own
        // correction, each applied in the frame of the one before.
        var rotation = body.Rotation * Quaternion.LookRotation(pawnMovement.LocalDirection) * orientation.Rotation;
        // Covers a fraction of the remaining gap: a followSpeed of 10 and a 0.02 s frame close a
        // fifth of it.
        Transform.Position = Maths.Slerp(Transform.Position, position, data.followSpeed * deltaTime);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, rotation, data.turnSpeed * deltaTime);
    }

    /// <summary>
    /// Has to run for every new owner, because FinishAction is bound to the actions object of the
    /// pawn held at this moment, while the other handlers read the pawn field when they fire.
    /// </summary>
    private void RegisterAnimationEvents()
    {
        animatorEventHandler.ResetEvents();
        AddToolEvent("TrailsEnable", tool => tool.ToggleTrails(true, false));
        AddToolEvent("TrailsDisable", tool => tool.ToggleTrails(false, false));
        AddToolEvent("InteractionsEnable", tool => tool.ToggleInteractionDetectors(true, false));
        AddToolEvent("InteractionsDisable", tool => tool.ToggleInteractionDetectors(false, false));
        AddToolEvent("ResetDetectedColliders", tool => tool.ResetDetectedColliders());
        animatorEventHandler.AddCustomEvent("FinishAction", pawn.actions.FinishCurrentAction);
        animatorEventHandler.AddCustomEvent("Footstep", PlayFootstep);
        animatorEventHandler.AddCustomEvent("Swim", PlaySwim);
        animatorEventHandler.AddCustomEvent("BossMeleeWeaponSwing", () => SoundManager.I.BossSwingTool(SceneObject));
    }

    /// <summary>
    /// Looks the tool up when the event fires, so a clip that outlasts a tool change acts on the
    /// tool now in hand, and on nothing if there is none.
    /// </summary>
    private void AddToolEvent(string eventName, Action<Tool> action) => animatorEventHandler.AddCustomEvent(eventName, () =>
    {
        if (pawn.inventory.ToolEquipped)
        {
            action(pawn.inventory.Tool);
        }
    });

    private void PlayFootstep()
    {
        if (velocity > FootstepMinVelocity)
        {
            SoundManager.I.Footstep(pawn.pawnData.soundType, SceneObject);
        }
    }

    private void PlaySwim()
    {
        if (pawn.pawnData.IsPlayer)
        {
            SoundManager.I.Swim(pawn.pawnData.soundType, SceneObject);
        }
    }
}
