/*
 * Runs every active shake from one coroutine and publishes their combined offset. Shake adds an
 * instance and starts the loop only if none is running, since a second loop would advance each
 * shake twice a frame.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>Sums the running shakes into one offset a frame, which the world camera adds to its pose.</summary>
public partial class CameraShaker : Component
{
    private readonly List<ShakeInstance> shakes = [];
    private bool shaking;

    public Vector3 ShakePosition { get; private set; }

    public Quaternion ShakeRotation { get; private set; } = Quaternion.Identity;

    public void Shake(CameraShakeImpactData? impactData, float influence = 1)
    {
        if (impactData == null)
        {
            return;
        }

        shakes.Add(new ShakeInstance(impactData.shakeData, influence));
        Vibration.Vibrate(impactData.haptic, false);
        if (!shaking)
        {
            StartSequence(ShakeLoop());
        }
    }

    private IEnumerator ShakeLoop()
    {
        shaking = true;
        while (shakes.Count > 0)
        {
            (ShakePosition, ShakeRotation) = (Vector3.Zero, Quaternion.Identity);
            // Walks backwards so that RemoveAt does not shift an entry still to be visited. The
            // offset was reset before this pass, so when the last shake ends it is left at zero
            // and identity.
            for (int i = shakes.Count - 1; i >= 0; i--)
            {
                var (position, rotation) = shakes[i].Advance(Time.Delta);
                if (shakes[i].IsOver)
                {
                    shakes.RemoveAt(i);
                }
                else
                {
                    ShakePosition += position;
                    ShakeRotation *= rotation;
                }
            }

            yield return null;
        }

        shaking = false;
    }
}
