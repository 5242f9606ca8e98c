namespace Zandora.Game;

/// <summary>A component on a pooled object's root that wants to know when the object is taken and given back.</summary>
public interface IPoolable
{
    /// <summary>Called once the object has left its pool and is active.</summary>
    void OnSpawn();

    /// <summary>Called once the object is parked and inactive.</summary>
    void OnReturn();
}
