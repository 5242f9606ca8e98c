namespace Zandora.Game;

/// <summary>Lets a button or a scene event shake the camera.</summary>
public class CameraShake : Component
{
    public CameraShakeImpactData? shakeData;

    private CameraShaker cameraShaker = null!;

    [CalledByEvent]
    public void Shake() => cameraShaker.Shake(shakeData, 1);

    protected override void OnCreate() => cameraShaker = CameraManager.I.Shaker;
}
