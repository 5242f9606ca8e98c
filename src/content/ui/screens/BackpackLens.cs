namespace Zandora.Content;

/// <summary>
/// Keeps the backpack's close-up at its angle on the window's shorter side, as the gameplay camera's is, also when the
/// window turns while the backpack is open.
/// </summary>
internal sealed class BackpackLens : Component
{
    private const float Angle = 20;

    public ResourceInventoryScreen screen = null!;

    protected override void Update()
    {
        screen.cameraFov = ShortSideLens.Vertical(Angle);
        var camera = CameraManager.I?.WorldCamera;
        if (screen.Opened && camera != null && camera.OverrideFOV.Enabled)
            camera.OverrideFOV = new Optional<float>(screen.cameraFov, true);
    }
}
