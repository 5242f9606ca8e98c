namespace Zandora.Game;

/// <summary>A decoration whose meshes and materials change with the level's environment.</summary>
public class Prop : Component
{
    /// <summary>One piece of a prop. A skin's parts are matched to these by position.</summary>
    public class PropPart
    {
        /// <summary>Holds the piece's mesh and draws it.</summary>
        public MeshRenderer meshRenderer = null!;
        public Collider? collider;
    }

    /// <summary>After an environment's key, the address of the prop's skin.</summary>
    public string key = "";
    public EnvironmentData? environment;
    public SceneObject[] partObjects = [];
    /// <summary>The range that the angle about x is drawn from at load; likewise for y and z.</summary>
    public Optional<RangeF> randomRotationX = new(default, false);
    public Optional<RangeF> randomRotationY = new(default, false);
    public Optional<RangeF> randomRotationZ = new(default, false);
    public PropPart[] parts = [];

    public void SetCurrentSkin() => SetSkin(EnvironmentManager.I.LevelCurrentEnvironmentData);

    public void SetSkin(EnvironmentData? environment)
    {
        this.environment = environment;
        string defaultKey = AssetManager.I.Assets.DefaultEnvironmentKey;
        string address = (string.IsNullOrEmpty(environment?.Key) ? defaultKey : environment.Key) + key;
        var location = AssetManager.AssetAddressToLocation(address, false);
        if (location == null)
        {
            if (EnvironmentManager.I.LogMissingPropSkins)
            {
                Log.Error("Prop Skin not found " + address);
            }

            address = defaultKey + key;
            location = AssetManager.AssetAddressToLocation(address, false);
        }

        if (location == null)
        {
            return;
        }

        if (AssetManager.loadedAssets.TryGetValue(location, out var handle))
        {
            SetSkin(handle.Result as PropSkinData);
        }
        else
        {
            Log.Error("Prop Skin has not been not loaded " + address);
        }
    }

    public void SetSkin(PropSkinData? skin)
    {
        foreach (var (part, skinPart) in parts.Zip(skin?.parts ?? []))
        {
            if (skinPart.mesh != null)
            {
                part.meshRenderer.Mesh = skinPart.mesh;
                if (part.collider is MeshCollider meshCollider)
                {
                    meshCollider.Mesh = skinPart.mesh;
                }
            }

            if (skinPart.material != null)
            {
                part.meshRenderer.Material = skinPart.material;
            }
        }
    }

    public void ToggleColliders(bool enable)
    {
        foreach (var part in parts)
        {
            if (part.collider != null)
            {
                part.collider.Enabled = enable;
            }
        }
    }

    /// <summary>Turns the prop at random. The angles are local, so a prop stays upright anywhere on a planet.</summary>
    public void SetOrientation()
    {
        var angles = Transform.LocalRotation.EulerAngles;
        Transform.LocalRotation = Quaternion.Euler(
            Draw(randomRotationX, angles.X), Draw(randomRotationY, angles.Y), Draw(randomRotationZ, angles.Z));
    }

    private static float Draw(Optional<RangeF> range, float current) => range.Enabled ? range.Value.GetRandom() : current;
}
