/*
 * Shows and hides a pooled piece of gear. A subclass sets pawn and initialized when the piece is
 * handed out, and OnReturn relies on that flag to force a hide once per use. Toggle drives the
 * animator and, when hiding, ends in OnHidden, where a subclass switches off what must not outlast
 * its visibility.
 */
namespace Zandora.Game;

/// <summary>A pooled object that hangs on a pawn's skin, and appears and disappears there.</summary>
public abstract class WornGear : Component, IPoolable
{
    public Animator animator = null!;

    protected Pawn pawn = null!;
    protected bool initialized;

    private bool active;

    public void Toggle(bool enable, bool animate, bool force)
    {
        if (active == enable && !force)
        {
            return;
        }

        active = enable;
        // An animator in an inactive hierarchy is left alone, but OnHidden below still runs.
        if (SceneObject.ActiveInHierarchy)
        {
            if (animate)
            {
                animator.SetTrigger(enable ? AnimHash.APPEAR : AnimHash.DISAPPEAR);
            }

            animator.SetBool(AnimHash.VISIBLE, enable);
        }

        if (!enable)
        {
            OnHidden(force);
        }
    }

    public void OnSpawn()
    {
        // The inventory that takes the piece initialises it.
    }

    public virtual void OnReturn()
    {
        if (initialized)
        {
            initialized = false;
            Toggle(false, false, true);
        }
    }

    protected virtual void OnHidden(bool force)
    {
    }

    protected void AttachTo(Transform point)
    {
        Transform.SetParent(point, true);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
