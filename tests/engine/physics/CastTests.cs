/*
 * Checks rays, swept spheres and overlap queries against colliders whose right answers can be
 * worked out by hand. Each test fills the world through Place and queries Physics straight away,
 * without a step of the game loop in between. A query therefore has to see colliders as they stand
 * at that moment, including changes of transform, layer, size and active state.
 */
namespace Zandora.Tests;

public class CastTests : PhysicsFixture
{
    private static readonly Vector3 Far = new(20, 25, -10);

    private readonly RayHit[] hits = new RayHit[2];

    /// <summary>
    /// The top column is the shape's unscaled reach along its own up times the scale of 2: 0.5
    /// gives 1 for sphere and box, 1 gives 2 for the capsule, and the flat mesh has no height.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0, 1)]
    [InlineData("sphere", 0.5f, 1)]
    [InlineData("capsule", 0, 2)]
    [InlineData("capsule", 0.5f, 2)]
    [InlineData("box", 0, 1)]
    [InlineData("box", 0.5f, 1)]
    [InlineData("flat mesh", 0, 0)]
    [InlineData("flat mesh", 0.5f, 0)]
    public void ACastMeetsTheTopOfATurnedAndScaledShape(string shape, float radius, float top)
    {
        Transform placed = Place<Collider>(shape switch
        {
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "box" => new BoxCollider(),
            _ => new MeshCollider { Mesh = new Mesh { Vertices = [new(-1, 0, -1), new(0, 0, 1), new(1, 0, -1)] } },
        }, Far).Transform;
        (placed.EulerAngles, placed.LocalScale) = (new Vector3(30, 50, 10), new Vector3(2));

        // Distance is the travel of the sphere's centre, so a box cast with radius 0.5 gives 10 -
        // 1 - 0.5 = 8.5, while the point still lies on the surface.
        Assert.True(Physics.SphereCast(Far + placed.Up * 10, radius, -placed.Up, out RayHit hit));
        AssertNear(Far + placed.Up * top, hit.Point);
        AssertNear(placed.Up, hit.Normal);
        Assert.Equal(10 - top - radius, hit.Distance, 0.003f);
        // Stopping 0.01 before the known hit must miss. So must a cast 3 to the side, since the
        // widest shape, the mesh, reaches 2 and the radius adds 0.5.
        Assert.False(Physics.SphereCast(Far + placed.Up * 10, radius, -placed.Up, out _, hit.Distance - 0.01f));
        Assert.False(Physics.SphereCast(Far + placed.Up * 10 + placed.Right * 3, radius, -placed.Up, out _));
    }

    [Fact]
    public void RaysAgreeWithTheAnalyticAnswerOnABox()
    {
        Place(new BoxCollider { Size = new Vector3(4, 2, 4) }, Far);
        for (int i = 0; i < 2000; i++)
        {
            // The aim lies on the top face, 0.05 inside its edges at 2, and the start is at least
            // 8 higher, so the ray must enter the box exactly there. The direction passed on is
            // not of unit length.
            var aim = Far + new Vector3(Rng.Range(-1.95f, 1.95f), 1, Rng.Range(-1.95f, 1.95f));
            var from = aim + new Vector3(Rng.Range(-20f, 20), Rng.Range(8f, 40), Rng.Range(-20f, 20));
            Assert.True(Physics.Raycast(from, aim - from, out RayHit hit));
            AssertNear(aim, hit.Point, 0.01f);
            AssertNear(Vector3.Up, hit.Normal, 0.05f);
        }
    }

