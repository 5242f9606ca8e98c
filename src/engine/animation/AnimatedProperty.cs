namespace Zandora.Engine;

/// <summary>A number on a component that clips can drive. Clips that share an instance blend with each other.</summary>
public sealed record AnimatedProperty<T>(Func<T, float> Get, Action<T, float> Set) where T : class;
