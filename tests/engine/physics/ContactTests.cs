/*
 * Checks which trigger and collision events reach listeners as colliders meet, part, get switched
 * off or are told to ignore each other. A Recorder on an object writes the events down in order,
 * Steps lets the physics run, and the test then compares the whole list. Recorder drops repeated
 * stays, so the expected lists don't depend on how many steps a contact lasts.
 */
namespace Zandora.Tests;

public class ContactTests : PhysicsFixture
{
    [Fact]
    public void ATriggerTellsBothSidesOfEnteringStayingAndLeaving()
    {
        var zone = Place(new BoxCollider { IsTrigger = true }, new Vector3(0, 1, 3)).SceneObject.Add<Recorder>();
        // This solid box overlaps the zone by 0.05 and has no body, so an event for it would show
        // as an extra enter. The walker, 0.4 wide to each side, passes 0.05 beside it.
        Place(new BoxCollider(), new Vector3(0.95f, 1, 3));
        RigidBody walker = Walker(Vector3.Zero);
        var own = walker.SceneObject.Add<Recorder>();
        walker.Velocity = Vector3.Forward * 6;
        Steps(60);

        Assert.Equal(["enter", "stay", "exit"], zone.Heard);
        Assert.Equal(zone.Heard, own.Heard);
        AssertNear(Vector3.Forward * 6, walker.Position);
    }

    [Fact]
    public void AColliderSwitchedOffAndOnEntersAnewAndLayersCanKeepItOut()
    {
        var trigger = Place(new SphereCollider { IsTrigger = true }, Vector3.Up, layer: 5);
        var zone = trigger.SceneObject.Add<Recorder>();
        var capsule = Walker(Vector3.Zero).Get<Collider>()!;
        Steps(2);
        // Going off and on between two steps brings a new enter without an exit before it,
        // whichever side is switched.
        foreach (Collider switched in new[] { trigger, capsule })
        {
            switched.Enabled = false;
            switched.Enabled = true;
            Steps(2);
        }

        Physics.SetLayerCollision(5, 0, false);
        Steps(2);
        Assert.Equal(["enter", "stay", "enter", "stay", "enter", "stay", "exit"], zone.Heard);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(20, false)]
    public void ASwungTriggerHitsWhatItPassedBetweenStepsButATeleportedOneDoesNot(float reach, bool hits)
    {
        Time.FixedDelta = 1 / 30f;
        Place(new CapsuleCollider { Radius = 0.1f }, Vector3.Zero);
        var blade = Place(new SphereCollider { Radius = 0.1f, IsTrigger = true }, Vector3.Left * reach).SceneObject;
        blade.Add(new RigidBody { IsKinematic = true });
        var recorder = blade.Add<Recorder>();
        // The first step lets the physics take in the starting place. The blade then jumps 3 or 40
        // units in one step, touching the capsule at neither end, so only a sweep between the two
        // places can find it.
        Steps(1);
        blade.Transform.Position = Vector3.Right * reach;
        Steps(1);
        Assert.Equal(hits, recorder.Heard.Contains("enter"));
    }

    [Fact]
    public void SolidsReportCollisionsUnlessToldToIgnoreEachOther()
    {
        var wall = Place(new BoxCollider { Size = new Vector3(4, 4, 1) }, Vector3.Forward * 2);
        var recorder = wall.SceneObject.Add<Recorder>();
        RigidBody walker = Walker(Vector3.Zero);
        // The velocity is set anew before each step because the wall, with its near face at 1.5,
        // would otherwise use it up.
        Steps(30, () => walker.Velocity = Vector3.Forward * 6);
        Physics.IgnoreCollision(wall, walker.Get<Collider>()!);
        // Ignoring the pair ends the contact with an exit, and walking 3 units on through the wall
        // reports nothing more.
        Steps(30, () => walker.Velocity = Vector3.Forward * 6);

        Assert.Equal(["bump", "lean", "part"], recorder.Heard);
        Assert.True(walker.Position.Z > 4);
    }

    /// <summary>Notes what it hears, leaving out repeats.</summary>
    private sealed class Recorder : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => AddOnce("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Collision collision) => Heard.Add("bump");

        public void OnCollisionStay(Collision collision) => AddOnce("lean");

        public void OnCollisionExit(Collision collision) => Heard.Add("part");

        private void AddOnce(string what)
        {
            // An enter must have been noted first, as Heard[^1] throws on an empty list.
            if (Heard[^1] != what)
                Heard.Add(what);
        }
    }
}
