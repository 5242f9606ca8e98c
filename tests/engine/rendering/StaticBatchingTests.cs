/*
 * Checks that things merged into a static batch still behave as separate things. The constructor
 * places three triangles at x = 0, 1 and 2 under one root and combines them, and each test then
 * changes some and draws again. TipsDrawn reads the result from the corners of whatever meshes are
 * drawn, so it gives the same answer for merged and single ones.
 */
namespace Zandora.Tests;

public class StaticBatchingTests : RenderingFixture
{
    private readonly SceneObject root;
    private readonly MeshRenderer[] things;

    public StaticBatchingTests()
    {
        root = new SceneObject("Level");
        things = [.. Enumerable.Range(0, 3).Select(i => Place(new MeshRenderer { Mesh = Triangle }, new(i, 0, 16), root))];
        StaticBatching.Combine(root);
    }

    [Fact]
    public void NeighboursBecomeOneMeshThatIsKept()
    {
        // Combining a second time must do no harm. The merged mesh has to be the same object in
        // the next draw too, not rebuilt each time.
        StaticBatching.Combine(root);
        var merged = Assert.Single(Draw().Opaque.ToArray()).Mesh;
        Assert.Equal([0f, 1, 2], TipsDrawn());
        Assert.Same(merged, Draw().Opaque[0].Mesh);
    }

    [Fact]
    public void ABatchedThingCanBeHiddenShownMovedAndDestroyed()
    {
        // Drawing first makes sure the batch has been in use before its members change.
        Draw();
        things[1].SceneObject.SetActive(false);
        Assert.Equal([0f, 2], TipsDrawn());
        things[1].SceneObject.SetActive(true);
        Assert.Equal([0f, 1, 2], TipsDrawn());
        things[0].Transform.Position += Vector3.Right * 9;
        Assert.Equal([1f, 2, 9], TipsDrawn());
        things[2].SceneObject.DestroyNow();
        Assert.Equal([1f, 9], TipsDrawn());
        root.DestroyNow();
        Assert.Empty(TipsDrawn());
    }

    [Fact]
    public void ABatchedThingCanBeRecoloured()
    {
        Draw();
        var block = new PropertyBlock();
        block.SetColor(Shader.Tint, Color.Red);
        things[0].SetPropertyBlock(block);
        things[1].Material = new Material { Color = Color.Blue };

        Assert.Equal([0f, 1, 2], TipsDrawn());
        // Sorting by the leftmost corner puts the items in the order of things, whatever order
        // they are drawn in. White is the tint of the untouched third.
        Assert.Equal(
            [Color.Red, Color.Blue, Color.White], Draw().Opaque.ToArray().OrderBy(Left).Select(item => item.Surface.Tint));
    }

    /// <summary>
    /// Indices are followed and the world matrix applied, so a merged mesh yields three corners for
    /// each triangle in it.
    /// </summary>
    private static IEnumerable<Vector3> Corners(DrawItem item) =>
        item.Mesh!.Triangles.Select(index => Vector3.Transform(item.Mesh.Vertices[index], item.World));

    private static float Left(DrawItem item) => Corners(item).Min(corner => corner.X);

    /// <summary>Where the tip of each drawn triangle stands along x.</summary>
    private float[] TipsDrawn() =>
        [.. Draw().Opaque.ToArray().SelectMany(Corners).Where(at => at.Y > 0).Select(at => at.X).Order()];
}