    [Fact]
    public void AFullBufferKeepsTheNearestHitsAndAnOverlappedStartHasNoPoint()
    {
        // Placed farthest first, so the order of the hits can't come from the order of creation.
        // The buffer holds two, and the box at 9 must be the one dropped.
        Place(new BoxCollider(), new Vector3(0, 0, 9));
        var near = Place(new BoxCollider(), new Vector3(0, 0, 4));
        var around = Place(new BoxCollider(), new Vector3(0, 0, 1));

        Assert.Equal(2, Physics.SphereCastAll(new Vector3(0, 0, 0.4f), 0.3f, Vector3.Forward, hits));
        // The sphere reaches z = 0.7 and the box starts at 0.5, so they overlap from the outset.
        // Such a hit reports distance 0 and a zero point.
        Assert.Equal((around, Vector3.Zero, 0f), (hits[0].Collider, hits[0].Point, hits[0].Distance));
        Assert.Same(near, hits[1].Collider);

        // A ray, unlike the swept sphere above, passes over the collider it starts inside.
        Assert.True(Physics.Raycast(new Vector3(0, 0, 1), Vector3.Forward, out RayHit fromInside));
        Assert.Same(near, fromInside.Collider);
    }

    [Fact]
    public void ARayAtOneColliderSeesItThroughOthersButNotFromInsideNorWhenSwitchedOff()
    {
        var far = Place(new BoxCollider(), new Vector3(0, 0, 9));
        Place(new BoxCollider(), new Vector3(0, 0, 4));

        Assert.True(Physics.Raycast(far, Vector3.Zero, Vector3.Forward, out RayHit hit, 20));
        Assert.Same(far, hit.Collider);
        Assert.Equal(8.5f, hit.Distance, 0.003f);
        // The near face stands at 9 - 0.5 = 8.5, just out of reach of 8.
        Assert.False(Physics.Raycast(far, Vector3.Zero, Vector3.Forward, out _, 8));
        Assert.False(Physics.Raycast(far, new Vector3(0, 0, 9), Vector3.Forward, out _));
        far.Enabled = false;
        Assert.False(Physics.Raycast(far, Vector3.Zero, Vector3.Forward, out _));
    }

    [Fact]
    public void QueriesSeeEveryChangeAtOnce()
    {
        var ball = Place(new SphereCollider { IsTrigger = true }, Vector3.Zero, layer: 3);
        var carrier = new SceneObject("Carrier");
        ball.Transform.SetParent(carrier.Transform);
        Assert.True(Touches(Vector3.Zero));
        Assert.False(Touches(Vector3.Zero, triggers: false));

        carrier.Transform.Position = Far;
        Assert.Equal((false, true), (Touches(Vector3.Zero), Touches(Far)));
        // This point is 0.45 * √3 ≈ 0.78 from the centre, beyond 0.5 + 0.1, yet inside the ball's
        // bounding box, so a test of bounds alone would fail here.
        Assert.False(Touches(Far + Vector3.One * 0.45f));
        ball.Radius = 3;
        Assert.True(Touches(Far + Vector3.One));
        ball.SceneObject.Layer = 4;
        Assert.False(Touches(Far));
        ball.SceneObject.Layer = 3;
        carrier.SetActive(false);
        Assert.False(Touches(Far));
        // Moved while inactive, the ball must turn up at the new place once it is active again.
        carrier.Transform.Position = -Far;
        carrier.SetActive(true);
        Assert.True(Touches(-Far));
        carrier.DestroyNow();
        Assert.False(Touches(-Far));

        static bool Touches(Vector3 point, bool triggers = true) => Physics.OverlapSphere(point, 0.1f, [], 1 << 3, triggers) > 0;
    }

    [Fact]
    public void OverlapsComeOldestFirst()
    {
        List<Collider> placed = [.. Enumerable.Range(0, 20).Select(_ => Place(new SphereCollider(), Rng.OnUnitSphere * 4))];
        List<Collider> found = [];
        // Switching a collider off and on must not send it to the back of the order. The second
        // query reuses the filled list and must replace its content, not add to it.
        placed[3].Enabled = false;
        Physics.OverlapSphere(Vector3.Zero, 5, found);
        placed[3].Enabled = true;
        Physics.OverlapSphere(Vector3.Zero, 5, found);
        Assert.Equal(placed, found);
    }
}
