namespace Zandora.Game;

/// <summary>A gate that leads the player to another level, once its construction (if it has one) is completed.</summary>
public class Portal : LevelElement, IInteractable
{
    private const float WalkTimeLimit = 2f;
    private const float PointReachedDistance = 0.5f;

    /// <summary>The target level, counted from 1.</summary>
    public int targetLevelIndex;
    /// <summary>The target planet, counted from 1; without one the planet stays.</summary>
    public Optional<int> targetPlanetIndex = new(0, false);
    /// <summary>The spawn point to arrive at, counted from 0; without one the level's default.</summary>
    public Optional<int> targetSpawnPointIndex = new(0, false);
    /// <summary>Seconds between stepping through and the change of level.</summary>
    public float teleportDelay = 1f;
    public bool playPawnTeleportAnimation;
    /// <summary>Whether the pawn walks in without collisions and gravity.</summary>
    public bool disablePawnColliders;
    /// <summary>The part that the player reaches; hidden while the portal is closed.</summary>
    public Optional<SceneObject> interactable = new(null!, false);
    public Optional<Construction> connectedConstruction = new(null!, false);
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;
    /// <summary>Scales the pawn's speed on the way in.</summary>
    public float pathMoveSpeedMultiplier = 1f;
    /// <summary>The points that the pawn walks through, in order.</summary>
    public Transform[] pathPoints = [];
    public Signal onTeleportStarted = new();

    private bool activated;

    /// <summary>Whether the portal is open.</summary>
    public bool Active { get; private set; }

    public override void Initialize(Level level)
    {
        if (connectedConstruction is { Enabled: true, Value: { Completed: false } construction })
        {
            ShowInteractable(false);
            construction.OnCompleted.Add(Activate);
        }
        else
        {
            Activate();
        }

        base.Initialize(level);
    }

    public void Activate()
    {
        if (!Active)
        {
            Active = true;
            ShowInteractable(true);
        }
    }

    public void OnInteractionEnter(Pawn pawn)
    {
        if (Active && interactable.Enabled && !activated)
        {
            activated = true;
            Teleport(pawn);
        }
    }

    // The first contact decides everything.
    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn)
    {
    }

    /// <summary>Changes level without walking anyone in.</summary>
    public void Teleport() => Teleport(null);

    public void Teleport(Pawn? pawn) => StartSequence(TeleportSequence(pawn));

    private void ShowInteractable(bool show)
    {
        if (interactable.Enabled)
        {
            interactable.Value.SetActive(show);
        }
    }

    private IEnumerator TeleportSequence(Pawn? pawn)
    {
        onTeleportStarted.Raise();
        if (pawn != null)
        {
            Prepare(pawn);
            yield return WalkIn(pawn);
        }

        if (connectedConstruction.Enabled)
        {
            SoundManager.I.ConstructionAction(connectedConstruction.Value.SoundType, SceneObject);
        }

        ControlsManager.I.Toggle(false);
        if (animator != null)
        {
            animator.SetTrigger(AnimHash.OPEN);
        }

        GameManager.I.ChangeLevel(
            targetLevelIndex - 1,
            targetPlanetIndex.Enabled ? targetPlanetIndex.Value - 1 : -1,
            targetSpawnPointIndex.Enabled ? targetSpawnPointIndex.Value : -1,
            teleportDelay);
    }

    private void Prepare(Pawn pawn)
    {
        if (disablePawnColliders)
        {
            Level.Planet.gravity = 0;
            pawn.collider.Enabled = false;
            pawn.Skin.collider.Enabled = false;
            pawn.ToggleAttackableColliders(false);
        }

        if (playPawnTeleportAnimation)
        {
            pawn.Skin.animator.SetInteger(AnimHash.EFFECT_TYPE, 1);
        }
    }

    private IEnumerator WalkIn(Pawn pawn)
    {
        float deadline = Time.Now + WalkTimeLimit;
        int next = 0;
        while (next < pathPoints.Length && Time.Now < deadline)
        {
            var point = pathPoints[next].Position;
            pawn.movement.MoveToPoint(point, pathMoveSpeedMultiplier, false);
            if (Vector3.Distance(pawn.Transform.Position, point) < PointReachedDistance)
            {
                next++;
            }

            yield return null;
        }
    }
}
