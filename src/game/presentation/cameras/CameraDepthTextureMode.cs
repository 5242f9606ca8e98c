namespace Zandora.Game;

/// <summary>Sets the depth-texture mode of the camera on the same object.</summary>
public class CameraDepthTextureMode : Component
{
    public DepthTextureMode depthTextureMode;

    protected override void OnCreate() => Get<Camera>()!.DepthTextureMode = depthTextureMode;
}
