namespace Zandora.Content;

/// <summary>Makes the flying visual of a tool or armor piece from the model that is worn.</summary>
internal static class GearPickup
{
    public static PickupObject Of(string name, Mesh worn) =>
        Pickups.FromMesh(name, new ModelBuilder().Placed(-worn.Bounds.Center, model => model.Add(worn)).Build(name));
}
