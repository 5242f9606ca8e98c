namespace Zandora.Game;

/// <summary>A setting with a switch. Its value counts only while the switch is on.</summary>
public class Optional<T>
{
    private bool enabled;
    private T value = default!;

    /// <summary>Makes a setting that is switched off.</summary>
    public Optional()
    {
    }

    public Optional(T initialValue, bool enabled = true) => Init(initialValue, enabled);

    public bool Enabled => enabled;

    public T Value => value;

    public void Init(T initialValue, bool enabled)
    {
        value = initialValue;
        this.enabled = enabled && (typeof(T).IsValueType || initialValue is not null);
    }
}
