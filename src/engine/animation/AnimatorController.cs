namespace Zandora.Engine;

/// <summary>
/// Layers of states and transitions, shared by any number of animators. A layer starts in its first state.
/// What a layer's clip leaves alone shows the layers below it, and under them the pose the objects were built with.
/// </summary>
public sealed class AnimatorController : Asset
{
    private readonly Dictionary<int, int> slots = [];

    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip);

    internal List<List<AnimatorState>> Layers { get; } = [[]];
    internal List<List<AnimatorTransition>> Transitions { get; } = [[]];
    internal List<Channel> Channels { get; } = [];
    internal int ParameterCount => slots.Count;

    private IEnumerable<AnimatorState> States => Layers.SelectMany(layer => layer);

    /// <summary>A state named after its clip, which must be complete by now.</summary>
    public AnimatorController State(AnimationClip clip, float speed = 1, string? speedParameter = null) =>
        State(clip.Name, clip, speed, speedParameter);

    /// <summary>With a speed parameter, the state plays at <paramref name="speed"/> times that parameter's value.</summary>
    public AnimatorController State(string name, AnimationClip clip, float speed = 1, string? speedParameter = null)
    {
        Channels.AddRange([.. clip.Tracks.Select(track => track.Channel).Except(Channels)]);
        int[] channels = [.. clip.Tracks.Select(track => Channels.IndexOf(track.Channel))];
        Layers[^1].Add(new(name, clip, channels, speed, speedParameter is null ? -1 : Declare(Animator.Id(speedParameter))));
        return this;
    }

    /// <summary>Between states already added to this layer. The first transition whose conditions all hold is taken.</summary>
    public AnimatorController Transition(string from, string to, float fade, params When[] conditions) =>
        Connect(Named(from), to, fade, conditions);

    /// <summary>From any other state; with a trigger among its conditions it also restarts the state itself.</summary>
    public AnimatorController FromAny(string to, float fade, params When[] conditions) => Connect(null, to, fade, conditions);

    /// <summary>Starts a layer over the ones so far.</summary>
    public AnimatorController Layer()
    {
        Layers.Add([]);
        Transitions.Add([]);
        return this;
    }

    /// <summary>Declares parameters that code sets but no transition tests.</summary>
    public AnimatorController Accepts(params string[] parameters)
    {
        Array.ForEach(parameters, parameter => Declare(Animator.Id(parameter)));
        return this;
    }

    public bool HasParameter(int id) => slots.ContainsKey(id);

    public bool HasState(string name) => States.Any(state => state.Name == name);

    internal int SlotOf(int id) => slots.GetValueOrDefault(id, -1);

    private int Declare(int id) => slots.TryAdd(id, slots.Count) ? slots.Count - 1 : slots[id];

    private AnimatorState Named(string name) =>
        Layers[^1].Find(state => state.Name == name) ?? throw new ArgumentException($"This layer has no state \"{name}\"");

    private AnimatorController Connect(AnimatorState? from, string to, float fade, When[] conditions)
    {
        Transitions[^1].Add(new(from, Named(to), fade,
            Array.ConvertAll(conditions, when => (when, when.Parameter is { } id ? Declare(id) : -1))));
        return this;
    }
}

internal sealed record AnimatorState(string Name, AnimationClip Clip, int[] Channels, float Speed, int SpeedSlot);

internal sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, float Fade, (When When, int Slot)[] Conditions);
