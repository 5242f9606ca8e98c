/*
 * Checks when spawners release their pawns and what they remember: waves with delays and loops,
 * single pawns with locks, homes and respawning, and spawners switched off by remote data. Tests
 * set up the spawner while the arena is built, let time run, kill or free pawns, and count who is
 * there. The later ones restart the level and read the saved data as well. The running times are
 * chosen around the delay of 0.3 and cooldown of 1 second that Wave sets.
 */
namespace Zandora.Tests;

public class SpawnerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaveWaitsForThePreviousOneOnlyWhenToldTo(bool waits)
    {
        using var game =
            Arena.Play(arena => arena.Waves(looping: false, Wave(PawnKinds.Sheep, 2), Wave(PawnKinds.Boar, 0, waits)));

        game.Run(3);
        // The boar's wave asks for 0 pawns and still brings one, so three are there if it did not
        // wait for the sheep to die.
        Assert.Equal(waits ? 2 : 3, Arena.Npcs(game).Length);

        Array.ForEach(Arena.Npcs(game), npc => npc.Kill());
        // This stays just short of the one-second cooldown, so the bodies are gone but the waiting
        // wave has not come yet.
        game.Run(0.9f);
        Assert.Empty(Arena.Npcs(game));
        game.Run(3);
        Assert.Equal(waits ? ["Boar"] : [], Arena.Npcs(game).Select(npc => npc.pawnData.pawnName));
        // Completed is true once the last wave is out, even while its boar still lives.
        Assert.True(game.Find<PawnSpawner>().Completed);
    }

    [Fact]
    public void ALoopingWaveUsesEveryPointOnceAndComesBackHealthy()
    {
        using var game = Arena.Play(arena =>
        {
            PawnSpawner.WaveData wave = Wave(PawnKinds.Sheep, 3);
            wave.spawnPoints = [arena.At(-4, 10), arena.At(0, 10), arena.At(4, 10)];
            arena.Waves(looping: true, wave);
        });

        for (int round = 0; round < 3; round++)
        {
            game.Run(3);
            // Dividing by 4 turns the points at -4, 0 and 4 into -1, 0 and 1 and forgives small
            // strolls. Sorting is needed as the points may be used in any order.
            Assert.Equal([-1, 0, 1], Arena.Npcs(game).Select(npc => Maths.RoundToInt(npc.Transform.Position.X / 4)).Order());
            Assert.All(Arena.Npcs(game), npc => Assert.Equal(10, npc.health.HealthCurrent));
            Array.ForEach(Arena.Npcs(game), npc => npc.Kill());
        }
    }

    [Theory]
    [InlineData("2", 1)]
    [InlineData("2;9", 0)]
    public void WavesOfDisabledGangsAreDroppedEvenWhenTheyComeFirst(string gangs, int expected)
    {
        // With two dollar signs a single brace is plain JSON, and the double ones insert the
        // value.
        string table = $$"""{"remoteDisabledGangs":[{"k":"Meadow","g":"{{gangs}}"}]}""";
        using var game = Arena.Play(
            arena => arena.Waves(looping: true, Wave(PawnKinds.Troll, 1), Wave(PawnKinds.Sheep, 1)),
            new() { Config = Yard.Remote("remoteDisabledGangs", table) });

        game.Run(2);

        Assert.Equal(Enumerable.Repeat(Gang.Animals, expected), Arena.Npcs(game).Select(npc => npc.Gang));
        // With "2" the troll wave at the front is dropped and the sheep still come. With both
        // waves dropped, the spawner's object must be inactive, not merely idle.
        Assert.Equal(expected > 0, game.Find<PawnSpawner>().SceneObject.ActiveSelf);
    }

    [Fact]
    public void ACaptiveIsLeftAloneUntilFreedThenWalksHomeAndIsThereAfterARestart()
    {
        int arrivals = 0;
        using var game = Arena.Play(arena =>
        {
            arena.Put(PawnKinds.Troll, -3, 10);
            CustomPawnSpawner cage = arena.Put(PawnKinds.Farmer, 0, 10);
            (cage.lockedInitially, cage.lockedSpawnPoints) = (true, [cage.Transform]);
            cage.destinationPath = [arena.At(9, 6), arena.At(8, -6)];
            // Home is the last point of the path, where the captive must also appear after a
            // restart.
            cage.spawnPoints = [cage.destinationPath[^1]];
            cage.onDestinationReached.Add(() => arrivals++);
        });
        game.Level.GenerateNodes();
        game.Run(3);
        Assert.True(Farmer().Locked && !Farmer().collider.Enabled);
        // The troll stands 3 units from the cage and must not take the captive for a target.
        Assert.Equal(nameof(IdleBehaviour), Arena.Npcs(game).Single(npc => npc is Enemy).currentBehaviourName);
        // The troll has to be gone before the cage opens, or it could attack the farmer on the
        // way.
        Arena.Npcs(game).Single(npc => npc is Enemy).Kill();

        Cage().Unlock();
        // The second call must change nothing, so that the arrival is raised once.
        Cage().Unlock();
        game.Run(10);
        Assert.Equal(1, arrivals);
        Assert.True(Farmer().collider.Enabled && IsHome());

        game.Restart();
        Assert.True(!Arena.OnlyNpc(game).Locked && IsHome());

        // These look the objects up anew at each call, because references taken before the restart
        // may no longer be valid.
        NPC Farmer() => Arena.Npcs(game).Single(npc => npc is Friend);
        CustomPawnSpawner Cage() => game.Find<CustomPawnSpawner>(spawner => spawner.pawnData == PawnKinds.Farmer);
        bool IsHome() => Vector3.Distance(Farmer().Transform.Position, Cage().spawnPoints[0].Position) < 1.3f;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuardKeepsItsDeathsOverARestartAndComesBackOnlyWhenItRespawns(bool respawns)
    {
        int diedAtLoad = 0;
        using var game = Arena.Play(arena =>
        {
            CustomPawnSpawner guard = arena.Put(PawnKinds.Troll, 0, 12);
            (guard.respawn, guard.respawnDelay) = (respawns, new(1f));
            guard.onDied.Add(() => diedAtLoad++);
        });
        Arena.OnlyNpc(game).Kill();
        Assert.Equal(1, diedAtLoad);

        game.Restart();
        game.Run(3);

        // Loading a guard that has already died raises onDied again, so listeners learn of it,
        // while the saved count of deaths stays at 1.
        Assert.Equal(2, diedAtLoad);
        Assert.Equal(1, game.Level.SaveData.GetSpawnerSaveData(0).d);
        // Three seconds are ample for the respawn delay of one second.
        Assert.Equal(respawns ? 1 : 0, Arena.Npcs(game).Length);
    }

    [Fact]
    public void ABodyReusedAfterAReloadAnswersOnlyToItsNewSpawner()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Sheep, 0, 10));
        NPC before = Arena.OnlyNpc(game);
        // The colliders are switched off on purpose, to see that reuse of the body switches them
        // on again.
        before.ToggleColliders(false);

        GameManager manager = GameManager.I;
        manager.RestartScene();
        // The old manager does not go at once, and the menu must not be awaited before it has.
        game.RunUntil(() => manager == null);
        game.WaitForMenu().StartPlay();
        Assert.Same(before, Arena.OnlyNpc(game));
        Assert.True(before.collider.Enabled && before.attackableColliders[0].Enabled);
        int deathsBefore = 0;
        game.Find<CustomPawnSpawner>().onDeath.Add(() => deathsBefore = game.Level.SaveData.GetSpawnerSaveData(0).d);
        before.Kill();

        // The handler reads the saved count while the death is being raised. A 1 shows that the
        // death was recorded beforehand, and not a second time by the old spawner.
        Assert.Equal(1, deathsBefore);
    }

    private static PawnSpawner.WaveData Wave(PawnData kind, int count, bool waits = true) =>
        new() { pawnDatas = [kind], pawns = new(count), delay = new(0.3f), cooldown = new(1f), finishPreviousWave = waits };
}
