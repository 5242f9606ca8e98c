using System.Diagnostics;
using Zandora.Desktop;

namespace Zandora.Playtest;

// Play that fights, in the window, on the largest level: the campaign's hands walk, open the backpack, take a raft
// where the nearest enemies live over the sea, and fight them, in a process of its own whose peak memory is read at
// the end. No blind play through the real program's window gets there: every enemy of the tropics lives over the sea.
internal static partial class BenchCommand
{
    /// <summary>What the player wears into the fight, by key: enough to win against a camp.</summary>
    private const string FightingGear = "Sword3 Helmet3 Chestplate3";

    /// <summary>How long the player goes on fighting once among the enemies.</summary>
    private const float FightSeconds = 60;

    /// <summary>What the fight must at least have done for its peak to count as played.</summary>
    private const int LeastFightBlows = 5, LeastFightWalked = 20;

    /// <summary>
    /// Plays the saves' level in the window, every frame drawn and heard: walks to the nearest camp of enemies, by raft
    /// if need be, opening the backpack on the way, and fights there. Prints what it did and the process's peak
    /// memory, and fails unless it walked and fought.
    /// </summary>
    private static int Fight(Dictionary<string, string> saves)
    {
        using TestGame game = TestGame.Launch(new TestSetup { Files = saves });
        using var window = new GameWindow(1280, 720);
        using var speakers = new Speakers();
        Tally? tally = null;
        game.AfterStep = () =>
        {
            tally?.Observe();
            speakers.Feed();
            window.Draw();
        };
        try
        {
            game.StartPlay();
            SeafarerCommand.FitOut(game, FightingGear);
            game.Run(2);
            tally = new Tally(game);
            int defeats = 0;
            game.Player.OnDeathEvent.Add(_ => defeats++);
            Walker walker = SeafarerCommand.WalkerFor(game);
            var seafarer = new Seafarer(game, walker, SeafarerCommand.Interrupted, () => SeafarerCommand.Dismiss(game));
            OpenBackpack(game);
            NPC first = Foes(game).MinBy(foe => game.DistanceTo(foe.Transform.Position))
                ?? throw new PlayException("No enemy lives on the level");
            Vector3 camp = first.Transform.Position;
            if (!walker.ByLand(camp) && !seafarer.Cross(camp))
                throw new PlayException($"The raft did not get to the enemies: {seafarer.Log}");
            int kills = FightAbout(game, walker, camp);
            OpenBackpack(game);
            Print("played_walked_m", tally.Walked);
            Print("played_blows", tally.Blows);
            Print("played_kills", kills);
            Print("played_defeats", defeats);
            Print("played_gathered", tally.Gathered);
            if (tally.Blows < LeastFightBlows || tally.Walked < LeastFightWalked)
            {
                throw new PlayException($"the play did not fight: it walked {tally.Walked:0} m (at least {LeastFightWalked} wanted) "
                    + $"and dealt {tally.Blows} blows (at least {LeastFightBlows})");
            }

            using Process self = Process.GetCurrentProcess();
            Print("rss_mb", PeakResidentMegabytes(self));
            return 0;
        }
        catch (PlayException problem)
        {
            Console.Error.WriteLine($"bench FAILED: on level {game.Level.Index} in the window: {problem.Message}");
            return 1;
        }
    }

    private static void OpenBackpack(TestGame game)
    {
        for (double deadline = game.Elapsed + 20; SeafarerCommand.Interrupted();)
        {
            if (game.Elapsed > deadline)
                throw new PlayException("Waited 20 s for the screen to clear before opening the backpack");
            if (!SeafarerCommand.Dismiss(game))
                game.Run(0.5f);
        }

        game.Press("Backpack");
        game.Run(1.5f);
        game.Press("CloseBackpack");
        game.Run(1);
    }

    /// <summary>
    /// Goes for the nearest living enemy close to the camp that a walk reaches, again and again, for
    /// <see cref="FightSeconds"/>. A player who falls waits to come back to life where the level starts, and finds no
    /// more enemies to walk to. Answers how many fell.
    /// </summary>
    private static int FightAbout(TestGame game, Walker walker, Vector3 camp)
    {
        int kills = 0;
        for (double ends = game.Elapsed + FightSeconds; game.Elapsed < ends;)
        {
            if (!game.Player.Alive)
                game.RunUntil(() => game.Player.Alive && ControlsManager.I.Enabled, timeout: 20, "the respawn");
            if (SeafarerCommand.Interrupted())
            {
                if (!SeafarerCommand.Dismiss(game))
                    game.Run(0.5f);
                continue;
            }

            if (Foes(game).Where(foe => Vector3.Distance(foe.Transform.Position, camp) < HuntRange && walker.ByLand(foe.Transform.Position))
                    .MinBy(foe => game.DistanceTo(foe.Transform.Position)) is not { } foe)
            {
                game.Run(1);
                continue;
            }

            walker.TryReach(foe.Transform.Position, within: 1f, until: () => !foe.Alive || !game.Player.Alive, timeout: 10);
            game.Run(0.2f);
            kills += foe.Alive ? 0 : 1;
        }

        return kills;
    }

    private static IEnumerable<NPC> Foes(TestGame game) =>
        game.Level.ActivePawns.OfType<NPC>().Where(npc => npc.Alive && !npc.Locked && Tally.IsEnemy(npc));
}
