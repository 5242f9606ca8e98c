namespace Zandora.Engine;

/// <summary>
/// Keys and events over a length in seconds. Paths lead from the animator's object ("" is the object itself).
/// Moves, turns and scales apply on top of the pose an object was built with, so one clip fits many rigs.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<AnimationEvent> events = [];
    private Ease ease;

    public AnimationClip(string name, float length = 0, bool loop = false) => (Name, Length, Loops) = (name, length, loop);

    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal List<Track> Tracks { get; } = [];

    /// <summary>Sets the easing of the tracks added after it; the default is smooth.</summary>
    public AnimationClip Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public AnimationClip Move(string path, params (float Time, Vector3 Offset)[] keys) =>
        Add(new PositionChannel(path), ease, keys, Vector.AsVector4);

    /// <summary>Euler degrees, blended axis by axis, so a key of 360 is a whole turn.</summary>
    public AnimationClip Rotate(string path, params (float Time, Vector3 Angles)[] keys) =>
        Add(new RotationChannel(path), ease, keys, Vector.AsVector4);

    public AnimationClip Stretch(string path, params (float Time, Vector3 Factor)[] keys) =>
        Add(new ScaleChannel(path), ease, keys, Vector.AsVector4);

    public AnimationClip Scale(string path, params (float Time, float Factor)[] keys) =>
        Add(new ScaleChannel(path), ease, keys, Vector4.Create);

    public AnimationClip Active(string path, params (float Time, bool Active)[] keys) =>
        Add(new ActiveChannel(path), Ease.Step, keys, active => new Vector4(active ? 1 : 0));

    public AnimationClip Drive<T>(string path, AnimatedProperty<T> property, params (float Time, float Value)[] keys)
        where T : class => Add(new PropertyChannel<T>(path, property), ease, keys, Vector4.Create);

    /// <summary>A named event for the hooks beside the animator.</summary>
    public AnimationClip Event(float time, string name) => AddEvent(new(time, "CallCustomEvent", name));

    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= animationEvent.Time) + 1, animationEvent);
        return this;
    }

    private AnimationClip Add<T>(Channel channel, Ease easing, (float Time, T Value)[] keys, Func<T, Vector4> pack)
    {
        Tracks.Add(new(channel, easing, Array.ConvertAll(keys, key => (key.Time, pack(key.Value)))));
        return this;
    }
}
