namespace Zandora.Engine;

/// <summary>Looks for contacts around the colliders that somebody listens to; the others cost nothing.</summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    private readonly List<Collider> newcomers = [];
    private readonly List<Collider> watched = [];
    private readonly List<Collider> nearby = [];
    private readonly ConvexShape swept = new();

    /// <summary>Whether any collider so far has had a mouse listener beside it.</summary>
    public bool HasMouseListeners { get; private set; }

    /// <summary>Takes note of a collider that was switched on.</summary>
    public void Welcome(Collider collider)
    {
        if (collider.Listeners is not null)
        {
            Watch(collider);
        }
        else
        {
            // Its object may still be under construction, so its listeners are looked for at the next step.
            newcomers.Add(collider);
        }
    }

    public void FindListeners()
    {
        foreach (var collider in newcomers)
        {
            if (!collider.IsLive || collider.ListenersKnown)
            {
                continue;
            }

            collider.ListenersKnown = true;
            HasMouseListeners |= collider.Get<IMouseListener>() is not null;
            collider.Listeners = ContactListeners.Of(collider);
            if (collider.Listeners is not null)
            {
                Watch(collider);
            }
        }

        newcomers.Clear();
    }

    /// <summary>Finds this step's trigger overlaps, then reports them along with the collisions the solver recorded.</summary>
    public void Report()
    {
        watched.RemoveAll(static collider => !(collider.Listeners!.IsWatched = collider.IsLive));
        foreach (var collider in watched)
        {
            if (collider.Listeners!.WantsTriggers)
            {
                FindOverlaps(collider);
            }
        }

        for (int i = 0, count = watched.Count; i < count; i++)
        {
            watched[i].Listeners!.Report();
        }
    }

    private void Watch(Collider collider)
    {
        var listeners = collider.Listeners!;
        listeners.Restart();
        if (!listeners.IsWatched)
        {
            listeners.IsWatched = true;
            watched.Add(collider);
        }
    }

    private void FindOverlaps(Collider collider)
    {
        collider.Listeners!.Sweep(swept);
        if (swept.Points.IsEmpty)
        {
            return;
        }

        world.Broadphase.Find(new BoxRegion(swept), world.LayersTouching(collider), true, nearby);
        foreach (var other in nearby)
        {
            if ((collider.IsTrigger || other.IsTrigger) && collider.MayTouch(other) && ShapeTests.Overlap(swept, other.Shape))
            {
                collider.Listeners.Record(new Collision(other, default, default), isTrigger: true);
            }
        }
    }
}
