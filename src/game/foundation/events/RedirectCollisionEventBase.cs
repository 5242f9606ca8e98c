namespace Zandora.Game;

/// <summary>Passes one kind of collision of this object on to listeners elsewhere.</summary>
public abstract class RedirectCollisionEventBase : Component
{
    public Signal<Collision> redirectTarget = new();

    public Signal<Collision> Event => redirectTarget;
}

/// <summary>Passes on each collision as it starts.</summary>
public class RedirectOnCollisionEnter : RedirectCollisionEventBase, ICollisionListener
{
    public void OnCollisionEnter(Collision collision) => redirectTarget.Raise(collision);
}

/// <summary>Passes on each collision as it ends.</summary>
public class RedirectOnCollisionExit : RedirectCollisionEventBase, ICollisionListener
{
    public void OnCollisionExit(Collision collision) => redirectTarget.Raise(collision);
}

/// <summary>Passes on, at each physics step, every collision that lasts.</summary>
public class RedirectOnCollisionStay : RedirectCollisionEventBase, ICollisionListener
{
    public void OnCollisionStay(Collision collision) => redirectTarget.Raise(collision);
}
