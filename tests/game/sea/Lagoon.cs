namespace Zandora.Tests;

/// <summary>A sea planet with one tile of beach under the player, and bare parts from which to rig what floats on it.</summary>
public static class Lagoon
{
    public static TestGame Play(Action<Land> furnish) => TestGame.OnLevel(() =>
    {
        var land = new Land(nameof(Lagoon), HexGrid.World, Terrains.Sea);
        land.Level.sharkEnabled = false;
        land.Area([land.Start], Terrains.Beach);
        furnish(land);
        return land.Finish();
    }, (ResourceType.Coin, 10));

    /// <summary>A point on the water, so many tiles east and north of the beach.</summary>
    public static Vector3 At(float east, float north) => HexGrid.World.At(east, north).Up * (30 + Terrains.Sea.Height);

    /// <summary>An animator that takes the parameters and shows nothing, so a test raises the events itself.</summary>
    public static AnimatorEventHandler Puppet(SceneObject owner, params string[] parameters) => owner.Add(new AnimatorEventHandler
    {
        animator = owner.Add(new Animator
        {
            Controller = new AnimatorController().State(new AnimationClip("Idle")).Accepts(parameters),
        }),
    });

    public static SphereCollider Sensor(SceneObject parent, int layer, float radius, Vector3 at = default) =>
        parent.Child("Sensor", at, layer: layer).Add(new SphereCollider { Radius = radius, IsTrigger = true });

    public static Gib Fragment(SceneObject parent, bool dissolve)
    {
        SceneObject piece = parent.Child("Fragment", Vector3.Up, layer: Layers.Gib);
        return piece.Add(new Gib
        {
            collider = piece.Add(new BoxCollider { Size = new Vector3(0.4f) }),
            rigidbody = piece.Add(new RigidBody { IsKinematic = true }),
            renderer = piece.Add<MeshRenderer>(),
            dissolve = dissolve,
        });
    }
}
