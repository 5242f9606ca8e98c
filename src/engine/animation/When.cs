namespace Zandora.Engine;

/// <summary>One condition of a transition.</summary>
public sealed class When
{
    private readonly Func<float, bool> test;

    private When(string? parameter, Func<float, bool> test, bool isTrigger = false) =>
        (Parameter, this.test, IsTrigger) = (parameter is null ? null : Animator.Id(parameter), test, isTrigger);

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished { get; } = After(1);

    /// <summary>Null for a test of the state's normalised time.</summary>
    internal int? Parameter { get; }

    internal bool IsTrigger { get; }

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string parameter) => new(parameter, value => value != 0, isTrigger: true);

    public static When True(string parameter) => IsNot(parameter, 0);

    public static When False(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int expected) => new(parameter, value => value == expected);

    public static When IsNot(string parameter, int other) => new(parameter, value => value != other);

    public static When Above(string parameter, float bound) => new(parameter, value => value > bound);

    public static When Below(string parameter, float bound) => new(parameter, value => value < bound);

    public static When After(float normalizedTime) => new(null, time => time >= normalizedTime);

    internal bool Holds(float value) => test(value);
}
