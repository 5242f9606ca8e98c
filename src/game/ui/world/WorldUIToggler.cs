namespace Zandora.Game;

/// <summary>Fades a world panel out with its distance from the camera, and switches it off beyond a limit.</summary>
public class WorldUIToggler : LevelElement
{
    public CanvasGroup canvasGroup = null!;
    public Canvas canvas = null!;

    /// <summary>The squared distance within which the panel is opaque, in place of the remote one.</summary>
    public Optional<float> minDistanceOverride = new(2800);

    /// <summary>The squared distance at which the panel is gone, in place of the remote one.</summary>
    public Optional<float> maxDistanceOverride = new(3900);

    private float minDistance = 2800;
    private float maxDistance = 3900;
    private Transform cachedTransform = null!;
    private CameraManager cameraManager = null!;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        minDistance = minDistanceOverride.Enabled ? minDistanceOverride.Value : Remotes.Config.worldUIMinRenderDistance;
        maxDistance = maxDistanceOverride.Enabled ? maxDistanceOverride.Value : Remotes.Config.worldUIMaxRenderDistance;
        cachedTransform = Transform;
        cameraManager = CameraManager.I;
    }

    public override void OnUpdate(float deltaTime)
    {
        float squared = Vector3.DistanceSquared(cachedTransform.Position, cameraManager.WorldCameraPosition);
        canvas.Enabled = squared < maxDistance;
        if (canvas.Enabled)
        {
            canvasGroup.Alpha = Maths.InverseLerp(maxDistance, minDistance, squared);
        }
    }
}
