namespace Zandora.Game;

/// <summary>A volume that raises level events when pawns cross it.</summary>
public class GenericTrigger : Component, ITriggerListener
{
    public bool enterOnlyOnce;
    public bool exitOnlyOnce;
    /// <summary>The kinds of pawn that count; with none set, every pawn does.</summary>
    public PawnType compatiblePawns = PawnType.Player;
    /// <summary>Whether colliders that belong to no pawn are ignored.</summary>
    public bool pawnsOnly = true;
    public bool mustBeAlive;
    /// <summary>Seconds between a pawn's entering and the event.</summary>
    public Optional<float> onEnterDelay = new(0.5f, false);
    /// <summary>Seconds between a pawn's leaving and the event.</summary>
    public Optional<float> onExitDelay = new(0.5f, false);
    public Signal onEnter = new();
    public Signal onExit = new();

    private bool entered;
    private bool exited;
    private bool hadEntered;
    private bool hadExited;

    public PawnType CompatiblePawns
    {
        get => compatiblePawns;
        set => compatiblePawns = value;
    }

    public void OnTriggerEnter(Collider other) => OnEnter(other.GetInParents<Pawn>());

    public void OnTriggerExit(Collider other) => OnExit(other.GetInParents<Pawn>());

    public void OnEnter(Pawn? pawn)
    {
        if (!entered && !(enterOnlyOnce && hadEntered) && Counts(pawn))
        {
            (hadEntered, entered, exited) = (true, true, false);
            After(onEnterDelay, Enter, pawn);
        }
    }

    public void OnExit(Pawn? pawn)
    {
        if (!exited && !(exitOnlyOnce && hadExited) && Counts(pawn))
        {
            (hadExited, exited, entered) = (true, true, false);
            After(onExitDelay, Exit, pawn);
        }
    }

    public void Enter(Pawn? pawn) => onEnter.Raise();

    public void Exit(Pawn? pawn) => onExit.Raise();

    private bool Counts(Pawn? pawn) => pawn == null
        ? !pawnsOnly
        : (compatiblePawns == 0 || compatiblePawns.HasFlag(pawn.pawnData.type)) && (!mustBeAlive || pawn.Alive);

    private void After(Optional<float> delay, Action<Pawn?> crossing, Pawn? pawn)
    {
        if (delay.Enabled)
        {
            this.StartDelayed(() => crossing(pawn), delay.Value);
        }
        else
        {
            crossing(pawn);
        }
    }
}
