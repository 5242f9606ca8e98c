namespace Zandora.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>The components that listen to one collider, and what the collider is touching.</summary>
internal sealed class ContactListeners
{
    /// <summary>A collider that went farther than this in one step was put there, not swung there.</summary>
    private const float MaxSweep = 5;

    private readonly Collider owner;
    private readonly Component[] listeners;
    private readonly ConvexShape lastShape = new();
    private List<Touch> before = [];
    private List<Touch> now = [];
    private int spell;

    private ContactListeners(Collider owner, Component[] listeners)
    {
        this.owner = owner;
        this.listeners = listeners;
        WantsTriggers = listeners.Any(listener => listener is ITriggerListener);
    }

    public bool WantsTriggers { get; }

    public bool IsWatched { get; set; }

    /// <summary>The listeners of a collider, or null when nobody listens.</summary>
    public static ContactListeners? Of(Collider collider)
    {
        IEnumerable<Component> nearby = collider.GetAll<Component>();
        if (collider.Body != null && collider.Body.SceneObject != collider.SceneObject)
        {
            nearby = nearby.Concat(collider.Body.GetAll<Component>());
        }

        Component[] listeners = [.. nearby.Where(component => component is ITriggerListener or ICollisionListener)];
        return listeners.Length == 0 ? null : new ContactListeners(collider, listeners);
    }

    /// <summary>Forgets all contacts and starts the next sweep from where the collider is.</summary>
    public void Restart()
    {
        spell = owner.Spell;
        before.Clear();
        lastShape.CopyFrom(owner.Shape);
    }

    /// <summary>Fills a shape with the space that the collider passed through since the last step.</summary>
    public void Sweep(ConvexShape swept)
    {
        swept.CopyFrom(owner.Shape);
        if (owner.IsTrigger && Vector3.Distance(lastShape.Center, swept.Center) < MaxSweep)
        {
            swept.Add(lastShape.Points);
        }

        lastShape.CopyFrom(owner.Shape);
    }

    public void Record(Collision collision, bool isTrigger)
    {
        var touch = new Touch(collision, collision.Collider.Spell, isTrigger);
        if (!Holds(now, touch))
        {
            now.Add(touch);
        }
    }

    /// <summary>Tells the listeners how this step's contacts differ from the last step's.</summary>
    public void Report()
    {
        // A listener may switch the collider off and on, which clears the lists under these loops.
        int reporting = spell;
        for (int i = 0; i < now.Count && owner.Spell == reporting; i++)
        {
            Tell(now[i], Holds(before, now[i]) ? ContactPhase.Stay : ContactPhase.Enter);
        }

        for (int i = 0; i < before.Count; i++)
        {
            if (!Holds(now, before[i]))
            {
                Tell(before[i], ContactPhase.Exit);
            }
        }

        before.Clear();
        if (owner.Spell == reporting)
        {
            (before, now) = (now, before);
        }

        now.Clear();
    }

    private static bool Holds(List<Touch> touches, Touch wanted)
    {
        foreach (var touch in touches)
        {
            if (ReferenceEquals(touch.Collision.Collider, wanted.Collision.Collider) && touch.Spell == wanted.Spell)
            {
                return true;
            }
        }

        return false;
    }

    private void Tell(Touch touch, ContactPhase phase)
    {
        var other = touch.Collision.Collider;
        foreach (var listener in listeners)
        {
            if (listener == null || !owner.IsLive || !other.IsLive || other.Spell != touch.Spell)
            {
                continue;
            }

            try
            {
                Deliver(listener, touch, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Deliver(Component listener, Touch touch, ContactPhase phase)
    {
        switch (listener, touch.IsTrigger, phase)
        {
            case (ITriggerListener trigger, true, ContactPhase.Enter):
                trigger.OnTriggerEnter(touch.Collision.Collider);
                break;
            case (ITriggerListener trigger, true, ContactPhase.Stay):
                trigger.OnTriggerStay(touch.Collision.Collider);
                break;
            case (ITriggerListener trigger, true, ContactPhase.Exit):
                trigger.OnTriggerExit(touch.Collision.Collider);
                break;
            case (ICollisionListener solid, false, ContactPhase.Enter):
                solid.OnCollisionEnter(touch.Collision);
                break;
            case (ICollisionListener solid, false, ContactPhase.Stay):
                solid.OnCollisionStay(touch.Collision);
                break;
            case (ICollisionListener solid, false, ContactPhase.Exit):
                solid.OnCollisionExit(touch.Collision);
                break;
        }
    }

    private readonly record struct Touch(Collision Collision, int Spell, bool IsTrigger);
}
