namespace Zandora.Engine;

public enum SceneLoadMode { Single, Additive }

/// <summary>A scene on its way in. <see cref="Operation.IsDone"/> once built; it runs only when activated.</summary>
public sealed class SceneLoad : Operation
{
    internal Action? Activation { get; set; }

    public Operation Activate() => Operation.NextFrame(() => Activation?.Invoke());
}
