/*
 * Builds the catalogue of tools and weapons, with each list made when first read and then kept.
 * The player's tools come from ladders of five levels, while the other weapons are single entries
 * without pickup or icons. Both kinds share one builder, which assembles the swinging model, its
 * trail and the hit box. Characters name their weapon by key, so the keys here must match the
 * strings used where the characters are defined.
 */
namespace Zandora.Content;

/// <summary>Every tool: the player's five levels of each, and the others' weapons. Their stats are a remote table.</summary>
public static class ToolKinds
{
    /// <summary>
    /// ToolModels has one row of materials for each of these levels, so a higher count needs more
    /// rows there or the mesh lookup fails.
    /// </summary>
    private const int LevelCount = 5;

    /// <summary>Wide enough to cover all that the player's scan can find, even at a run.</summary>
    private const float PlayerHitRadius = 1.45f;

    public static ToolData[] Axes => field ??= Ladder(ToolType.Axe, RefineryType.Axe, Swing.Chop, ToolModels.Axe);

    public static ToolData[] Pickaxes => field ??= Ladder(ToolType.Pickaxe, RefineryType.Pickaxe, Swing.Mine, ToolModels.Pickaxe);

    public static ToolData[] Swords => field ??= Ladder(ToolType.Sword, RefineryType.Sword, Swing.Slash, ToolModels.Sword);

    /// <summary>The player's tools come first, so that they win a search by type and level.</summary>
    public static ToolData[] All => field ??=
    [
        .. Axes, .. Pickaxes, .. Swords,
        Weapon("TrollClub", Swing.Bash, ToolModels.Club(Palette.Wood)),
        Weapon("TrollBigClub", Swing.Smash, ToolModels.Club(Palette.DarkStone), size: 1.7f),
        Weapon("TreemanBranch", Swing.Bash, ToolModels.Branch(), size: 1.1f),
        Weapon("SkeletonBlade", Swing.Bash, ToolModels.Cutlass(Palette.Stone, Palette.Brick)),
        Weapon("BanditKnife", Swing.Bash, ToolModels.Cutlass(Palette.Steel, Palette.Coal)),
        Weapon("GiantClub", Swing.Smash, ToolModels.Club(Palette.Bark), size: 2.1f),
        Weapon("Pitchfork", Swing.Bash, ToolModels.Pitchfork()),
        Weapon("PirateCutlass", Swing.Bash, ToolModels.Cutlass(Palette.Steel, Palette.Gold), size: 1.1f),
        Weapon("CaptainCutlass", Swing.Smash, ToolModels.Cutlass(Palette.Gold, Palette.Red), size: 1.7f),
        Weapon("AdventurerSword", Swing.Bash, ToolModels.Sword(0)),
        Weapon("BoarTusks", Swing.Bite),
        Weapon("SpiderFangs", Swing.Bite),
        Weapon("BigSpiderFangs", Swing.Maul, size: 1.6f),
        Weapon("ShroomButt", Swing.Bite),
        Weapon("BearJaws", Swing.Maul, size: 1.3f),
        Weapon("CrocodileJaws", Swing.Maul, size: 1.2f),
        Weapon("CrabClaws", Swing.Bite),
    ];

    /// <summary>
    /// Searches in list order and throws when no key matches. The first call builds the whole
    /// catalogue, meshes included.
    /// </summary>
    public static ToolData Of(string key) => All.First(tool => tool.key == key);

    private static ToolData[] Ladder(ToolType type, RefineryType refinery, Swing swing, Func<int, Mesh> model) =>
    [
        .. Enumerable.Range(0, LevelCount).Select(level =>
        {
            // The key and sprite come from the enum member's name, so renaming a member changes
            // both. Level 0 of the axes gives Axe1 and AxeA; level 4 gives Axe5 and AxeE.
            string key = $"{type}{level + 1}", sprite = $"{type}{(char)('A' + level)}";
            // Drawn once per level, outside the template's builder, so that the held tool and its
            // pickup share the mesh.
            Mesh mesh = model(level);
            return new ToolData
            {
                Name = key,
                key = key,
                type = type,
                refineryType = refinery,
                level = level,
                actionAnimationId = (int)swing,
                toolTemplate = Template.Of(() => Build(key, mesh, 1, PlayerHitRadius, ToolModels.HeadColor(level))),
                pickup = GearPickup.Of(key, mesh),
                sprite = Icons.Get(sprite),
                offerSprite = Icons.Get(sprite),
                spriteAsset = sprite,
            };
        }),
    ];

    /// <summary>Without a mesh the weapon is only a hit box, for jaws, fangs and claws.</summary>
    private static ToolData Weapon(string key, Swing swing, Mesh? mesh = null, float size = 1) => new()
    {
        Name = key,
        key = key,
        type = ToolType.Sword,
        actionAnimationId = (int)swing,
        toolTemplate = Template.Of(() => Build(key, mesh, size, hitRadius: 1.05f * size, Palette.White)),
    };

    /// <summary>
    /// Size scales the model, trail and hit box offset here, but the hit radius is used as given,
    /// so callers must scale it themselves.
    /// </summary>
    private static Tool Build(string name, Mesh? mesh, float size, float hitRadius, Color trailColor)
    {
        var root = new SceneObject(name);
        SceneObject pivot = root.Child(PopAnimator.Pivot);
        TrailRenderer[] trails = [];
        if (mesh != null)
        {
            // Only the model is scaled, not the pivot, whose own scale stays free for animation.
            // Nothing else inherits the size, which is why it is multiplied into the trail and the
            // hit box below.
            pivot.Model("Model", mesh).Transform.LocalScale = new(size);
            trails = [Trail(root.Child("Trail", new(0, 0.9f * size, 0)), 0.55f * size, trailColor)];
        }

        // The hit box hangs from the root, so it does not follow the pivot's swing. TrollBigClub,
        // at size 1.7, has its center 0.85 up and a radius of 1.785; BearJaws has no mesh, so its
        // sphere of radius 1.365 is centered on the root.
        SceneObject hitBox = root.Child("HitBox", new(0, mesh != null ? 0.5f * size : 0, 0), layer: Layers.Detector);
        // The collider starts disabled, so a tool touches nothing until its hit box is switched
        // on.
        var detector = new InteractionDetector
        {
            redirector = hitBox.Add<RedirectOnTriggerEnter>(),
            colliders = [hitBox.Add(new SphereCollider { Radius = hitRadius, IsTrigger = true, Enabled = false })],
        };
        // Made before the tool because the event handler and the tool must both refer to this one
        // animator.
        Animator animator = root.Add(new Animator { Controller = PopAnimator.Controller });
        return root.Add(new Tool
        {
            pivot = pivot.Transform,
            handle = root.Transform,
            animator = animator,
            animatorEventHandler = root.Add(new AnimatorEventHandler { animator = animator }),
            trails = trails,
            interactionDetectors = [detector],
        });
    }

    /// <summary>
    /// The color is blended 60% towards white, and its alpha is set after that, so the trail has an
    /// alpha of 0.75 whatever the source color. It emits nothing until switched on.
    /// </summary>
    private static TrailRenderer Trail(SceneObject tip, float width, Color color) => tip.Add(new TrailRenderer
    {
        Width = width,
        Color = Color.Lerp(color, Color.White, 0.6f) with { A = 0.75f },
        Lifetime = 0.14f,
        Emitting = false,
    });
}
