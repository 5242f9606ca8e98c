namespace Zandora.Game;

/// <summary>Passes one kind of trigger contact of this object on to listeners elsewhere.</summary>
public abstract class RedirectColliderEventBase : Component
{
    public Signal<Collider> redirectTarget = new();

    public Signal<Collider> Event => redirectTarget;
}

/// <summary>Passes on each collider that enters this trigger.</summary>
public class RedirectOnTriggerEnter : RedirectColliderEventBase, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => redirectTarget.Raise(other);
}

/// <summary>Passes on each collider that leaves this trigger.</summary>
public class RedirectOnTriggerExit : RedirectColliderEventBase, ITriggerListener
{
    public void OnTriggerExit(Collider other) => redirectTarget.Raise(other);
}

/// <summary>Passes on, at each physics step, every collider inside this trigger.</summary>
public class RedirectOnTriggerStay : RedirectColliderEventBase, ITriggerListener
{
    public void OnTriggerStay(Collider other) => redirectTarget.Raise(other);
}
