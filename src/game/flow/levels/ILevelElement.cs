namespace Zandora.Game;

/// <summary>Something that the live level initialises once and then drives every frame and physics step.</summary>
public interface ILevelElement
{
    bool Initialized { get; }

    /// <summary>Elements are initialised and run in ascending order.</summary>
    int ExecutionOrder { get; }

    SceneObject SceneObject { get; }

    void Initialize(Level level);

    void OnUpdate(float deltaTime);

    void OnLateUpdate(float deltaTime);

    void OnFixedUpdate(float fixedDeltaTime);
}
