/*
 * Checks how a finger's drag turns into walking: which way a swipe counts, whether the player
 * follows it on screen, and when a touch must be ignored. The walking tests play a real level and
 * compare the player's position before and after the drag.
 */
namespace Zandora.Tests;

public class ControlsTests
{
    private static readonly Vector2 Ground = new(640, 200);

    /// <summary>
    /// An exact diagonal goes to the vertical axis. With 0.2 against -0.19 the horizontal part is
    /// larger, so the swipe is a turn to the right.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f, Direction4.Up)]
    [InlineData(-0.2f, -0.2f, Direction4.Down)]
    [InlineData(0.2f, -0.19f, Direction4.Right)]
    [InlineData(-0.2f, 0.19f, Direction4.Left)]
    public void DiagonalSwipesCountAsVertical(float x, float y, Direction4 direction) =>
        Assert.Equal(direction, ControlsManager.DirectionOf(new(x, y)));

    [Fact]
    public void ADragWalksThePlayerThatWayOnScreen()
    {
        using var game = TestGame.OnLevel(0);
        game.Run(3);
        Vector3 start = game.Player.Transform.Position, right = CameraManager.I.WorldCamera.Transform.Right;
        game.Drag(Ground, Ground + new Vector2(100, 0));
        Assert.InRange(Vector3.Angle(right, game.Player.Transform.Position - start), 0, 20);
        Assert.InRange(game.DistanceTo(start), 0.5f, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFingerIsIgnoredUntilLiftedAfterTouchingAButtonOrAPause(bool onButton)
    {
        using var game = TestGame.OnLevel(0);
        game.Run(3);
        Vector3 start = game.Player.Transform.Position;
        game.TouchDown(onButton ? game.Find<Button>(button => game.Reachable(button.Name) == button).UiRect.ScreenCenter()
            : Ground);
        if (!onButton)
        {
            // Switching the controls off and on in mid-touch plays the part of a pause.
            ControlsManager.I.Toggle(false);
            ControlsManager.I.Toggle(true);
        }

        // No lift comes between the earlier touch and this drag, so the player must stay put. The
        // same drag works after the step below.
        game.Drag(Ground, Ground + new Vector2(100, 0));
        Assert.InRange(game.DistanceTo(start), 0, 0.05f);
        game.Step();
        game.Drag(Ground, Ground + new Vector2(100, 0));
        Assert.InRange(game.DistanceTo(start), 0.5f, 4);
    }
}
