namespace Zandora.Game;

/// <summary>Content that needs only a planet, and is driven by its owner rather than by the level.</summary>
public interface IPlanetElement
{
    void Initialize(Planet planet);

    void OnUpdate(float deltaTime);

    void OnLateUpdate(float deltaTime);

    void OnFixedUpdate(float fixedDeltaTime);
}
