namespace Zandora.Engine;

/// <summary>Where a finger is, where it came down, and how far it moved this frame, all in window pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A component that hears of presses on its own graphic and on those below it.</summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The finger lifted over the object it came down on, and no scroll view took it in between.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}

/// <summary>A component that hears of drags which begin on its own graphic or on those below it.</summary>
public interface IDragListener
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
