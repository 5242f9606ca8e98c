namespace Zandora.Engine;

/// <summary>Anything that is drawn in the world. It has one material slot.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Registry = [];

    private PropertyBlock? overrides;
    private Material? ownCopy;
    private int slot;

    /// <summary>The shared material.</summary>
    public Material? Material { get; set; }

    /// <summary>A copy of the material that only this renderer uses, made on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownCopy is null || !ReferenceEquals(ownCopy, Material))
            {
                Material = ownCopy = new Material(Material ?? DefaultMaterial);
            }

            return ownCopy;
        }
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The world-space box around what is drawn.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    internal static List<Renderer> All => Registry;
    internal bool HasOverrides => overrides is { IsEmpty: false };

    protected virtual Material DefaultMaterial => Material.Plain;

    /// <summary>Copies the block's values, so one block can serve many renderers. Null removes the overrides.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => (overrides ??= new PropertyBlock()).CopyFrom(block);

    public void GetPropertyBlock(PropertyBlock into) => into.CopyFrom(overrides);

    /// <summary>Adds this renderer's part of the picture, if the list's view can see it.</summary>
    internal abstract void Draw(DrawList list);

    internal Surface Surface() => Engine.Surface.Of(Material ?? DefaultMaterial, overrides);

    protected override void OnEnable()
    {
        slot = Registry.Count;
        Registry.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Registry[^1];
        Registry[last.slot = slot] = last;
        Registry.RemoveAt(Registry.Count - 1);
    }

    [OnLaunch]
    private static void Reset() => Registry.Clear();
}
