/*
 * Casts a ray from the main camera through the mouse at each Update and compares the collider it
 * hits with the remembered one. On a change the old collider hears the exit before the new one
 * hears the enter, and a press goes out last, to the collider now hovered.
 */
namespace Zandora.Engine;

/// <summary>Tells mouse listeners when the mouse comes to, presses on and leaves their collider.</summary>
internal sealed class MousePicker
{
    private Collider? hovered;

    public void Update()
    {
        var target = ColliderUnderMouse();
        if (!ReferenceEquals(target, hovered))
        {
            Tell(hovered, static listener => listener.OnMouseExit());
            hovered = target;
            Tell(hovered, static listener => listener.OnMouseEnter());
        }

        if (Input.MouseDown())
        {
            Tell(hovered, static listener => listener.OnMouseDown());
        }
    }

    private static Collider? ColliderUnderMouse()
    {
        var camera = Camera.Main;
        if (camera == null)
        {
            // Without a camera there is no target, so whatever was hovered gets its exit.
            return null;
        }

        var ray = camera.ScreenPointToRay(Input.MousePosition);
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, camera.FarClip) ? hit.Collider : null;
    }

    private static void Tell(Collider? collider, Action<IMouseListener> message)
    {
        if (collider == null)
        {
            return;
        }

        foreach (var listener in collider.GetAll<IMouseListener>())
        {
            // Caught for each listener, so one that throws does not keep the message from the
            // rest.
            try
            {
                message(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
