namespace Zandora.Game;

/// <summary>A visual effect to spawn through <see cref="EffectManager"/>.</summary>
public struct Effect
{
    /// <summary>A template, which is copied, or an object of the scene, which is reused.</summary>
    public SceneObject? effect;

    /// <summary>Seconds of game time before it starts.</summary>
    public float delay;

    /// <summary>Seconds that it lasts; 0 means until its particles are gone.</summary>
    public float duration;

    public EffectEvents events;
}

/// <summary>What an effect raises as it starts and ends.</summary>
public struct EffectEvents
{
    public Signal? onStart, onEnd;
}
