namespace Zandora.Engine;

/// <summary>Listeners called in the order they were added. One added during a raise waits for the next.</summary>
public class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise() => listeners?.Invoke();
}

/// <summary>A <see cref="Signal"/> with one argument.</summary>
public class Signal<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise(T argument) => listeners?.Invoke(argument);
}
