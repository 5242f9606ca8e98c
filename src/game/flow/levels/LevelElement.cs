namespace Zandora.Game;

/// <summary>The base of level elements: once initialised, it is in the level's loop exactly while it is enabled.</summary>
public abstract class LevelElement : Component, ILevelElement
{
    /// <summary>The level that initialised this element.</summary>
    public Level Level { get; protected set; } = null!;

    public bool Initialized { get; protected set; }

    public virtual int ExecutionOrder => 0;

    public virtual void Initialize(Level level)
    {
        Level = level;
        Initialized = true;
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }

    public virtual void OnLateUpdate(float deltaTime)
    {
    }

    public virtual void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    protected override void OnEnable()
    {
        if (Initialized)
            Level.ToggleLevelElement(this, true);
    }

    protected override void OnDisable()
    {
        if (Initialized)
            Level.ToggleLevelElement(this, false);
    }
}
