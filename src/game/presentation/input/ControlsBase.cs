namespace Zandora.Game;

/// <summary>The way of a swipe.</summary>
public enum Direction4
{
    Up,
    Right,
    Down,
    Left,
}

/// <summary>A control scheme: what the fingers do in the game.</summary>
public abstract class ControlsBase
{
    protected ControlsManager controlsManager = null!;

    public virtual void Setup(ControlsManager manager) => controlsManager = manager;

    public virtual void OnUpdate()
    {
        // Only a scheme that polls something of its own needs this.
    }

    public abstract void Released();

    public abstract void Holding(TouchData data);

    public abstract void OnReleased(TouchData data);

    public abstract void OnPressed(TouchData data);

    public abstract void OnTapped(TouchData data);

    public abstract void OnSwiped(TouchData data, Direction4 direction);

    public abstract void OnDestroy();
}
