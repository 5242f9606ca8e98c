/*
 * Checks the world camera: how it travels to a placement, follows a target, shakes, sets its fog
 * and answers two-finger gestures. The constructor builds the camera rig first, because World
 * reads the camera manager's instance, and then registers a single placement. Each test adjusts
 * that placement, selects a game state and steps the game until the camera should have arrived.
 */
using Gestures = CameraCtrl.CameraController;

namespace Zandora.Tests;

public sealed class GameCameraTests : IDisposable
{
    private static readonly Vector3 Spot = new(0, 0, -30);

    private readonly TestGame game = TestGame.Empty();
    private readonly VirtualCamera placement;

    public GameCameraTests()
    {
        CameraRig.Build();
        placement = new SceneObject("Placement").Add(new VirtualCamera { fieldOfView = 40, transitionSpeed = 6 });
        placement.Transform.Position = Spot;
        // The one placement serves both states, so a test may pick either and still end up at
        // Spot.
        World.CameraStates.SetVirtualCameras(new() { mainMenu = placement, gameplay = placement });
    }

    private static GameCamera World => CameraManager.I.WorldCamera;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CameraMoveType.Lerp)]
    [InlineData(CameraMoveType.Slerp)]
    [InlineData(CameraMoveType.SmoothDamp)]
    [InlineData(CameraMoveType.MoveTowards)]
    public void TheCameraGlidesToItsPlacementAndTakesItsViewAndFog(CameraMoveType moveType)
    {
        placement.moveType = moveType;
        World.Transform.SetPositionAndRotation(new(0, 10, -30), Quaternion.Euler(10, 10, 0));
        World.SetCameraState(GameState.Gameplay);
        game.Step();
        // After one frame the camera must have left height 10 but still be above 8, which shows
        // that it glides and does not jump.
        Assert.InRange(CameraManager.I.WorldCameraPosition.Y, 8, 9.99f);
        game.Run(4);
        Assert.Equal(0, Vector3.Distance(Spot, CameraManager.I.WorldCameraPosition), 0.01f);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, CameraManager.I.WorldCameraRotation), 0.1f);
        Assert.Equal(40, World.Camera.FieldOfView, 0.01f);
        Assert.Equal(65, Atmosphere.FogEnd, 0.01f);
    }

    [Fact]
    public void TheFogComesBackWhenItsMultiplierDoes()
    {
        World.SetCameraState(GameState.MainMenu);
        World.FogDistanceMultiplier = 0.5f;
        game.Run(5);
        // The far clip follows the fog: 65 * 0.5 = 32.5. Once the multiplier is back at 1, a
        // single step must restore 65.
        Assert.Equal(32.5f, World.Camera.FarClip, 0.01f);
        World.FogDistanceMultiplier = 1;
        game.Step();
        Assert.Equal(65, World.Camera.FarClip, 0.01f);
    }

    [Fact]
    public void ACutLandsOnAFollowedTargetCountedOnce()
    {
        placement.Follow = placement.LookAt = new SceneObject("Hero").Transform;
        placement.Follow.SetPositionAndRotation(new(10, 0, 0), Quaternion.Euler(0, 90, 0));
        (placement.offset, placement.localOffset) = (new(0, 3, 0), new(0, 0, -4));
        // No step follows, so the state change itself must place the camera.
        World.SetCameraState(GameState.MainMenu);
        // The target's quarter turn makes the local offset (0, 0, -4) into (-4, 0, 0). Added to
        // (10, 0, 0) and the world offset (0, 3, 0) this gives (6, 3, 0); counting the target
        // twice would land elsewhere.
        Assert.Equal(0, Vector3.Distance(new(6, 3, 0), World.Transform.Position), 0.001f);
        // From (6, 3, 0) to the target is (4, -3, 0), whose length is 5, hence (0.8, -0.6, 0).
        Assert.Equal(0, Vector3.Distance(new(0.8f, -0.6f, 0), World.Transform.Forward), 0.001f);

        placement.SceneObject.DestroyNow();
        // With its placement destroyed, the state must fall back to the default camera.
        Assert.Same(CameraManager.I.DefaultCameras.mainMenu, World.CameraStates.mainMenu.camera);
    }

    [Fact]
    public void AShakeMovesTheCameraAndLeavesItAtRest()
    {
        placement.moveType = CameraMoveType.Fixed;
        World.SetCameraState(GameState.MainMenu);
        CameraManager.I.Shaker.Shake(new CameraShakeImpactData(), 1);
        game.Run(0.1f);
        Assert.InRange(Vector3.Distance(Spot, World.Transform.Position), 0.001f, 1.5f);
        game.Run(0.25f);
        // The comparison is exact, so the shake may leave no remainder behind.
        Assert.Equal((Spot, Quaternion.Identity), (World.Transform.Position, World.Transform.Rotation));
    }

    /// <summary>
    /// The second finger always moves 48 to the right. Only a first finger moving the opposite way
    /// zooms, as the gap grows from 200 to 296; one moving at a right angle leaves -1. IsOperating
    /// depends on the target alone, so it is true in the second case too.
    /// </summary>
    [Theory]
    [InlineData(true, -48, 0, 30)]
    [InlineData(true, 0, 48, -1)]
    [InlineData(false, -48, 0, -1)]
    public void SpreadingTwoFingersOverSomethingZoomsIn(bool target, float dx, float dy, float fieldOfView)
    {
        new SceneObject("Planet").Add(new SphereCollider { Radius = 5, Enabled = target });
        World.SetCameraState(GameState.MainMenu);
        Gestures.isEnable = true;
        game.Run(3);
        // The second finger is set before the first touches down, so the gesture begins with both
        // in place.
        Input.Device.SecondFinger = new(700, 300);
        game.TouchDown(new(500, 300));
        Input.Device.SecondFinger += new Vector2(48, 0);
        game.TouchDown(new(500 + dx, 300 + dy));
        Assert.Equal(fieldOfView, Gestures.fieldOfView_cam, 0.01f);
        Assert.Equal(target, Gestures.IsOperating);
    }

    [Fact]
    public void SwitchingTheGesturesOffRestoresTheMultiTouchSettingFoundBefore()
    {
        // Starting from false makes restoring the old setting distinguishable from leaving it on.
        Input.MultiTouchEnabled = false;
        Gestures.isEnable = true;
        Assert.True(Input.MultiTouchEnabled && Gestures.inst != null);

        Gestures.isEnable = false;
        Assert.False(Input.MultiTouchEnabled);
    }
}
