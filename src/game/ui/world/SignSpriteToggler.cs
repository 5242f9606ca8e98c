namespace Zandora.Game;

/// <summary>Fades a sign's sprite out with its distance from the camera, and hides it beyond a limit.</summary>
public class SignSpriteToggler : LevelElement
{
    public SpriteRenderer spriteRenderer = null!;

    // Both are squared distances.
    private float minDistance = 2800;
    private float maxDistance = 3900;
    private Transform cachedTransform = null!;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        minDistance = Remotes.Config.worldUIMinRenderDistance;
        maxDistance = Remotes.Config.worldUIMaxRenderDistance;
        cachedTransform = Transform;
    }

    public override void OnUpdate(float deltaTime)
    {
        float squared = Vector3.DistanceSquared(cachedTransform.Position, CameraManager.I.WorldCameraPosition);
        spriteRenderer.Color = spriteRenderer.Color with { A = Maths.InverseLerp(maxDistance, minDistance, squared) };
        spriteRenderer.Enabled = squared < maxDistance;
    }
}
