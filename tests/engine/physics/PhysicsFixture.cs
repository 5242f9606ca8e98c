/*
 * Starts the engine anew for each physics test and collects whatever is logged as an error while
 * it runs. xUnit builds one instance per test, so the constructor launches before the test body
 * and Dispose judges the log after it.
 */
namespace Zandora.Tests;

/// <summary>A fresh, empty world and short ways to fill it. Any logged error fails the test.</summary>
public abstract class PhysicsFixture : IDisposable
{
    private readonly List<string> errors = [];

    protected PhysicsFixture()
    {
        GameLoop.Launch(new LaunchOptions(Path.GetTempPath()));
        Log.Sink = (_, message) => errors.Add(message);
    }

    public void Dispose()
    {
        // The sink is put back before the assertion, which would otherwise leave it pointing at
        // this finished test when it throws.
        Log.Sink = Log.ToConsole;
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T collider, Vector3 position, int layer = 0) where T : Collider
    {
        var thing = new SceneObject(typeof(T).Name) { Layer = layer };
        // Layer and position are set before the collider is added, so it joins the world at its
        // final place.
        thing.Transform.Position = position;
        return thing.Add(collider);
    }

    /// <summary>An upright capsule of radius 0.4 with its feet at the position.</summary>
    protected static RigidBody Walker(Vector3 position) =>
        Place(new CapsuleCollider { Radius = 0.4f, Center = Vector3.Up }, position).SceneObject
            .Add(new RigidBody { FreezeRotation = true });

    protected static void Steps(int count, Action? beforeEach = null)
    {
        for (int i = 0; i < count; i++)
        {
            beforeEach?.Invoke();
            // Time.FixedDelta is read on each pass, so a test may change it beforehand.
            GameLoop.Step(Time.FixedDelta);
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.003f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
