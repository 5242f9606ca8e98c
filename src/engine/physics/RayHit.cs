namespace Zandora.Engine;

/// <summary>Where a cast met a collider. A sphere that started inside it has a zero point and distance.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
