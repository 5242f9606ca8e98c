namespace Zandora.Engine;

/// <summary>A component that lives on a rectangle of the interface.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The rectangle beside this component; one is added if the object has none.</summary>
    public UiRect UiRect => field ??= Get<UiRect>() ?? SceneObject.Add<UiRect>();
}
