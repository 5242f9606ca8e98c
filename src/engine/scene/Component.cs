namespace Zandora.Engine;

/// <summary>One behaviour of a scene object. Override the callbacks you need: the rest cost nothing.</summary>
public abstract class Component : SceneMember
{
    private bool created, started, running;
    private List<Sequence>? sequences;

    public SceneObject SceneObject => Owner;

    public override string Name { get => Owner?.Name ?? ""; set => Owner.Name = value; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Settle();
        }
    } = true;

    public bool IsActiveAndEnabled => running;

    /// <summary>Which of the per-frame lists hold this component.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Runs the routine's first step now and the rest as its waits end. It ends if the object goes inactive.</summary>
    public Sequence StartSequence(IEnumerator routine)
    {
        var sequence = new Sequence(routine, this);
        if (!Owner.ActiveInHierarchy || IsDestroyed)
        {
            Log.Warning($"A sequence cannot start on the inactive object {Name}");
            sequence.Stop();
            return sequence;
        }

        sequences ??= [];
        sequences.RemoveAll(static earlier => earlier.IsDone);
        sequences.Add(sequence);
        Sequences.Start(sequence);
        return sequence;
    }

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences()
    {
        if (sequences is null)
            return;
        foreach (Sequence sequence in sequences)
            sequence.Stop();
        sequences.Clear();
    }

    /// <summary>Calls an action after some game time, even if the object is inactive by then, unless it is destroyed.</summary>
    public Sequence Schedule(Action action, float delay)
    {
        var sequence = new Sequence(Later(), this);
        Sequences.Start(sequence);
        return sequence;

        IEnumerator Later()
        {
            yield return Wait.Seconds(delay);
            action();
        }
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        RaiseDestroy();
        IsDestroyed = true;
        Owner.Components.Remove(this);
    }

    /// <summary>Brings the lifecycle in line with the object's and the component's switches.</summary>
    internal void Settle()
    {
        if (IsDestroyed)
            return;
        if (Owner.ActiveInHierarchy && !created)
        {
            created = true;
            Raise(Callback.Create);
        }

        if (!Owner.ActiveInHierarchy)
            StopAllSequences();
        if (running == (Owner.ActiveInHierarchy && Enabled))
            return;
        running = !running;
        if (running)
            Lifecycle.Enlist(this, needsStart: !started);
        Raise(running ? Callback.Enable : Callback.Disable);
    }

    internal void StartOnce()
    {
        if (started || !running)
            return;
        started = true;
        Raise(Callback.Start);
    }

    internal void RaiseDestroy()
    {
        if (!created)
            return;
        created = false;
        Raise(Callback.Destroy);
    }

    internal void Raise(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnApplicationPause(flag); break;
                case Callback.Focus: OnApplicationFocus(flag); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }
}
