namespace Zandora.Content;

/// <summary>The raft, and the yard that builds it.</summary>
public static class Rafts
{
    /// <summary>How far under the sea a reef's floor must lie for the raft to look afloat over it.</summary>
    public const float ReefDepth = 2 * Terrain.StepHeight;

    private const float Speed = 10, HullRadius = 1.35f, DeckHeight = 0.34f;

    /// <summary>The hull is a ball whose widest part is lower than any shore, so that it is stopped and not lifted.</summary>
    private const float HullCentre = 0.32f;

    public static MountableData Data => field ??= new()
    {
        Name = "Raft",
        mountableName = "Raft",
        type = MountableType.Raft,
        bodyTemplate = Template.Of(Body),
        skinTemplate = Template.Of(Skin),
        visibleLayers = Layers.Masks.ground,
        movementDatas = Handling(),
    };

    private static AnimatorController SkinController => field ??= new AnimatorController()
        .State(new AnimationClip("Bob", 3, loop: true)
            .Rotate("Hull", (0, new(0, 0, -1.5f)), (0.75f, new(1, 0, 0)), (1.5f, new(0, 0, 1.5f)), (2.25f, new(-1, 0, 0)),
                (3, new(0, 0, -1.5f))))
        .Layer()
        .State(new AnimationClip("Moored").Scale("Wake", (0, 0)).Stretch("Hull/Sail", (0, new(1, 0.3f, 0.3f))))
        .State(new AnimationClip("Sailing", 0.5f, loop: true).Scale("Wake", (0, 1), (0.25f, 1.1f), (0.5f, 1)))
        .Transition("Moored", "Sailing", 0.3f, When.Above("SpeedZ", 1.5f))
        .Transition("Sailing", "Moored", 0.4f, When.Below("SpeedZ", 1))
        .Accepts("MovementType");

    /// <summary>A boat builder whose rafts are launched on a tile of water. All but the first are free.</summary>
    public static Refinery BoatBuilder(this Area area, int index, Spot at, Spot mooring)
    {
        Refinery yard = area.Refinery(index, RefineryType.Raft, at, maxTier: 2);
        MountableSpawner spawner = area.Land.Marker("Mooring", mooring).SceneObject
            .Add(new MountableSpawner { elementIndex = index, mountableData = Data });
        ((MountableRefineryUI)yard.refineryUI).mountableSpawner = spawner;
        yard.onRefined.Add(Launch);
        yard.onRefinedForAd.Add(Launch);
        return yard;

        void Launch()
        {
            spawner.SpawnMountable();
            yard.refineryUI.UpdateButtons();
        }
    }

    private static Mountable Body()
    {
        var root = new SceneObject("Raft") { Layer = Layers.Raft };
        root.Add(new RigidBody { FreezeRotation = true, Mass = 20 });
        root.Add(new CapsuleCollider { Radius = HullRadius });
        root.Add<MountableMovement>();
        SceneObject sign = root.Child("Billboard");
        WorldPanels.Raft(sign.Transform);
        (Collider away, Collider aboard) = Markers.Volumes(root, reach: 2.4f);
        Mountable raft = root.Add(new Mountable
        {
            billboard = new(sign.Transform),
            interactionInactiveCollider = away,
            interactionActiveCollider = aboard,
        });
        raft.ForceSetup();
        return raft;
    }

    private static MountableSkin Skin()
    {
        var root = new SceneObject("RaftSkin") { Layer = Layers.Skin };
        root.Model("Hull", RaftModels.Hull).Model("Sail", RaftModels.Sail, RaftModels.Yard);
        root.Model("Wake", RaftModels.Wake, material: Materials.Unlit).Get<MeshRenderer>()!.CastsShadows = false;
        Animator animator = root.Add(new Animator { Controller = SkinController });
        return root.Add(new MountableSkin
        {
            rigidbody = root.Add(new RigidBody { IsKinematic = true, FreezeRotation = true }),
            collider = root.Add(new CapsuleCollider { Radius = HullRadius, IsTrigger = true }),
            floorColliders =
            [
                root.Child("Deck", layer: Layers.MountableFloor)
                    .Add(new BoxCollider { Center = Vector3.Up * (DeckHeight - 0.25f), Size = new(2.4f, 0.5f, 2.9f) }),
            ],
            animator = animator,
            animatorEventHandler = animator.Hooks(),
            centerPoint = root.Child("CenterPoint", Vector3.Up * DeckHeight).Transform,
            billboardPoint = root.Child("BillboardPoint", Vector3.Up * 4).Transform,
            pawnPoint = root.Child("PawnPoint", Vector3.Up * DeckHeight).Transform,
        });
    }

    private static MovementDatas Handling()
    {
        // Land can rise under a raft, so it must be able to scrape its way off again.
        MovementData afloat = Afloat(Speed), aground = Afloat(Speed / 3);
        return new()
        {
            water = afloat,
            swamp = afloat,
            underwater = Afloat(Speed, ReefDepth),
            ground = aground,
            hills = aground,
            mountains = aground,
            mountainTops = aground,
            caves = aground,
            lava = aground,
            dungeon = aground,
            vehicle = aground,
        };
    }

    /// <summary>Over a reef the body follows the floor, and the hull and the skin are raised by its depth.</summary>
    private static MovementData Afloat(float speed, float depth = 0) => Movements.Framed(new()
    {
        acceleration = 48,
        maxVelocity = speed,
        damping = 4,
        followSpeed = 16,
        turnSpeed = 5,
        groundCheckRadius = 0.15f - HullRadius,
        groundCheckLength = 1,
        bodyColliderCenter = new(0, HullCentre + depth, 0),
        bodyColliderHeight = 2 * HullRadius,
        skinOffsetOrientation = new(Vector3.Up * depth, Vector3.Zero, Vector3.One),
    }, zoom: 1.25f);
}
