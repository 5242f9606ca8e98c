/*
 * Gives the interface tests their canvas, widgets, frames and touches. A test builds a tree with
 * Put or Pressable, advances it with Step or Touch, then checks positions with Near or reads the
 * output through Drawn and DrawnBounds. The constructor launches anew for each test, and objects
 * are made after that launch so that they belong to it.
 */
namespace Zandora.Tests;

/// <summary>A fresh run with one screen canvas, and a finger to press it with.</summary>
public abstract class UiFixture
{
    protected UiFixture()
    {
        GameLoop.Launch(new LaunchOptions(Path.GetTempPath()));
        Root = new SceneObject("Canvas").Add(new Canvas());
    }

    protected Canvas Root { get; }

    protected static T Put<T>(SceneMember parent, T component, float width, float height, float x = 0, float y = 0)
        where T : Component
    {
        var child = new SceneObject("Widget", parent.Transform);
        // The rectangle is added before the component, which therefore finds it in place. By
        // default x and y count from the parent's centre, with y up.
        child.Add(new UiRect { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) });
        return child.Add(component);
    }

    /// <summary>A control with a graphic to be pressed by.</summary>
    protected static T Pressable<T>(SceneMember parent, T control, float width, float height, float x = 0, float y = 0)
        where T : Component => Put(parent, new Image(), width, height, x, y).SceneObject.Add(control);

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step(1 / 60f);
        }
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    protected static void Touch(params Vector2[] path)
    {
        // Each point lasts one frame with the finger down, so a path of two points takes three
        // frames, release included.
        foreach (var point in path)
        {
            (Input.Device.MousePosition, Input.Device.Pressed) = (point, true);
            Step();
        }

        // The position is left alone, so the release happens at the path's last point.
        Input.Device.Pressed = false;
        Step();
    }

    protected static UiVertex[] Drawn() => [.. Canvas.DrawBatches(Camera.Main).SelectMany(batch => batch.Vertices.ToArray())];

    protected static Rect DrawnBounds()
    {
        // Aggregate throws on an empty sequence, so a test that draws nothing fails here rather
        // than getting empty bounds.
        var points = Drawn().Select(vertex => vertex.Position.AsVector2()).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected} but found {actual}");
}
