using Kalvex;

namespace Zandora.Content;

/// <summary>The world camera with its shaker and fallback cameras, and the touch controls that look through it.</summary>
public static class CameraRig
{
    /// <summary>
    /// For something huge nearby. The camera's easing adds each frame's offset up, so the magnitudes are small.
    /// </summary>
    public static CameraShakeImpactData Quake => field ??= new()
    {
        haptic = HapticTypes.HeavyImpact,
        shakeData = new()
        {
            frequency = 22,
            translationMasterMagnitude = 0.3f,
            rotationMasterMagnitude = 0.25f,
            sustainDuration = 0.35f,
            outroDuration = 0.6f,
        },
    };

    public static SceneObject Build()
    {
        var root = new SceneObject("Cameras");
        var fallback = Fallback(root);
        var defaults =
            new VirtualCameras { mainMenu = fallback, gameplay = fallback, gameOver = fallback, levelComplete = fallback };

        var view = new SceneObject("WorldCamera", root.Transform);
        view.Add(new Camera { FieldOfView = fallback.fieldOfView, NearClip = 2, ClearsToSky = true });
        var worldCamera = view.Add(new GameCamera
        {
            cameraStates =
            {
                mainMenu = { camera = fallback, transition = CameraTransitionType.Cut },
                gameplay = { camera = fallback, transition = CameraTransitionType.Smooth },
                gameOver = { camera = fallback, transition = CameraTransitionType.Smooth },
                levelComplete = { camera = fallback, transition = CameraTransitionType.Smooth },
            },
        });

        root.Add(new CameraManager { shaker = root.Add<CameraShaker>(), worldCamera = worldCamera, defaultCameras = defaults });
        root.Add<ClearSight>();
        new SceneObject("Controls", root.Transform).Add<ControlsManager>();
        return root;
    }

    /// <summary>Shows a whole planet at the origin, in any state for which the level brings no camera.</summary>
    private static VirtualCamera Fallback(SceneObject root)
    {
        var camera =
            new SceneObject("DefaultCamera", root.Transform).Add(new VirtualCamera { fieldOfView = 30, fog = new(170, 260) });
        camera.Transform.LocalPosition = new Vector3(0, 100, -100);
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }
}
