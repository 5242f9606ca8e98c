namespace Zandora.Playtest;

// Getting off the raft: beaching it against a shore, stepping or wading onto dry ground, and back aboard.
public sealed partial class Seafarer
{
    /// <summary>Whether the raft lies against the shore: dry ground a step from the deck towards it.</summary>
    private bool Aground(Mountable raft, Vector3 shore)
    {
        Vector3 position = raft.Transform.Position;
        Vector3 towards = Vector3.ProjectOnPlane(shore - position, game.Level.Planet.GetNormal(position)).Normalized;
        return TileRoutes.Safe(game.Level, position) || TileRoutes.Safe(game.Level, position + towards * Gangway);
    }

    /// <summary>Steers away from the nearest obstacle or shore for a moment, to the left and right by turns.</summary>
    private void BackOff(Mountable raft, int backing)
    {
        Vector3 position = raft.Transform.Position;
        Vector3 up = game.Level.Planet.GetNormal(position);
        Vector3 heading = raft.movement.LocalVelocity.Length() > 0.1f
            ? raft.Transform.TransformDirection(raft.movement.LocalDirection)
            : game.Player.Transform.Forward;
        Vector3 back = -Vector3.ProjectOnPlane(heading, up).Normalized;
        Vector3 side = Vector3.Cross(up, back) * (backing % 2 == 0 ? 1 : -1);
        Vector3 aim = position + (back + side * 0.7f) * 4;
        for (int frame = 0; frame < 30 && game.Player.Mounted; frame++)
            game.SteerTowards(aim);
    }

    /// <summary>How far a player who finds the water under them after stepping off swims back to the raft.</summary>
    private const float SwimBack = 6;

    /// <summary>
    /// Runs the beached raft up until dry ground lies a step from the deck, waits for it to come to rest, presses its
    /// button to leave, and steps onto the shore. A step that finds water instead goes back aboard, and the raft is
    /// run further up to try again.
    /// </summary>
    private bool Leave()
    {
        Mountable raft = game.Player.CurrentMountable;
        GroundTile shore = beach ?? Seaways.LandNear(game.Level, raft.Transform.Position) ?? raft.movement.GroundTile!;
        Vector3 land = shore.Transform.Position;
        for (int attempt = 1; ; attempt++)
        {
            RunAground(raft, land);
            if (!StepOff(raft))
                return false;
            if (WadeAshore(land))
                return true;
            float off = game.DistanceTo(raft.Transform.Position);
            Log = $"left the raft into the water, {game.DistanceTo(land):0.0} from the shore's middle and {off:0.0} from the raft";
            Trace?.Invoke($"{game.Elapsed:0.0} s: {Log}, try {attempt}");
            if (!game.Player.Alive || attempt == 3 || off > SwimBack || !Reboard(raft))
                return false;
        }
    }

    /// <summary>Steers the ridden raft at the land for a moment at most, until dry ground lies a step from the deck towards it.</summary>
    private void RunAground(Mountable raft, Vector3 land)
    {
        for (int frame = 0; frame < 90 && game.Player.Mounted && !Stood() && !Aground(raft, land); frame++)
            game.SteerTowards(land);
        game.Release();
    }

    /// <summary>Waits for the raft to come to rest and presses its button to leave; says whether the player is off it.</summary>
    private bool StepOff(Mountable raft)
    {
        Control? leave = null;
        for (double deadline = game.Elapsed + 4; game.Elapsed < deadline && (leave = game.Reachable("Mount")) == null;)
        {
            // A pop-up or an ad break over the screen hides the button for as long as it lasts.
            if (interrupted())
            {
                if (!dismiss())
                    game.Run(0.3f);
                deadline = game.Elapsed + 4;
                continue;
            }

            game.Step();
        }

        if (leave == null)
        {
            Log = $"the raft never offered to be left (at rest {raft.Idle}, moving {raft.movement.MoveVelocity.Length():0.0}, "
                + $"speed {raft.movement.LocalVelocity.Length():0.0}, button shown {raft.ui.buttonsEnabled}, "
                + string.Join(", ", Scenes.FindAll<Control>().Where(control => control.Name == "Mount").Select(control =>
                    $"at {control.UiRect.ScreenCenter()} active {control.IsActiveAndEnabled} usable {control.IsUsable} under {UiInput.GraphicAt(control.UiRect.ScreenCenter())?.SceneObject.Name}")) + ")";
            return false;
        }

        Snap($"crossing{Tried}-beached");
        // A pop-up that opens just then takes the touch: it is closed, and the button pressed again.
        for (int tries = 0; tries < 4 && game.Player.Mounted; tries++)
        {
            if (interrupted())
            {
                if (!dismiss())
                    game.Run(0.3f);
                continue;
            }

            if (game.Reachable("Mount") is { } button)
                game.Press(button);
            else
                game.Run(0.3f);
        }

        if (game.Player.Mounted)
            Log = "the button to leave did not";
        return !game.Player.Mounted;
    }

