/*
 * Runs the player's life cycle on top of Pawn. The per-frame hooks pass on to the base while the
 * player is alive and has a skin, so a dead player stands still until the respawn sequence ends.
 * Death switches the controls off and starts that sequence, which moves the body to the spawn
 * point, resets the shark, starts a new life and then gives the controls back.
 */
namespace Zandora.Game;

/// <summary>The player's character. The level makes one, which comes back at its spawn point after each death.</summary>
public class Player : Pawn
{
    private const float RespawnDelay = 2f;

    /// <summary>The arrow that points to the resource chosen in the backpack.</summary>
    public ResourceGuide resourceGuide = null!;
    public AudioListener audioListener = null!;
    /// <summary>
    /// These three fields hide the ones of Pawn under the same names. Code that holds a plain Pawn
    /// reads the base fields, which CacheComponents does not fill.
    /// </summary>
    public new PlayerActions actions = null!;
    public new PlayerMovement movement = null!;
    public new PlayerInventory inventory = null!;

    /// <summary>The first level's guide arrow, which the level turns towards its target.</summary>
    public Transform arrowTransform = null!;
    public AddResourseCtr AddResourses = null!;

    private bool respawning;

    public ResourceGuide ResourceGuide => resourceGuide;

    public AudioListener AudioListener => audioListener;

    private bool InPlay => SkinSet && Alive;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        CacheComponents();
        resourceGuide.Initialize(level);
        SoundManager.I.PlayerAudioListener(this);
        Initialized = true;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (InPlay)
        {
            base.OnUpdate(deltaTime);
        }
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (InPlay)
        {
            base.OnLateUpdate(deltaTime);
            resourceGuide.OnLateUpdate(deltaTime);
        }
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (InPlay)
        {
            base.OnFixedUpdate(fixedDeltaTime);
        }
    }

    public override void Death(AttackType attackType, Pawn? killer)
    {
        base.Death(attackType, killer);
        ControlsManager.I.Toggle(false);
        Respawn(RespawnDelay, () => ControlsManager.I.Toggle(true));
    }

    /// <summary>
    /// A call during a pending respawn is dropped together with its delay and callback; the first
    /// one stands.
    /// </summary>
    public void Respawn(float delay, Action? callback)
    {
        if (!respawning)
        {
            respawning = true;
            StartSequence(RespawnAfter(delay, callback));
        }
    }

    public override void ForceSetup()
    {
        CacheComponents();
        base.ForceSetup();
    }

    private void CacheComponents()
    {
        actions = GetInChildren<PlayerActions>()!;
        movement = GetInChildren<PlayerMovement>()!;
        inventory = GetInChildren<PlayerInventory>()!;
    }

    private IEnumerator RespawnAfter(float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        Transform.Position = rigidbody.Position = movement.SpawnPosition;
        Transform.Rotation = rigidbody.Rotation = movement.SpawnRotaton;
        // SharkHunts also guarantees that Shark is not null. Without this reset, Attacking would
        // stay set after a shark kill and block later attacks.
        if (movement.SharkHunts)
        {
            Level.Shark!.Respawn();
        }

        StartLife();
        callback?.Invoke();
        EventManager.Events.OnPlayerRespawn.Raise();
        // Cleared last, so a respawn requested by the callback or by a listener of the event is
        // still ignored.
        respawning = false;
    }
}
