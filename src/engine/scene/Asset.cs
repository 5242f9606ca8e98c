namespace Zandora.Engine;

/// <summary>Authored data that lives outside any scene.</summary>
public abstract class Asset : EngineObject;
