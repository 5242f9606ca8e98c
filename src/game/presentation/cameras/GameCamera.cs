/*
 * Moves the world camera towards a virtual camera and carries field of view, fog and far clip
 * along with it. Initialize must run first, and SetCameraState then picks the virtual camera to
 * follow. The manager calls both OnLateUpdate and OnFixedUpdate, and Step lets through only the
 * one that the virtual camera asks for. A step reads the target, eases pose and view, adds the
 * shake, and then applies the fog and sky values that depend on the result.
 */
using Gestures = CameraCtrl.CameraController;

namespace Zandora.Game;

/// <summary>The world camera. It eases towards the virtual camera of the current game state.</summary>
public class GameCamera : Component
{
    private const float FogTolerance = 0.001f;

    public CameraStates cameraStates = new();

    private CameraManager cameraManager = null!;
    private VirtualCamera? virtualCamera;
    /// <summary>
    /// The eased fog range before FogDistanceMultiplier, so a change of the multiplier shows at
    /// once and does not disturb the easing.
    /// </summary>
    private float currentFogMin, currentFogMax;
    private bool skybox;
    private Vector3 targetPosition, currentPositionVelocity;
    private Quaternion targetRotation, currentRotationVelocity;
    /// <summary>
    /// SmoothDamp carries its velocity from one step to the next, so each eased value needs a field
    /// of its own.
    /// </summary>
    private float currentFieldOfViewVelocity, currentFogMinVelocity, currentFogMaxVelocity;

    /// <summary>The state last switched to.</summary>
    public CameraState? currentCameraState { get; private set; }

    public CameraStates CameraStates => cameraStates;

    public Camera Camera { get; private set; } = null!;

    /// <summary>While enabled, takes the place of the virtual camera's field of view.</summary>
    public Optional<float> OverrideFOV { get; set; } = new(20, false);

    /// <summary>Scales the fog range and the far clip distance.</summary>
    public float FogDistanceMultiplier { get; set; } = 1;

    /// <summary>Nothing reads it.</summary>
    public bool issettrue;

    public void Initialize(CameraManager manager)
    {
        Camera = Get<Camera>()!;
        if (Camera == null)
        {
            Log.Error($"Please assign a Camera to Game Camera ({Name})");
            // Step checks Enabled itself because the manager calls it directly; this keeps it from
            // using the missing camera.
            Enabled = false;
            return;
        }

        cameraManager = manager;
        skybox = Camera.ClearsToSky;
        (currentFogMin, currentFogMax) = (Atmosphere.FogStart, Atmosphere.FogEnd);
        Camera.FarClip = currentFogMax;
    }

    public void SetCameraState(GameState state)
    {
        // An unknown state changes nothing, and the camera goes on following the previous one.
        if (cameraStates.GetCameraState(state) is not { } cameraState)
        {
            Log.Info($"Camera state not found ({state}) on Game Camera ({Name})");
            return;
        }

        currentCameraState = cameraState;
        // Read once at the switch, so a virtual camera bound to this state later is followed only
        // after the next SetCameraState.
        virtualCamera = cameraState.camera;
        // A cut moves only the pose; field of view and fog still change in Step, by the camera's
        // move type.
        if (cameraState.transition == CameraTransitionType.Cut && virtualCamera != null)
        {
            Transform.SetPositionAndRotation(virtualCamera.GetTargetPosition(), virtualCamera.GetTargetRotation());
        }
    }

    public void OnLateUpdate(float deltaTime) => Step(deltaTime, inPhysicsStep: false);

    public void OnFixedUpdate(float fixedDeltaTime) => Step(fixedDeltaTime, inPhysicsStep: true);

