namespace Zandora.Game;

/// <summary>Owns and drives the world camera, and publishes its pose for whatever turns to face it.</summary>
public class CameraManager : Component
{
    public CameraShaker shaker = null!;
    public GameCamera worldCamera = null!;

    /// <summary>They stand in where a level has no camera for a state.</summary>
    public VirtualCameras defaultCameras = new();

    /// <summary>Shown in the editor; nothing writes it.</summary>
    public GameState currentCameraState;

    public static CameraManager I { get; private set; } = null!;

    public CameraShaker Shaker => shaker;

    public GameCamera WorldCamera => worldCamera;

    public VirtualCameras DefaultCameras => defaultCameras;

    public Vector3 WorldCameraPosition { get; private set; }

    public Quaternion WorldCameraRotation { get; private set; } = Quaternion.Identity;

    public void SetCameraState(GameState state) => worldCamera.SetCameraState(state);

    protected override void OnCreate()
    {
        if (I != null)
        {
            SceneObject.Destroy();
            return;
        }

        I = this;
        worldCamera.Initialize(this);
    }

    protected override void LateUpdate()
    {
        worldCamera.OnLateUpdate(Time.Delta);
        WorldCameraPosition = worldCamera.Transform.Position;
        WorldCameraRotation = worldCamera.Transform.Rotation;
    }

    protected override void FixedUpdate() => worldCamera.OnFixedUpdate(Time.FixedDelta);
}
