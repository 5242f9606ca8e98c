/*
 * Checks how emitters start, age, move and end their particles. Pass moves game time on and Draw
 * builds the vertices, where three make one particle because the shape is a single triangle.
 */
namespace Zandora.Tests;

public class ParticleTests : RenderingFixture
{
    /// <summary>
    /// At this size a vertex is as good as the particle's centre, and the fixed lifetime of one
    /// second makes counts predictable.
    /// </summary>
    private static readonly ParticleStyle Speck = new() { Shape = Triangle, Size = (0.001f, 0.001f), Lifetime = (1, 1) };
    private static readonly Vector3 Ahead = new(0, 0, 30);

    [Fact]
    public void ABurstEndsUndrawnOnGameTimeAndCanBePlayedAgain()
    {
        var emitter = Place(new ParticleEmitter { Style = Speck with { Burst = 5 } }, Ahead);
        Time.Scale = 0;
        // Two seconds at scale 0 must not age the burst, which then ends between 0.9 and 1.1
        // seconds of game time, although it was never drawn.
        Pass(2);
        Time.Scale = 1;
        Pass(0.9f);
        Assert.True(emitter.IsAlive);
        Pass(0.2f);
        Assert.False(emitter.IsAlive);

        emitter.Play();
        Assert.Equal(5, Draw().Vertices.Length / 3);
    }

    [Fact]
    public void AStreamRunsUntilItsParentIsStoppedAndThenLivesOut()
    {
        var parent = Place(new ParticleEmitter { Style = Speck, PlayOnEnable = false }, Ahead);
        var stream =
            Place(new ParticleEmitter { Style = Speck with { Rate = 20 }, PlayOnEnable = false }, Ahead, parent.SceneObject);
        Assert.False(stream.IsAlive);

        parent.Play();
        // At 20 a second and one second of life, about 20 are alive at any time. Half a second
        // after the stop about 10 remain, and after 1.05 seconds none.
        Pass(30);
        Assert.InRange(Draw().Vertices.Length / 3, 19, 21);
        parent.Stop();
        Pass(0.5f);
        Assert.InRange(Draw().Vertices.Length / 3, 9, 11);
        Pass(0.55f);
        Assert.False(stream.IsAlive);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void ParticlesFlyAndFallAlongTheEmittersUp(bool follows, float lift)
    {
        var style = Speck with { Burst = 1, Spread = (0, 0), Speed = (10, 10), Gravity = 8, FollowsEmitter = follows };
        var emitter = Place(new ParticleEmitter { Style = style }, Ahead);
        emitter.Transform.Up = Vector3.Right;
        Draw();
        emitter.Transform.Position += Vector3.Up * 5;
        Pass(0.5f);
        // Up points along +x, and gravity pulls against it: 10 * 0.5 - 8 * 0.5² / 2 = 4. The later
        // move by 5 carries the particle along only if it follows the emitter.
        AssertNear(Ahead + new Vector3(4, lift, 0), Draw().Vertices[0].Position);
    }

    [Fact]
    public void DrawingLeavesTheGamesRandomNumbersAlone()
    {
        Rng.Seed(7);
        float expected = Rng.Value;
        // The same seed must give the same next value, so particles may not draw from Rng.
        Rng.Seed(7);
        Place(new ParticleEmitter { Style = Speck with { Burst = 9 } }, Ahead);
        Draw();
        Assert.Equal(expected, Rng.Value);
    }
}