    private void Step(float deltaTime, bool inPhysicsStep)
    {
        // Without the last test the camera would be moved by both the frame and the physics step.
        if (!Enabled || virtualCamera == null || virtualCamera.fixedUpdate != inPhysicsStep)
        {
            return;
        }

        targetPosition = virtualCamera.GetTargetPosition();
        targetRotation = virtualCamera.GetTargetRotation();
        float fieldOfView = OverrideFOV.Enabled ? OverrideFOV.Value : virtualCamera.FieldOfView;
        if (Gestures.isEnable)
        {
            targetRotation = Quaternion.Euler(targetRotation.EulerAngles - Gestures.targetRotation.EulerAngles);
            // A pinched field of view wins even over OverrideFOV, and -1 means that no pinch has
            // set one. With an override of 20 and a pinch at 45, the result is 45.
            fieldOfView = Gestures.fieldOfView_cam == -1 ? fieldOfView : Gestures.fieldOfView_cam;
        }

        // The meaning of t depends on the move type. Speed 2 at 0.02 s gives 0.04: Lerp covers 4%
        // of the remaining way, MoveTowards goes at most 0.04 units, and SmoothDamp takes it as
        // its smoothing time.
        float t = virtualCamera.TransitionSpeed * deltaTime;
        Move(virtualCamera.MoveType, t);
        EaseView(virtualCamera.MoveType, fieldOfView, virtualCamera.Fog, t);
        // Added after Move, because a Fixed move overwrites the pose and would wipe out an earlier
        // offset. The position shifts along world axes, while the rotation turns about the
        // camera's own.
        if (virtualCamera.ApplyShake)
        {
            Transform.Position += cameraManager.Shaker.ShakePosition;
            Transform.Rotation *= cameraManager.Shaker.ShakeRotation;
        }

        ApplyFog();
        if (skybox)
        {
            PublishToSky();
        }
    }

    private void Move(CameraMoveType moveType, float t)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        (Transform.Position, Transform.Rotation) = moveType switch
        {
            CameraMoveType.Lerp => (Maths.Lerp(position, targetPosition, t), Maths.Lerp(rotation, targetRotation, t)),
            CameraMoveType.Slerp => (Maths.Slerp(position, targetPosition, t), Maths.Slerp(rotation, targetRotation, t)),
            CameraMoveType.MoveTowards =>
                (Maths.MoveTowards(position, targetPosition, t), Maths.RotateTowards(rotation, targetRotation, t)),
            CameraMoveType.SmoothDamp => (
                Maths.SmoothDamp(position, targetPosition, ref currentPositionVelocity, t),
                QuaternionExt.SmoothDamp(rotation, targetRotation, ref currentRotationVelocity, t)),
            _ => (targetPosition, targetRotation),
        };
    }

    private void EaseView(CameraMoveType moveType, float fieldOfView, RangeF fog, float t)
    {
        // MoveTowards changes the field of view by a constant step, but the fog has no such case
        // and falls to Lerp, as Slerp does for all three values.
        Camera.FieldOfView = moveType == CameraMoveType.MoveTowards
            ? Maths.MoveTowards(Camera.FieldOfView, fieldOfView, t)
            : Ease(Camera.FieldOfView, fieldOfView, ref currentFieldOfViewVelocity);
        currentFogMin = Ease(currentFogMin, fog.min, ref currentFogMinVelocity);
        currentFogMax = Ease(currentFogMax, fog.max, ref currentFogMaxVelocity);

        float Ease(float from, float to, ref float velocity) => moveType switch
        {
            CameraMoveType.SmoothDamp => Maths.SmoothDamp(from, to, ref velocity, t),
            CameraMoveType.Fixed => to,
            _ => Maths.Lerp(from, to, t),
        };
    }

    /// <summary>Once the fog has settled it is left alone.</summary>
    private void ApplyFog()
    {
        // A range of 50 to 65 with a multiplier of 2 gives fog from 100 to 130. The far clip
        // follows the fog's end at every step, even when the fog itself needs no update.
        float start = currentFogMin * FogDistanceMultiplier, end = currentFogMax * FogDistanceMultiplier;
        Camera.FarClip = end;
        if (MathF.Abs(start - Atmosphere.FogStart) > FogTolerance || MathF.Abs(end - Atmosphere.FogEnd) > FogTolerance)
        {
            EnvironmentManager.ApplyFog(start, end);
        }
    }

    /// <summary>
    /// Called last, so the shader values match the pose with the shake included.
    /// </summary>
    private void PublishToSky()
    {
        var angles = Transform.EulerAngles;
        Shader.SetGlobalFloat(ShaderHash.CAMERA_YAW, angles.Y);
        Shader.SetGlobalFloat(ShaderHash.CAMERA_PITCH, angles.X);
        Shader.SetGlobalFloat(ShaderHash.CAMERA_ROLL, angles.Z);
        Shader.SetGlobalVector(ShaderHash.CAMERA_UP, Transform.Up);
        Shader.SetGlobalVector(ShaderHash.CAMERA_FORWARD, Transform.Forward);
    }
}
