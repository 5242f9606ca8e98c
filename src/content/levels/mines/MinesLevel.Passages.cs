namespace Zandora.Content;

// What stands in the galleries' way until it is paid for.
public static partial class MinesLevel
{
    /// <summary>Where the boulders of a rockfall lie, across a gallery, before it bursts.</summary>
    private static readonly Vector3[] Heap =
    [
        new(-2, 0.6f, 0.2f), new(-0.7f, 0.65f, -0.3f), new(0.7f, 0.6f, 0.25f), new(2, 0.65f, -0.2f), new(0, 0.6f, 0.9f),
        new(-1.4f, 1.7f, 0), new(0, 1.8f, 0.1f), new(1.4f, 1.65f, -0.1f), new(-0.7f, 2.7f, 0), new(0.75f, 2.65f, 0.1f),
    ];

    /// <summary>
    /// Boulders that fill a gallery from wall to wall. Paid for, they burst apart and fade; at a later load they are gone.
    /// </summary>
    private static Construction Rockfall(Area tunnel, Spot at, int index, string name, float heading)
    {
        Transform place = tunnel.Place(at, room: 2.6f, heading);
        SceneObject fall = place.Child(name);
        SceneObject blocker = fall.Child("Blocker");
        // It reaches well under the floor, so that a crate shoved against it is never pushed down through the ground.
        blocker.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(5.8f, 5, 2.2f) });
        foreach ((int i, Vector3 spot) in Heap.Index())
        {
            Mesh mesh = MineModels.Rubble[i % MineModels.Rubble.Length];
            SceneObject boulder = fall.Model(mesh.Name, mesh, spot, new(i * 23, i * 41, 0));
            boulder.Layer = Layers.Gib;
            boulder.Add(new Gib
            {
                collider = boulder.Add(new SphereCollider { Radius = 0.7f }),
                rigidbody = boulder.Add(new RigidBody { IsKinematic = true }),
                renderer = boulder.Get<MeshRenderer>()!,
                gravityMultiplier = 4,
                dissolve = true,
            });
        }

        GibGroup group = fall.Add(new GibGroup
        {
            gibifyOn = ExecuteOnType.Manual,
            forces = { sphericalForcePower = new(9, 12), hemiSphericalForce = true, worldForcePower = new(5, 7) },
            torque = { torqueMultiplier = 0.8f },
            dissolve = { delay = new(1.6f, 2.4f), duration = new(0.6f, 1) },
        });
        group.FindGibs();

        Construction site = Buildings.Site(place, name, index, tunnel.Land.CostOf(index), []);
        Markers.PutInFront(site.interactable, Buildings.MarkerDistance);
        site.onComplete!.action.Add(() =>
        {
            group.Execute(ExecuteOnType.Manual);
            Effects.Attach(Effects.Dust, place, scale: 2.2f);
        });
        site.onCompleted.Add(() =>
        {
            blocker.SetActive(false);
            if (!group.gibified)
                fall.SetActive(false);
        });
        return site;
    }

    /// <summary>
    /// A portcullis with a lock in the middle, which only the grotto's key opens. It sinks out of the way to the halls of
    /// the sword in the stone, and sounds as the sword's legend does.
    /// </summary>
    private static Construction IronGate(Area tunnel, Spot at)
    {
        Transform place = tunnel.Place(at, room: 2.6f, heading: 90);
        place.Model("Gateway", MineModels.Gateway);
        SceneObject bars = place.Model("Portcullis", MineModels.Portcullis);
        bars.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(MineModels.GateWidth + 0.6f, 5, 0.6f) });
        foreach (int side in (int[])[-1, 1])
        {
            var jamb = new BoxCollider { Center = new(side * (MineModels.GateWidth / 2 + 0.3f), 0.5f, 0), Size = new(0.7f, 5, 1) };
            place.Child("Jamb").Add(jamb);
        }

        Construction gate = Buildings.Site(place, "Iron gate", GateIndex, tunnel.Land.CostOf(GateIndex), [[bars]], Rise.Sink,
            SoundManager.ConstructionSoundType.Excalibur);
        Markers.PutInFront(gate.interactable, Buildings.MarkerDistance);
        return gate;
    }
}
