namespace Zandora.Playtest;

/// <summary>
/// Plays level after level as a player who knows the way would: it looks at the world to choose what to do next,
/// and does it only through touches. It ends with the kraken dead and the last isle built, or on arriving at the
/// level it is told to stop at.
/// </summary>
public sealed class Campaign(TestGame game, Action<string> say, LevelEntry? until = null)
{
    /// <summary>The level where the campaign ends, once its last site stands past the kraken.</summary>
    public static LevelEntry Finale => Levels.Tropics;

    /// <summary>How long a level may take before the bot counts itself stuck.</summary>
    private const float LevelTimeout = 45 * 60;

    private readonly Bot bot = new(game);

    /// <summary>Whether to say each new thing that the bot turns to.</summary>
    public bool Trace { get; init; }

    /// <summary>The folder that gets a copy of the saves on the first arrival at each level, or none.</summary>
    public string? Keep { get; init; }

    /// <summary>What the bot was doing, for a report of where it got stuck.</summary>
    public string Where => $"level {game.Level.Index}, {game.Elapsed / 60:0.0} min in, {Gear}, {bot.Doing}";

    /// <summary>What the player carries and wears, and how much health that gives.</summary>
    private string Gear => string.Join(" ", [.. Save.ItemData.equippedTools.Select(tool => tool.key),
        .. Save.ItemData.equippedArmors.Select(armor => armor.key), $"{game.Player.health.HealthFull:0} HP"]);

    /// <summary>Closes whatever pop-ups cover the screen, so that a picture shows the world.</summary>
    public void Uncover()
    {
        for (int tries = 0; tries < 5 && bot.Dismiss(); tries++)
            game.Run(0.5f);
    }

    public void Play()
    {
        if (Trace)
        {
            WatchForDeaths();
            bot.Turned = doing => say($"  {game.Elapsed:0.0} s: {doing}");
        }

        double start = game.Elapsed;
        HashSet<int> played = [];
        game.StartPlay();
        while (!Over())
        {
            LevelEntry level = Levels.All[game.Level.Index];
            if (Keep != null && !played.Contains(level.Index))
                KeepSaves(level);
            double begun = game.Elapsed;
            PlayLevel(level);
            played.Add(level.Index);
            say($"level {level.Index} {level.Key}: {(game.Elapsed - begun) / 60:0.0} min");
            if (Over())
                break;
            game.WaitForMenu();
            game.StartPlay();
        }

        if (Keep != null)
            KeepSaves(Levels.All[game.Level.Index]);
        say($"campaign complete: {played.Count} levels, {(game.Elapsed - start) / 60:0.0} min, {Videos} videos");
    }

    /// <summary>
    /// How many rewarded videos paid out, as the channel counted them. None is needed to finish the game, so the bot
    /// presses no video button and closes or waits out every offer; a video that paid is a fault of the run.
    /// </summary>
    public int Videos => game.Channel.VideosPaid;

    /// <summary>
    /// Whether the campaign has come to its end: the level it stops at, or the true end. Not while a change of level
    /// has taken the old one away and the new one has yet to load.
    /// </summary>
    private bool Over() => LevelManager.I?.CurrentLevel is { } level && (until != null ? level.Index == until.Index
        : level.Index == Finale.Index && level.GetInChildren<Kraken>() is { Alive: false }
            && level.GetAllInChildren<Construction>().Any(site => site.elementIndex == TropicsLevel.LastIsle && site.Completed));

    private void KeepSaves(LevelEntry level) => KeepSaves($"{level.Index}-{level.Key}");

    /// <summary>Copies the saves as they stand into a folder of that name under <see cref="Keep"/>.</summary>
    public void KeepSaves(string name)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Keep!, name)).FullName;
        foreach (string save in new[] { Save.GameData.savePath, Save.ItemData.savePath })
            File.Copy(save, Path.Combine(folder, Path.GetFileName(save)), overwrite: true);
    }

    /// <summary>
    /// Says where and on what the player falls, each time it does, and where it walked in the eight seconds before:
    /// a point each half second, marked with a tilde where it was in the water.
    /// </summary>
    private readonly Queue<string> trail = [];

    private void WatchForDeaths()
    {
        bool alive = true;
        int frame = 0;
        game.AfterStep = () =>
        {
            if (LevelManager.I.CurrentLevel?.Player is not { } player)
                return;
            bool wet = !TileRoutes.Safe(game.Level, player.Transform.Position);
            if (player.Alive && ++frame % (game.FramesPerSecond / 2) == 0)
            {
                trail.Enqueue($"{player.Transform.Position}{(wet ? "~" : "")}");
                if (trail.Count > 16)
                    trail.Dequeue();
            }

            if (player.Alive == alive)
                return;
            alive = player.Alive;
            if (alive)
                return;
            string foes = string.Join(", ", game.Level.ActivePawns.OfType<NPC>()
                .Where(npc => npc.Alive && (npc.PawnData.type & (PawnType.Enemy | PawnType.EnemyLarge)) != 0 && game.DistanceTo(npc.Transform.Position) < 6)
                .Select(npc => npc.PawnData.Name));
            say($"  {game.Elapsed:0.0} s: fell {(wet ? "in the water" : "on dry ground")} at {player.Transform.Position}, "
                + $"near {(foes.Length > 0 ? foes : "no foe")}, having come by {string.Join(" ", trail)}");
            trail.Clear();
        };
    }

    private void PlayLevel(LevelEntry level)
    {
        int index = level.Index;
        bot.Arrive();
        double deadline = game.Elapsed + LevelTimeout;
        while (Save.GameData.currentLevel == index && !Over())
        {
            if (game.Elapsed > deadline)
                throw new PlayException($"Played {LevelTimeout / 60:0} min without finishing the level");
            long steps = game.Steps;
            bot.Act();

            // A turn that found nothing it could begin lets a moment pass, so that the level's time runs out on it.
            if (game.Steps == steps)
                game.Run(0.5f);
        }

        if (Trace)
            say($"  {game.Elapsed:0.0} s: left the level while {bot.Doing}, having come by {string.Join(" ", trail)}");
    }
}
