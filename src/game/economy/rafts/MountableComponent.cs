namespace Zandora.Game;

/// <summary>A part of a raft. The raft drives its parts, last to first; a part overrides the hooks it needs.</summary>
public class MountableComponent : Component
{
    public Mountable Mountable { get; private set; } = null!;
    public Planet Planet => Mountable.Planet;
    public MountableData MountableData => Mountable.mountableData;

    public virtual void OnEnabled() { }

    public virtual void OnDisabled() { }

    public virtual void Initialize(Mountable mountable) => Mountable = mountable;

    public virtual void Setup() { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnLateUpdate(float deltaTime) { }

    public virtual void OnFixedUpdate(float fixedDeltaTime) { }
}
