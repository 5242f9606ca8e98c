/*
 * Launches the engine and sets up the camera before each rendering test, then gives tests short
 * ways to place things, let time pass and collect what would be drawn.
 */
namespace Zandora.Tests;

/// <summary>A fresh run with a camera at the origin that looks along z through a 90 degree view, twice as wide as high.</summary>
public abstract class RenderingFixture
{
    protected static readonly Mesh Triangle =
        new() { Vertices = [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)], Triangles = [0, 1, 2] };

    private readonly DrawList list = new();

    protected RenderingFixture()
    {
        GameLoop.Launch(new LaunchOptions(Path.GetTempPath()) { Width = 1000, Height = 500 });
        Eye = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, FarClip = 100 });
    }

    protected Camera Eye { get; }

    protected static T Place<T>(T component, Vector3 position, SceneObject? parent = null) where T : Component
    {
        // The position is set only after the component was added, and in world space even under a
        // parent.
        new SceneObject("Thing", parent?.Transform).Add(component).Transform.Position = position;
        return component;
    }

    protected static void Pass(float seconds)
    {
        // Rounding keeps a float quotient just off a whole number from costing or adding a step:
        // 0.15 gives 3.
        for (int i = 0; i < MathF.Round(seconds / 0.05f); i++)
        {
            GameLoop.Step(0.05f);
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");

    protected DrawList Draw()
    {
        // The same list is refilled on each call, so take what you need from one result before
        // drawing again.
        list.Collect(Eye);
        return list;
    }
}
