/*
 * Stages the shark in two phases. Toggle starts the approach, during which OnUpdate keeps the
 * shark on the player and sends the fins after their points. Attack then hides the fins and plays
 * the body's animation, whose Kill event ends the player's life. Enabled and Attacking hold the
 * phase, and Attack leaves Enabled set, so Respawn has to clear both before another approach can
 * start.
 */
namespace Zandora.Game;

/// <summary>Punishes a long swim: fins circle the player, and the end of the approach animation calls the fatal attack.</summary>
public class Shark : LevelElement
{
    private const float SurfaceProbeHeight = 5;

    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public SceneObject sharkBodyPivot = null!;
    public Animator sharkBodyAnimator = null!;
    public AnimatorEventHandler sharkBodyAnimatorEventHandler = null!;
    public SharkFin sharkFinTemplate = null!;
    public Transform sharkFinPivot = null!;

    /// <summary>Each point gets a fin that chases it.</summary>
    public Transform[] sharkFinPoints = [];
    public SharkFin[] sharkFins = [];

    private Player player = null!;
    private LayerMask waterLayerMask, groundLayerMask;

    /// <summary>Whether the fins are circling.</summary>
    public new bool Enabled { get; private set; }

    public bool Attacking { get; private set; }

    private bool HasPrey => player.Alive && player.SkinSet;

    public override void Initialize(Level level)
    {
        player = level.Player;
        var layers = AssetManager.I.assetData.Layers;
        (waterLayerMask, groundLayerMask) = (layers.water, layers.ground);
        // Makes one fin per point in the same order; OnUpdate and Toggle rely on the shared index.
        sharkFins = Array.ConvertAll(sharkFinPoints, _ => PoolManager.Spawn(sharkFinTemplate, sharkFinPoints.Length, 1));
        HideFins(animate: false, force: true);
        sharkBodyAnimatorEventHandler.AddCustomEvent("Splash", WaterSound);
        sharkBodyAnimatorEventHandler.AddCustomEvent("Kill", () => player.combat.Kill(AttackType.Shark, null));
        base.Initialize(level);
    }

    public override void OnUpdate(float deltaTime)
    {
        // Once Attacking is set, the shark stays where Attack placed it and no longer follows the
        // player.
        if (!Enabled || Attacking || !HasPrey)
            return;
        Vector3 up = MoveToPlayer();
        for (int i = 0; i < sharkFins.Length; i++)
        {
            sharkFins[i].SwimTowards(sharkFinPoints[i].Position, up, deltaTime);
            KeepOnWater(sharkFins[i], up);
        }
    }

    /// <summary>
    /// Enabling needs a player with a skin, since MoveToPlayer reads the skin's centre point.
    /// </summary>
    public void Toggle(bool enable, bool animate, bool force)
    {
        if (Enabled == enable && !force)
            return;
        Enabled = enable;
        if (enable)
        {
            Vector3 up = MoveToPlayer();
            // The fins start one unit below their points and come up when KeepOnWater first places
            // them on the surface.
            for (int i = 0; i < sharkFins.Length; i++)
                sharkFins[i].Transform.Position = sharkFinPoints[i].Position - up;
        }
        else
        {
            MusicSystem.I.SharkAttackMusicFade(false);
            HideFins(animate, force);
        }

        animator.SetBool(AnimHash.APPROACH, enable);
    }

    public void Attack()
    {
        // The approach plays on when something else kills the swimmer first.
        if (Attacking || !HasPrey)
            return;
        Attacking = true;
        MoveToPlayer();
        HideFins(animate: true, force: false);
        // The controls go off before the Kill event; the callback that Player.Death passes to its
        // respawn turns them on again.
        ControlsManager.I.Toggle(false);
        sharkBodyAnimator.SetTrigger(AnimHash.ATTACK);
    }

    public void AppearSound() => SoundManager.I.SharksAppear(0);

    public void CloseinSound() => SoundManager.I.SharksAppear(1);

    public void WaterSound() => SoundManager.I.WaterSplash();

    /// <summary>
    /// Forced, so the fins, the music and the approach flag are reset even if the shark was already
    /// disabled.
    /// </summary>
    public void Respawn()
    {
        Attacking = false;
        Toggle(false, false, true);
    }

    /// <summary>Centres the shark on the player, and returns which way is up there.</summary>
    private Vector3 MoveToPlayer()
    {
        Transform center = player.Skin.centerPoint;
        Transform.Position = center.Position;
        return Transform.Up = center.Up;
    }

    private void HideFins(bool animate, bool force)
    {
        foreach (SharkFin fin in sharkFins)
            fin.Toggle(false, animate, force);
    }

    /// <summary>
    /// Casts from 5 above the fin to 5 below it. The ray meets layers of the ground mask, and the
    /// fin shows if the layer it hits is in the water mask too, so dry land hides it. Without a hit
    /// the fin keeps its state and place.
    /// </summary>
    private void KeepOnWater(SharkFin fin, Vector3 up)
    {
        Vector3 above = fin.Transform.Position + up * SurfaceProbeHeight;
        if (!Physics.Raycast(above, -up, out RayHit hit, 2 * SurfaceProbeHeight, groundLayerMask))
            return;
        fin.Toggle(waterLayerMask.Contains(hit.Collider.SceneObject.Layer), true, false);
        // Read after the toggle, so a fin just hidden over land is not lifted onto it.
        if (fin.Enabled)
            fin.Transform.Position = hit.Point + up * fin.offsetY;
    }
}
