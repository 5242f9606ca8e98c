/*
 * Redefines equality so that a destroyed object equals null, while two live references match only
 * if they are the same instance.
 */
namespace Zandora.Engine;

/// <summary>Anything the engine can destroy. Once destroyed it compares equal to null.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; protected internal set; }

    /// <summary>
    /// Two different destroyed objects equal null but not each other; `is null` and `?.` bypass
    /// this operator.
    /// </summary>
    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? other) => other is null ? IsDestroyed : ReferenceEquals(this, other);

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
