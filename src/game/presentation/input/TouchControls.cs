using Gestures = CameraCtrl.CameraController;

namespace Zandora.Game;

/// <summary>Holding and dragging a finger walks the player that way, as seen from the camera.</summary>
public class TouchControls : ControlsBase
{
    // Drags, in screen widths.
    private const float DeadZone = 0.001f;
    private const float FullSpeedDrag = 1 / 128f;

    private Player player = null!;
    private Joystick joystick = null!;
    private Camera worldCamera = null!;

    private static bool ShowsJoystick => Remotes.Config.activeUIJoystickEnabled == 1;

    public override void Setup(ControlsManager manager)
    {
        base.Setup(manager);
        player = LevelManager.I.CurrentLevel.Player;
        joystick = GameUI.I.GameplayScreen.joystick;
        worldCamera = CameraManager.I.WorldCamera.Camera;
    }

    public override void OnPressed(TouchData data)
    {
        if (GameUI.IsPointerOverUI())
        {
            controlsManager.Release();
        }
        else if (ShowsJoystick && (!Gestures.isEnable || Input.TouchCount < 2))
        {
            joystick.Activate(data.ViewportPosition.AsVector3());
        }
    }

    public override void Holding(TouchData data)
    {
        if (GameManager.I.currentGameState != GameState.Gameplay)
        {
            return;
        }

        if (ShowsJoystick)
        {
            joystick.UpdatePosition(data.ViewportPosition.AsVector3());
        }

        float drag = data.Delta.Length();
        if (drag >= DeadZone)
        {
            float speed = Maths.Clamp01(drag / FullSpeedDrag);
            var direction = data.Delta.ToVector3_AsXZ(0);
            player.movement.MoveInDirectionRelativeToPoint(direction, worldCamera.Transform.Position, speed, false);
        }
    }

    /// <summary>Where the finger's ray meets a plane, which faces the camera unless a normal is given; zero on a miss.</summary>
    public Vector3 GetWorldPosition(TouchData data, Vector3 planePoint, Vector3? planeNormal = null)
    {
        var ray = worldCamera.ViewportPointToRay(data.ViewportPosition);
        var plane = new Plane3(planeNormal ?? worldCamera.Transform.Position - planePoint, planePoint);
        return plane.Raycast(ray, out float distance) ? ray.Origin + ray.Direction * distance : Vector3.Zero;
    }

    // No action is bound to releases, taps or swipes, and there is nothing to tear down.
    public override void Released() { }

    public override void OnReleased(TouchData data) { }

    public override void OnTapped(TouchData data) { }

    public override void OnSwiped(TouchData data, Direction4 direction) { }

    public override void OnDestroy() { }
}
