/*
 * Walks the player over a sphere of radius 30 and holds speed, height and smoothness to tight
 * bounds. Play builds a level from a layout callback and sets the physics step. A Walk then steers
 * the player frame by frame through Go, or through To when the target must be reached, and gathers
 * extremes that the test compares afterwards. It keeps them from one call to the next, so a test
 * that wants fresh figures makes a new Walk.
 */
namespace Zandora.Tests;

/// <summary>How walking feels: the real player, steered by touch over real tiles, at both physics rates.</summary>
public class WalkingTests
{
    private const float Pace = 7;

    public static TheoryData<int> Rates => [30, 60];

    [Theory]
    [MemberData(nameof(Rates))]
    public void ALapOverBothPolesIsSteady(int rate)
    {
        using TestGame game = Play(rate, "Plain", Terrains.Grass, _ => { });
        var walk = new Walk(game);
        Vector3 axis = Vector3.Cross(game.Player.Transform.Position, new Vector3(0.3f, 0, 1));
        // The axis is fixed once, and the target stays one unit ahead of the player on the great
        // circle around it. Go therefore never arrives and runs its full 28 seconds: 196 units at
        // pace 7, a little more than the circumference of about 188.5.
        walk.Go(28, () => game.Player.Transform.Position + Vector3.Cross(axis, game.Player.Transform.Position).Normalized);

        Assert.InRange(walk.Slowest, 0.97f * Pace, Pace);
        Assert.InRange(walk.Fastest, Pace * 0.99f, 1.03f * Pace);
        Assert.InRange(walk.Lowest, 29.98f, 30.02f);
        Assert.InRange(walk.Highest, 30, 30.15f);
        Assert.InRange(walk.SteepestRise, 0, 1.5f);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void StepsUpAndDownCostNoSpeed(int rate)
    {
        using TestGame game = Play(rate, "Terraces", Terrains.Grass, land =>
        {
            land.Area(land.At(0, 4).Within(2), Terrains.Hill);
            land.Area([land.At(0, 4)], Terrains.Hill with { Steps = 2 });
        });
        foreach (float east in new[] { -0.3f, 0, 0.4f })
        {
            // A new Walk for each lane makes every one of them reach the second step by itself.
            var walk = new Walk(game);
            walk.To(HexGrid.World.At(0, 8).Up * 30 + Vector3.Right * east * 5);
            walk.To(Vector3.Up * 30);
            Assert.InRange(walk.Slowest, 0.95f * Pace, Pace);
            Assert.InRange(walk.Highest, 30 + 1.9f * Terrain.StepHeight, 30.15f + 2 * Terrain.StepHeight);
        }
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void ASwimmerClimbsAshoreButNotUpACliff(int rate)
    {
        using TestGame game = Play(rate, "Coast", Terrains.Sea, land =>
        {
            land.Area(land.At(4, 0).Within(1), Terrains.Beach);
            land.Area(land.At(-4, 0).Within(1), Terrains.Hill);
        });
        Vector3 cliff = HexGrid.World.At(-4, 0).Up * 30;
        var walk = new Walk(game);
        // Go is used here because To would fail on a target that cannot be reached.
        walk.Go(6, () => cliff);
        Assert.Equal(MovementType.Swimming, game.Player.movement.movementType);
        Assert.InRange(walk.Highest, 29, 30.15f + Terrains.Sea.Height);

        walk.To(HexGrid.World.At(4, 0).Up * 30);
        Assert.Equal(MovementType.Grounded, game.Player.movement.movementType);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void ThePlayerSlipsThroughAFieldOfRocksAndThenStandsStill(int rate)
    {
        using TestGame game = Play(rate, "Rocks", Terrains.Grass, land =>
            land.Area(land.At(0, 4).Within(2), Terrains.Grass).Scatter(Landmarks.MoonCrystal, 20, radius: 0.6f));
        var walk = new Walk(game);
        foreach (float east in new[] { -1f, 0, 1 })
        {
            foreach (Vector3 target in new[] { HexGrid.World.At(east, 8).Up * 30, HexGrid.World.At(-east, 0).Up * 30 })
            {
                double start = game.Elapsed;
                float distance = game.DistanceTo(target);
                walk.To(target);
                // A quarter more than the time of the straight walk is allowed: 14 units may take
                // 2.5 seconds instead of 2.
                Assert.InRange(game.Elapsed - start, 0, 1.25 * distance / Pace);
            }
        }

        // Proves that the rocks were met: a walk that never fell to 6.3 or below would have found
        // a clear way and shown nothing.
        Assert.InRange(walk.Slowest, 0, 0.9f * Pace);
        Assert.InRange(walk.Lowest, 29.98f, 30.02f);
        Assert.InRange(walk.Highest, 30, 30.15f);
        Assert.InRange(walk.SteepestRise, 0, 1.5f);
        game.Release();
        game.Run(2);
        Vector3 rest = game.Player.Skin.Transform.Position;
        game.Run(5);
        Assert.InRange(Vector3.Distance(rest, game.Player.Skin.Transform.Position), 0, 0.002f);
    }

    private static TestGame Play(int rate, string name, Terrain terrain, Action<Land> layOut)
    {
        var game = TestGame.OnLevel(() =>
        {
            var land = new Land(name, HexGrid.World, terrain);
            (land.Level.sharkEnabled, land.Level.levelCameraType) = (false, Level.LevelCameraType.Correcting);
            layOut(land);
            return land.Finish();
        });
        Time.FixedDelta = 1f / rate;
        return game;
    }

    /// <summary>Steers the player and keeps the extremes of what each frame shows, once the walk is under way.</summary>
    private sealed class Walk(TestGame game)
    {
        /// <summary>
        /// Counted anew in each call of Go, so the half second of gaining speed after a start or
        /// turn is left out. A shorter call records nothing.
        /// </summary>
        private const int RunUpFrames = 30;

        public float Slowest { get; private set; } = float.MaxValue;
        public float Fastest { get; private set; }
        public float Lowest { get; private set; } = float.MaxValue;
        public float Highest { get; private set; }
        public float SteepestRise { get; private set; }

        public void To(Vector3 target)
        {
            Go(20, () => target);
            Assert.True(game.DistanceTo(target) < 0.5f, $"Stuck at {game.Player.Transform.Position}");
        }

        public void Go(float seconds, Func<Vector3> target)
        {
            for (int frame = 0; frame < seconds * 60 && game.DistanceTo(target()) >= 0.5f; frame++)
            {
                Vector3 before = game.Player.Skin.Transform.Position, bodyBefore = game.Player.Transform.Position;
                game.SteerTowards(target());
                // This is asked of the swimmer too, so Grounded has to be true in water.
                Assert.True(game.Player.movement.Grounded, $"Off the ground at {bodyBefore}");
                if (frame < RunUpFrames)
                    continue;
                Vector3 body = game.Player.Transform.Position;
                // Only motion along the ground counts, as the part towards or away from the
                // planet's centre is taken out. A frame is a sixtieth of a second, so 7 units a
                // second are about 0.117 a frame.
                float speed = Vector3.ProjectOnPlane(body - bodyBefore, body).Length() * 60;
                (Slowest, Fastest) = (MathF.Min(Slowest, speed), MathF.Max(Fastest, speed));
                (Lowest, Highest) = (MathF.Min(Lowest, body.Length()), MathF.Max(Highest, body.Length()));
                // Taken from the figure and not the body, since the figure is what the frame
                // shows.
                float rise = game.Player.Skin.Transform.Position.Length() - before.Length();
                SteepestRise = MathF.Max(SteepestRise, MathF.Abs(rise) * 60);
            }
        }
    }
}
