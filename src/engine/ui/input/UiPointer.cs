/*
 * Turns a finger's press, moves and release into calls on listeners. Press picks two targets, one
 * for presses and one for drags, and both hold until Release wherever the finger goes. BeginDrag
 * may take the press away from its target, which then hears no click. Send delivers every message,
 * with the latest pointer state.
 */
namespace Zandora.Engine;

/// <summary>Follows one finger from its press to its release and tells the objects under it.</summary>
internal sealed class UiPointer
{
    /// <summary>Canvas units that a finger must travel before its press becomes a drag.</summary>
    private const float DragThreshold = 12;

    private Transform? pressed;
    private Transform? dragged;
    private bool dragging;
    private PointerEvent pointer;

    public void Press(Vector2 position)
    {
        var graphic = UiRaycast.Topmost(position);
        (dragging, pointer) = (false, new PointerEvent(position, position, Vector2.Zero));
        pressed = Nearest<IPointerListener>(graphic);
        dragged = Nearest<IDragListener>(graphic);
        // Pressing anything without a text input clears the focus. This precedes OnPointerDown, so
        // a listener can still change it.
        UiInput.Focused = pressed?.Get<TextInput>();
        Send<IPointerListener>(pressed, static (listener, e) => listener.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        // The right side reads the old Position, so Delta is the step since the last call.
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (dragged == null || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        // The distance counts from the press, so slow movement adds up. At a scale factor of 2 it
        // takes 24 pixels. The move that crosses it sends both OnBeginDrag and OnDrag.
        if (!dragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold * Canvas.ScaleFactor)
        {
            BeginDrag();
        }

        if (dragging)
        {
            Send<IDragListener>(dragged, static (listener, e) => listener.OnDrag(e));
        }
    }

    public void Release()
    {
        // Decided before OnPointerUp, whose listeners may change what lies under the finger.
        bool clicked = pressed != null && Nearest<IPointerListener>(UiRaycast.Topmost(pointer.Position)) == pressed;
        Send<IPointerListener>(pressed, static (listener, e) => listener.OnPointerUp(e));
        if (clicked)
        {
            Send<IPointerListener>(pressed, static (listener, e) => listener.OnPointerClick(e));
        }

        if (dragging)
        {
            Send<IDragListener>(dragged, static (listener, e) => listener.OnEndDrag(e));
        }

        pressed = dragged = null;
    }

    private static Transform? Nearest<T>(Graphic? graphic)
        where T : class
    {
        for (var at = graphic?.Transform; at != null; at = at.Parent)
        {
            // A disabled listener is passed over, and the search goes on to the parent.
            if (at.Get<T>() is Component { Enabled: true })
            {
                return at;
            }
        }

        return null;
    }

    private void BeginDrag()
    {
        dragging = true;
        // An object that is both targets keeps its press, and can still be clicked after a drag.
        if (pressed != dragged)
        {
            Send<IPointerListener>(pressed, static (listener, e) => listener.OnPointerUp(e));
            pressed = null;
        }

        Send<IDragListener>(dragged, static (listener, e) => listener.OnBeginDrag(e));
    }

    private void Send<T>(Transform? target, Action<T, PointerEvent> message)
        where T : class
    {
        if (target == null)
        {
            return;
        }

        foreach (var listener in target.GetAll<T>())
        {
            // Caught for each listener, so one that throws does not silence the rest.
            try
            {
                if (listener is Component { IsActiveAndEnabled: true })
                {
                    message(listener, pointer);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
