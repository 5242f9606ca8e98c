namespace Zandora.Content;

/// <summary>The templates of the visuals that fly when goods change hands.</summary>
public static class Pickups
{
    public static PickupObject FromMesh(string name, Mesh mesh, float scale = 1) => Template.Of(() =>
    {
        var root = new SceneObject(name + " pickup");
        root.Transform.LocalScale = new Vector3(scale);
        root.Add(new MeshRenderer { Mesh = mesh, Material = Materials.Lit });
        return root.Add<PickupObject>();
    });
}
