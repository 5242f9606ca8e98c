namespace Zandora.Game;

// The gameplay camera and the first level's guide arrow.
public partial class Level
{
    /// <summary>How the camera pivot follows the player round the planet.</summary>
    public enum LevelCameraType
    {
        Correcting,
        Locked,
        Follow,
    }

    /// <summary>The pivot at the planet's centre that the gameplay camera hangs under.</summary>
    public Transform cameraPivot = null!;

    public LevelCameraType levelCameraType;

    /// <summary>The level's virtual camera for each game state.</summary>
    public VirtualCameras levelCameras = new();

    /// <summary>The first level's guidance targets: what to gather, then what to repair.</summary>
    public Transform[] currentTarget = [];

    /// <summary>What the player's guide arrow points at.</summary>
    public Transform? usecurrentTarget;

    private Transform? _lastTarget;
    private VirtualCamera? gameplayCamera;
    private float cameraOffsetTimeX;
    private float cameraOffsetTimeY;
    private float cameraRotationOffset;

    public Transform CameraPivot => cameraPivot;

    /// <summary>An extra offset of the gameplay camera, set while the backpack is open.</summary>
    public Vector3 CustomCameraOffset { get; set; }

    public Transform arrowTransform => Player.arrowTransform;

    /// <summary>Turns the guide arrow to the rocket once the player has gathered enough.</summary>
    public void SetUseCurrentTarget(bool isCom)
    {
        if (!GameUI.I.isComplantAttion)
        {
            usecurrentTarget = _lastTarget;
        }
        else if (currentTarget.Length == 0)
        {
            showUseCurrentTarget(false);
        }
        else if (isCom && GameUI.I.guidanceItemType != GuidanceItemType.修复火箭)
        {
            GameUI.I.ShowGuidanceScree(GuidanceItemType.修复火箭);
            showUseCurrentTarget(true);
            usecurrentTarget = _lastTarget = currentTarget[1];
        }
    }

    public void showUseCurrentTarget(bool isshow) => arrowTransform.SceneObject.SetActive(isshow);

    private void UpdateCamera(float deltaTime)
    {
        if (gameplayCamera == null)
            return;

        PlaceGameplayCamera(gameplayCamera.Transform, deltaTime);
        if (arrowTransform != null && usecurrentTarget != null)
            arrowTransform.LookAt(usecurrentTarget.Position, Player.Transform.Up);
        TurnCameraPivot(deltaTime);
    }

    // The camera leans between two orientations as the joystick moves.
    private void PlaceGameplayCamera(Transform camera, float deltaTime)
    {
        var movement = Player.Mounted ? Player.CurrentMountable.movement.MovementData : Player.movement.MovementData;
        CameraManager.I.WorldCamera.FogDistanceMultiplier = movement.fogDistanceMultiplier;

        Vector3 joystick = Player.movement.InputDirection;
        float blend = movement.cameraOffsetSpeed * deltaTime;
        float x = cameraOffsetTimeX = Maths.Lerp(cameraOffsetTimeX, (joystick.X + 1f) / 2f, blend);
        float y = cameraOffsetTimeY = Maths.Lerp(cameraOffsetTimeY, (joystick.Z + 1f) / 2f, blend);

        Orientation down = movement.cameraOrientationDown;
        Orientation up = movement.cameraOrientationUp;
        camera.LocalPosition = new Vector3(
            Maths.Lerp(down.Offset.X, up.Offset.X + CustomCameraOffset.X, x),
            Maths.Lerp(down.Offset.Y, up.Offset.Y + CustomCameraOffset.Y, y) + planet.radius,
            Maths.Lerp(down.Offset.Z, up.Offset.Z, y));
        camera.LocalRotation = Quaternion.Euler(
            Maths.Lerp(down.Angles.X, up.Angles.X, y), Maths.Lerp(down.Angles.Y, up.Angles.Y, x), 0f);
    }

    private void TurnCameraPivot(float deltaTime)
    {
        Vector3 forward = Player.Transform.Forward;
        Vector3 up = Player.Transform.Up;
        if (levelCameraType == LevelCameraType.Follow)
        {
            cameraPivot.Rotation = Quaternion.LookRotation(forward, up);
        }
        else if (levelCameraType == LevelCameraType.Locked)
        {
            cameraPivot.Rotation = Upright(up);
        }
        else if (Player.movement.MoveVelocity != Vector3.Zero)
        {
            cameraPivot.Rotation = Quaternion.AngleAxis(cameraRotationOffset, up) * Quaternion.LookRotation(forward, up);
        }
        else
        {
            Quaternion target = Quaternion.LookRotation(Upright(up) * Vector3.Forward, up);
            cameraPivot.Rotation = Maths.Slerp(cameraPivot.Rotation, target, deltaTime);
            cameraRotationOffset = Vector3.SignedAngle(forward, cameraPivot.Forward, up);
        }
    }

    // Setting only an up direction takes the shortest turn from the world's up, so north stays on top of the screen.
    private static Quaternion Upright(Vector3 up) => Quaternion.FromTo(Vector3.Up, up);
}