    /// <summary>
    /// Off the deck and onto dry land before the shark notices: towards the middle of the shore, and if a step that
    /// way finds water, to the nearest ground that a swimmer climbs onto. Says whether the player stands on dry land.
    /// </summary>
    private bool WadeAshore(Vector3 land)
    {
        // A pop-up that opens on the way is closed, and the steps go on.
        double ashore = game.Elapsed + 20;
        for (int frame = 0; frame < 120 && game.Elapsed < ashore && game.Player.Alive && !(TileRoutes.Safe(game.Level, game.Player.Transform.Position)
            && (game.DistanceTo(land) < 1.2f || TileRoutes.Safe(game.Level, Ahead(land))));)
        {
            if (interrupted())
            {
                game.Release();
                if (!dismiss())
                    game.Run(0.3f);
                continue;
            }

            Vector3 here = game.Player.Transform.Position;
            game.SteerTowards(frame++ < 10 || TileRoutes.Safe(game.Level, here) ? land : TileRoutes.Shore(game.Level, here, land) ?? land);
        }

        game.Release();
        return TileRoutes.Safe(game.Level, game.Player.Transform.Position) && game.Player.Alive;
    }

    /// <summary>Swims to the nearest ground that a swimmer climbs onto, for a few seconds at most.</summary>
    private void ClimbOut()
    {
        Vector3 from = game.Player.Transform.Position;
        for (int frame = 0; frame < 300 && game.Player.Alive && !TileRoutes.Safe(game.Level, game.Player.Transform.Position); frame++)
        {
            if (Stood())
                continue;
            if (TileRoutes.Shore(game.Level, game.Player.Transform.Position, from) is not { } shore)
                break;
            game.SteerTowards(shore);
        }

        game.Release();
    }

    /// <summary>Swims to a raft close by until its button shows, and boards it; says whether the player rides it.</summary>
    private bool Reboard(Mountable raft)
    {
        for (int frame = 0; frame < 240 && game.Reachable("Mount") == null && game.Player.Alive; frame++)
        {
            if (Stood())
                continue;
            game.SteerTowards(raft.Transform.Position);
        }

        game.Release();
        if (game.Reachable("Mount") is { } mount)
            game.Press(mount);
        for (double wait = game.Elapsed + 1; game.Elapsed < wait && !game.Player.Mounted; game.Step())
        {
        }

        Trace?.Invoke($"{game.Elapsed:0.0} s: swam to the raft, {(game.Player.Mounted ? "aboard" : $"{game.DistanceTo(raft.Transform.Position):0.0} short, alive {game.Player.Alive}, dry {TileRoutes.Safe(game.Level, game.Player.Transform.Position)}")}");
        return game.Player.Mounted;
    }

    /// <summary>
    /// Leaves a raft that lies against a shore, where a crossing left the player aboard; says whether the player
    /// stands on dry land now.
    /// </summary>
    public bool Disembark()
    {
        beach = null;
        try
        {
            return Leave();
        }
        finally
        {
            game.Release();
        }
    }

    /// <summary>Whether the player rides a raft that lies against a shore, with dry ground a step from the deck.</summary>
    public bool Beached => game.Player.Mounted && Seaways.LandNear(game.Level, game.Player.CurrentMountable.Transform.Position) is { } land
        && Aground(game.Player.CurrentMountable, land.Transform.Position);
}
