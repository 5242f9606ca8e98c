namespace Zandora.Game;

/// <summary>The player's movement, which calls the shark after too long a swim.</summary>
public class PlayerMovement : PawnMovement
{
    private bool sharkActive;

    /// <summary>The game time at which the shark comes; 0 out of the water.</summary>
    private float sharkActivationTime;

    /// <summary>Whether this level's shark is after the player at all.</summary>
    public bool SharkHunts => Pawn.Level.SharkEnabled && Pawn.Level.Shark != null && !DebugPanel.godModeEnabled;

    public override void SetMovementType(MovementType type, bool force)
    {
        if (movementType == type && !force)
        {
            return;
        }

        sharkActivationTime = type == MovementType.Swimming ? Time.Now + Pawn.Level.SharkActivationDelay : 0f;
        base.SetMovementType(type, force);
    }

    public override void OnUpdate(float deltaTime)
    {
        var wanted = sharkActivationTime != 0f && (sharkActive || Time.Now > sharkActivationTime);
        if (wanted != sharkActive && SharkHunts)
        {
            sharkActive = wanted;
            Pawn.Level.Shark!.Toggle(wanted, true, false);
        }
    }
}
