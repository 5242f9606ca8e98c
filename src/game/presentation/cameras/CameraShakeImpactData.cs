using Kalvex;

namespace Zandora.Game;

/// <summary>One kind of impact: how it shakes the camera and the device.</summary>
public class CameraShakeImpactData : Asset
{
    public CameraShaker.ShakeData shakeData = new();
    public HapticTypes haptic;

    /// <summary>The strength that <see cref="Test"/> shakes with.</summary>
    public float testInfluence = 1;

    public void Test() => CameraManager.I.Shaker.Shake(this, testInfluence);
}
