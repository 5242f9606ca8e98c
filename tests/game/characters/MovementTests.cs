/*
 * Drives the player over small planets and checks speed, footing, ground effects and the return
 * from a pit. Most tests furnish an arena, push the player with Walk and then read position,
 * velocity or movement type. The ground probe is tested by itself in an empty game with
 * hand-placed colliders. Walk is shared with the NPC tests, and its durations are tuned to the
 * distances at which things are placed.
 */
namespace Zandora.Tests;

public class MovementTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void WalksRoundThePlanetAtAnEvenPaceOverStepsAndPoles(int rate)
    {
        using var game = Arena.Play(
            arena => arena.Paint(Terrains.Hill, arena.Land.Grid.Spots.Where(spot => spot.Index % 3 == 0)),
            new() { FramesPerSecond = rate });
        // One physics step then lasts as long as one frame, so the distance covered per frame can
        // be judged as a speed.
        Time.FixedDelta = 1f / rate;
        Player player = game.Player;
        float radius = game.Level.Planet.Radius, lowest = radius;
        // The player gets up to speed first, as the loop below allows no slow frames.
        Walk(game, Vector3.Forward, 0.5f);

        for (int frame = 0; frame < 28 * rate; frame++)
        {
            Vector3 before = player.Skin.Transform.Position;
            player.movement.MoveInDirection(Vector3.Forward, 1, false);
            game.Step();
            Vector3 after = player.Skin.Transform.Position;
            lowest = MathF.Min(lowest, after.Y);
            Assert.True(player.movement.Grounded);
            // Normalizing drops the height, so steps up and down do not count as pace. At 30
            // frames per second, 7 units a second are about 0.23 units a frame at the planet's
            // radius.
            Assert.InRange(Vector3.Distance(before.Normalized, after.Normalized) * radius * rate, 6.4f, 7.4f);
            Assert.InRange(after.Length() - radius, -0.15f, 0.65f);
        }

        // The walk starts at a height of plus radius, so this holds only if it came within one
        // unit of the height of the opposite pole.
        Assert.True(lowest < 1 - radius);
    }

    [Fact]
    public void SlidesRoundATrunk()
    {
        using var game = Arena.Play(arena =>
            arena.At(0.2f, 4).SceneObject.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.8f, Height = 4 }));

        Walk(game, Vector3.Forward, 1.8f);

        // The trunk spans -0.6 to 1.0 from west to east, so its western side is the shorter way
        // round. The player must end well past it and still be displaced to that side.
        Assert.True(game.Player.Transform.Position is { Z: > 8, X: < -0.9f });
    }

    [Fact]
    public void TheBoostRaisesTheSpeedLimitAndACooldownWithholdsThePush()
    {
        using var game = Arena.Play();
        PlayerMovement movement = game.Player.movement;
        GameManager.I.openMoveSpeed = true;
        Walk(game, Vector3.Right, 0.6f);
        Assert.Equal(8.75f, movement.LocalVelocity.Length(), 0.01f);

        movement.SetMovementCooldown(0.5f);
        // The shorter cooldown must not cut the longer one short: after 0.45 seconds the first is
        // still in force, and the next walk outlasts it.
        movement.SetMovementCooldown(0.1f);
        Walk(game, Vector3.Right, 0.45f);
        Assert.True(movement.LocalVelocity.Length() < 0.2f);

        Walk(game, Vector3.Right, 0.4f);
        Assert.True(movement.LocalVelocity.X > 7);
    }

    [Theory]
    [InlineData(Layers.Water, MovementType.Swimming, null)]
    [InlineData(Layers.Hill, MovementType.HillClimbing, null)]
    [InlineData(Layers.Lava, MovementType.Lava, PawnDebuffType.Fire)]
    [InlineData(Layers.Poison, MovementType.Swamp, PawnDebuffType.Poison)]
    public void TheGroundChoosesTheMovementAndItsDanger(int layer, MovementType expected, PawnDebuffType? debuff)
    {
        using var game = Arena.Play(arena => arena.Paint(layer, arena.Land.Start.Ring(1)));

        Walk(game, Vector3.Forward, 0.65f);

        Assert.Equal(expected, game.Player.movement.movementType);
        // Ground without a danger gives null through the empty list, while a second debuff would
        // make SingleOrDefault throw.
        Assert.Equal(debuff, game.Player.health.PawnDebuffs.SingleOrDefault()?.type);
    }

    [Fact]
    public void ACliffTooHighForTheProbeDoesNotSendTheBodyToThePlanetsCentre()
    {
        using var game = Arena.Play(arena => arena.Paint(Terrains.Hill with { Steps = 3 }, arena.Land.Start.Ring(1)));
        // Mesh colliders on the default layer are switched off and the others on, so the body
        // meets the cliff without the former.
        Scenes.FindAll<MeshCollider>().ForEach(collider => collider.Enabled = collider.SceneObject.Layer != Layers.Default);

        // Thirty short walks rather than one long one, so that even a brief plunge is caught.
        for (int i = 0; i < 30; i++)
        {
            Walk(game, Vector3.Forward, 0.05f);
            Assert.InRange(game.Player.Transform.Position.Length() - game.Level.Planet.Radius, -0.2f, 1.6f);
        }
    }

    [Fact]
    public void APitKillsAndThePlayerComesBackAtTheStartWithAllGear()
    {
        using var game = Arena.Play(arena => arena.Paint(Layers.Death, arena.Land.Start.Ring(1)));
        Arena.Equip(game, "Sword2", "Helmet1");
        Player player = game.Player;
        Vector3 start = player.Transform.Position;

        Walk(game, Vector3.Forward, 0.8f);
        Assert.False(player.Alive || player.SkinSet);
        game.RunUntil(() => player.Alive, timeout: 2);

        Assert.True(game.DistanceTo(start) < 0.01f);
        // The 15 above the player's usual 100 come from the helmet, so its effect must survive the
        // death as well.
        Assert.Equal(115, player.health.HealthCurrent);
        Assert.Equal("Sword2", player.inventory.Tools[ToolType.Sword].ToolData.key);
        Assert.Same(player.Skin.headPoint, player.inventory.Armors[ArmorType.Helmet].Transform.Parent);
        game.WalkTo(start + Vector3.Right * 1.5f, timeout: 2);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void AGroundThatTheProbeBeginsInCountsOnlyWhereALevelRayAtItAloneMeetsIt(bool postBetween, bool aside, bool counts)
    {
        using var game = TestGame.Empty();
        // Layer 5 keeps the body itself out of the mask of layer 0 that the probe is cast with.
        var body = new SceneObject("Body") { Layer = 5 };
        body.Transform.Position = new Vector3(0, 30, 0);
        var capsule = body.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.4f, Height = 2 });

        // A plank whose near end pokes into the probe's sphere, and which the level ray at its middle meets far out.
        var plank = new SceneObject("Plank");
        // Half the plank reaches 1.3 east and 0.3 north of its middle, so the near end lies at
        // (0.2, 31, 0.3). That is 0.36 from the capsule's axis and thus within its radius of 0.4.
        plank.Transform.Position = new Vector3(1.5f, 31, 0.6f);
        plank.Transform.Rotation = Quaternion.LookRotation(new Vector3(2.6f, 0, 0.6f));
        var board = plank.Add(new BoxCollider { Size = new Vector3(0.1f, 0.1f, 2.67f) });
        if (aside)
        {
            // The middle then lies beside the plank, and the ray passes it by.
            board.Center = new Vector3(-0.3f, 0, 0);
            // This cancels the shift of the box, so the plank stays where it was in the world and
            // still pokes into the sphere. Just the point aimed at moves.
            plank.Transform.Position += plank.Transform.Right * 0.3f;
        }

        if (postBetween)
        {
            var post = new SceneObject("Post");
            // The post stands exactly on the line from the capsule's axis to the plank's middle,
            // since 0.32 / 0.8 equals 0.6 / 1.5. It would stop a ray that tested all colliders,
            // but must not stop one that tests the plank alone.
            post.Transform.Position = new Vector3(0.8f, 31, 0.32f);
            post.Add(new BoxCollider { Size = new Vector3(0.1f) });
        }

        var probe = new GroundProbe();
        probe.Cast(capsule, new MovementData(), Vector3.Up, LayerMask.Of(0));

        Assert.Equal(counts, probe.Grounded);
        Assert.Equal(counts ? board : null, probe.GroundCollider);
    }

    /// <summary>
    /// The push is repeated before each step, and whole frames are run, so a walk may last up to a
    /// frame longer than asked.
    /// </summary>
    internal static void Walk(TestGame game, Vector3 direction, float seconds)
    {
        for (double end = game.Elapsed + seconds; game.Elapsed < end; game.Step())
        {
            game.Player.movement.MoveInDirection(direction, 1, false);
        }
    }
}
