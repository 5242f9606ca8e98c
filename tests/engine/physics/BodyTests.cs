/*
 * Checks that moving bodies slide, stop, push, settle and are drawn correctly, at several step
 * rates. The tests place colliders, let the fixture's Walker or a thrown box move among them, and
 * compare positions after a number of physics steps. Time.FixedDelta is set before stepping
 * because the step counts and distances are derived from it. The expected resting places follow
 * from a walker radius of 0.4.
 */
namespace Zandora.Tests;

public class BodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ACapsuleSlidesAlongAWallOfBoxesWithoutCatchingOnTheSeams(int rate)
    {
        Time.FixedDelta = 1f / rate;
        // The boxes' near faces lie at Z 0.4, touching the walker from the start, with a seam at
        // each half metre. The push into the wall must cost no speed along it: after two seconds X
        // is 10.
        for (int x = -1; x < 12; x++)
            Place(new BoxCollider { Size = new Vector3(1, 3, 1) }, new Vector3(x, 1, 0.9f));
        RigidBody walker = Walker(Vector3.Zero);
        for (int step = 1; step <= 2 * rate; step++)
        {
            Steps(1, () => walker.Velocity = new Vector3(5, 0, 5));
            AssertNear(Vector3.Right * (5f * step / rate), walker.Position, 0.05f);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ACapsuleGetsRoundATrunkAndRestsStillInACorner(int rate)
    {
        Time.FixedDelta = 1f / rate;
        // Standing slightly to the right, the first trunk sends the walker round its left side.
        // The two behind it leave a gap of 0.2, too narrow to pass, so they form the corner.
        Place(new CapsuleCollider { Radius = 0.6f, Height = 4 }, new Vector3(0.1f, 1, 2));
        Place(new CapsuleCollider { Radius = 1, Height = 6 }, new Vector3(-2, 1, 8));
        Place(new CapsuleCollider { Radius = 1, Height = 6 }, new Vector3(0.2f, 1, 8));
        RigidBody walker = Walker(Vector3.Zero);
        Steps(3 * rate, () => walker.Velocity = Vector3.Forward * 7);
        Vector3 rest = walker.Position;
        // The walker touches both trunks, 1.4 from each centre and 1.1 to the side of each, so it
        // stops sqrt(1.96 - 1.21) = 0.87 short of Z 8.
        AssertNear(new Vector3(-0.9f, 0, 7.13f), rest, 0.08f);
        for (int step = 0; step < rate; step++)
        {
            Steps(1, () => walker.Velocity = Vector3.Forward * 7);
            AssertNear(rest, walker.Position, 0.01f);
        }
    }

    [Fact]
    public void AKnockedBackBodyDoesNotPassThroughAFence()
    {
        Time.FixedDelta = 1 / 30f;
        Place(new BoxCollider { Size = new Vector3(6, 4, 0.1f) }, new Vector3(0, 1, 2));
        RigidBody walker = Walker(Vector3.Zero);
        // At 45 per second a step covers 1.5, so checking end positions alone would find the body
        // clear at 1.5 and again at 3, beyond the fence. It must stop at the near face, 1.95 - 0.4
        // = 1.55.
        walker.AddForce(Vector3.Forward * 45, ForceKind.VelocityChange);
        Steps(10);
        AssertNear(Vector3.Forward * 1.55f, walker.Position, 0.02f);
    }

    [Fact]
    public void ABodyInsideSomethingNewIsEasedOutAndShovesAFreeBodyButNotAKinematicOne()
    {
        RigidBody walker = Walker(Vector3.Right * 0.5f);
        // Placed over a walker that is already there, 0.5 from the box's centre. The nearest way
        // out is to the right, to 1 + 0.4 = 1.4.
        Place(new BoxCollider { Size = new Vector3(2, 8, 4) }, Vector3.Zero);
        Steps(30);
        AssertNear(Vector3.Right * 1.4f, walker.Position, 0.02f);

        RigidBody other = Walker(Vector3.Right * 3);
        Steps(30, () => walker.Velocity = Vector3.Right * 6);
        // Two walkers in contact are 0.8 apart; 0.75 leaves room for a slight overlap while
        // pushing.
        Assert.True(other.Position.X > 3.5f && other.Position.X - walker.Position.X > 0.75f);
        other.IsKinematic = true;
        Vector3 held = other.Position;
        Steps(30, () => walker.Velocity = other.Velocity = Vector3.Right * 6);
        // Compared exactly: neither the shove nor its own velocity may move a kinematic body.
        Assert.Equal(held, other.Position);
    }

    [Theory]
    [InlineData(30, 20)]
    [InlineData(30, 200)]
    [InlineData(60, 40)]
    public void AThrownBoxComesToRestFlatOnTheGround(int rate, float gravity)
    {
        Time.FixedDelta = 1f / rate;
        Place(new BoxCollider { Size = new Vector3(60, 2, 60) }, Vector3.Down);
        var box = Place(new BoxCollider { Size = new Vector3(0.6f) }, Vector3.Up * 3).SceneObject.Add<RigidBody>();
        box.AddForce(new Vector3(3, 2, 1), ForceKind.Impulse);
        box.AddTorque(new Vector3(1, 0.5f, 2), ForceKind.Impulse);
        // Gravity is added by the test on each step. Four seconds are for settling, and the next
        // two must bring no creeping or turning.
        Steps(4 * rate, Fall);
        var (position, rotation) = (box.Position, box.Rotation);
        Steps(2 * rate, Fall);

        // The ground's top is at 0, so a box lying flat has its centre at 0.3; balanced on an edge
        // it would be at about 0.42.
        Assert.Equal(0.3f, position.Y, 0.03f);
        AssertNear(position, box.Position, 0.02f);
        Assert.True(Quaternion.Angle(rotation, box.Rotation) < 2, $"It turned by {Quaternion.Angle(rotation, box.Rotation)}");

        void Fall() => box.AddForce(Vector3.Down * gravity, ForceKind.Acceleration);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(47)]
    [InlineData(20)]
    public void MotionIsDrawnEvenlyAtAnyFrameRateEvenOnAMovingDeck(int framesPerSecond)
    {
        Time.FixedDelta = 1 / 30f;
        Transform deck = new SceneObject("Deck").Transform;
        RigidBody walker = Walker(Vector3.Zero);
        walker.Transform.SetParent(deck);
        walker.Velocity = Vector3.Forward * 6;
        for (int frame = 0; frame < 100; frame++)
        {
            Vector3 before = walker.Transform.Position;
            GameLoop.Step(1f / framesPerSecond);
            // The deck moves after the step, so a frame's drawn movement is the deck's 0.1 plus
            // the walker's own 6 / framesPerSecond, even when no physics step or several fell into
            // that frame.
            deck.Position += Vector3.Right * 0.1f;
            if (frame > 10)
                AssertNear(new Vector3(0.1f, 0, 6f / framesPerSecond), walker.Transform.Position - before);
        }

        walker.Transform.Position = Vector3.Up * 50;
        GameLoop.Step(1f / framesPerSecond);
        // A position written to the transform must take effect at once instead of being blended
        // from the old place. The tolerance covers one frame of walking, at most 6 / 20 = 0.3.
        AssertNear(Vector3.Up * 50, walker.Transform.Position, 0.31f);
    }

    [Fact]
    public void SteppingAllocatesNothing()
    {
        Place(new BoxCollider { Size = new Vector3(200, 4, 1) }, Vector3.Forward);
        RigidBody walker = Walker(Vector3.Zero);
        long before = 0;
        for (int step = 0; step < 400; step++)
        {
            // The first 200 steps let buffers grow and code get compiled; the allocations of the
            // remaining 200 are measured.
            before = step == 200 ? GC.GetAllocatedBytesForCurrentThread() : before;
            walker.Velocity = new Vector3(5, 0, 5);
            Physics.Raycast(walker.Position + Vector3.Up, Vector3.Forward, out _);
            GameLoop.Step(Time.FixedDelta);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
