/*
 * Checks that the camera's ways of mapping between world and screen agree, and which camera counts
 * as the main one. The numbers rest on the fixture's 1000 by 500 screen and 90 degree view.
 */
namespace Zandora.Tests;

public class CameraTests : RenderingFixture
{
    [Theory]
    [InlineData(10, 0, 0, 500, 250, 10)]
    [InlineData(10, 10, -20, 1000, 500, 10)]
    [InlineData(4, -2, 4, 250, 125, 4)]
    [InlineData(-5, 0, 0, 500, 250, -5)]
    public void ATurnedCameraProjectsFromTheBottomLeft(float x, float y, float z, float across, float up, float depth)
    {
        // Turned by 90 degrees, the camera looks along +x with -z to its right. At depth 10 it
        // sees 10 up and 20 sideways, so (10, 10, -20) lands on the corner (1000, 500). A point
        // behind keeps its negative depth.
        Eye.Transform.SetPositionAndRotation(Vector3.One, Quaternion.Euler(0, 90, 0));
        AssertNear(new(across, up, depth), Eye.WorldToScreenPoint(new Vector3(x, y, z) + Vector3.One));
    }

    [Fact]
    public void RaysAndTheDrawingMatrixAgreeWithTheProjection()
    {
        Eye.Transform.SetPositionAndRotation(new(3, 40, -20), Quaternion.Euler(55, 20, 10));
        var ray = Eye.ScreenPointToRay(new Vector2(750, 100));
        var point = ray.Origin + ray.Direction * 30;

        AssertNear(new(750, 100, 0), Eye.WorldToScreenPoint(point) with { Z = 0 });
        var clip = Vector4.Transform(point, new ViewVolume(Eye).WorldToClip);
        // Pixel 750 of 1000 gives 0.75 * 2 - 1 = 0.5, and 100 of 500 gives 0.2 * 2 - 1 = -0.6.
        AssertNear(new(0.5f, -0.6f, 0), new(clip.X / clip.W, clip.Y / clip.W, 0));
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void TheMainCameraIsTheLatestThatDrawsToTheScreen()
    {
        var second = Place(new Camera(), default);
        Place(new Camera { TargetTexture = new RenderTexture(8, 8) }, default);
        Assert.Same(second, Camera.Main);

        second.SceneObject.DestroyNow();
        Assert.Same(Eye, Camera.Main);
    }
}
