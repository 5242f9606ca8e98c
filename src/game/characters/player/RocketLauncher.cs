namespace Zandora.Game;

/// <summary>Ends the first level: walks the player up into the rocket and closes the door.</summary>
public class RocketLauncher : Component
{
    private const float TARGET_DISTANCE = 0.25f;

    public Transform[] wayPoints = [];
    public Animator rocketAnimator = null!;

    /// <summary>The only collider of the rocket that stays on during the walk.</summary>
    public BoxCollider ladderCollider = null!;
    public SceneObject mainObject = null!;

    /// <summary>The marker that invites the player.</summary>
    public SceneObject indicatorObject = null!;
    public Signal onLaunchEvent = new();

    private Player player = null!;
    private bool started;

    public void MovePlayer()
    {
        if (Save.GameData.currentLevel > 0 || started)
        {
            return;
        }

        started = true;
        indicatorObject.SetActive(false);
        player = LevelManager.I.CurrentLevel.Player;
        ControlsManager.I.Toggle(false);
        foreach (var part in mainObject.GetAllInChildren<Collider>())
        {
            part.Enabled = part == ladderCollider;
        }

        StartSequence(Board());
    }

    private IEnumerator Board()
    {
        yield return Wait.Seconds(0.5f);
        WatchPlayer();
        foreach (var wayPoint in wayPoints)
        {
            while (Vector3.Distance(player.Transform.Position, wayPoint.Position) > TARGET_DISTANCE)
            {
                player.movement.MoveToPoint(wayPoint.Position, 1f, false);
                yield return null;
            }
        }

        yield return Wait.Seconds(0.5f);
        rocketAnimator.SetTrigger(AnimHash.CLOSE);
        yield return Wait.Seconds(0.7f);
        player.Skin.SceneObject.SetActive(false);
        onLaunchEvent.Raise();
    }

    /// <summary>Stops the camera where it is and has it follow the player with its eye.</summary>
    private void WatchPlayer()
    {
        var camera = CameraManager.I.WorldCamera;
        var current = camera.currentCameraState!.camera.Transform;
        var watcher = camera.cameraStates.GetCameraState(GameState.LevelComplete)!.camera;
        watcher.Transform.Position = current.Position;
        watcher.Transform.Rotation = current.Rotation;
        watcher.lookAt = player.Skin.Transform;
        camera.SetCameraState(GameState.LevelComplete);
    }
}
