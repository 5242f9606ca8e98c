using System.Runtime.InteropServices;

namespace Zandora.Engine;

/// <summary>
/// A streak that follows its transform and thins away. It is sampled when drawn, so it is free without a window.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const float MinStep = 0.05f;

    private readonly List<Vector3> points = [];
    private readonly List<float> times = [];
    private bool interrupted;

    public bool Emitting { get; set; } = true;

    /// <summary>The seconds that a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.2f;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    internal override void Draw(DrawList list)
    {
        while (times.Count > 0 && Time.Now - times[0] >= Lifetime)
        {
            points.RemoveAt(0);
            times.RemoveAt(0);
        }

        if (Emitting)
        {
            Extend(Transform.Position);
        }

        interrupted = !Emitting;
        DrawRibbon(list, CollectionsMarshal.AsSpan(points));
    }

    protected override float Strength(int point) => 1 - (Time.Now - times[point]) / Lifetime;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void Extend(Vector3 position)
    {
        // A new stroke must not be joined to what is left of the last one.
        if (interrupted)
        {
            Clear();
        }

        if (points.Count == 0 || Vector3.Distance(points[^1], position) >= MinStep)
        {
            points.Add(position);
            times.Add(Time.Now);
        }
    }
}
