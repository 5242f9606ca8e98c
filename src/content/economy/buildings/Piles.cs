namespace Zandora.Content;

/// <summary>Builds the things that lie about to be picked up, each at its parent's origin.</summary>
public static class Piles
{
    private const float Reach = 0.9f;

    /// <summary>Two layers of four, then two and one on top.</summary>
    private static readonly Vector3[] HeapSlots =
    [
        new(-0.42f, 0.35f, -0.28f), new(0.42f, 0.35f, -0.28f), new(-0.42f, 0.35f, 0.28f), new(0.42f, 0.35f, 0.28f),
        new(-0.36f, 0.7f, 0), new(0.36f, 0.7f, 0), new(0, 1.05f, 0),
    ];

    private static AnimatorController Controller => field ??= new AnimatorController()
        .State(new AnimationClip("Idle"))
        .State(new AnimationClip("Disappear", 0.45f).Scale("", (0, 1), (0.15f, 1.15f), (0.45f, 0.02f)).Event(0.45f, "Completed"))
        .Transition("Idle", "Disappear", 0, When.Trigger("Disappear"));

    /// <summary>A heap that is there again a minute after it was taken.</summary>
    public static Pickup Goods(Transform parent, int index, ResourceType type, int amount)
    {
        var pile = Heap(parent, $"{type} pile", index);
        pile.pickupObjects = [new(ResourceKinds.Of(type), [], amount)];
        return pile;
    }

    /// <summary>A heap that is paid for with a rewarded video.</summary>
    public static Pickup ForAd(Transform parent, int index, ResourceType type, int amount)
    {
        var pile = Goods(parent, index, type, amount);
        pile.forAd = true;
        pile.pickupUI = new(WorldPanels.Pile(pile.Child("Panel", Vector3.Up * 2.4f).Transform));
        Effects.Attach(Effects.Sparkles, pile.Transform);
        return pile;
    }

    /// <summary>The pallet that a refinery stacks its products on.</summary>
    public static Pickup Output(Transform parent, int index)
    {
        var pile = Heap(parent, "Output pile", index);
        pile.refineryOutput = true;
        return pile;
    }

    public static Pickup Key(Transform parent, int index) => Treasure(parent, index, ResourceType.Key);

    public static Pickup SourceCore(Transform parent, int index) => Treasure(parent, index, ResourceType.SourceCore);

    /// <summary>
    /// A freed friend's token of thanks. Only keys, cores and tools clear a pile, so this one marks its own record.
    /// </summary>
    public static Pickup FriendToken(Transform parent, int index, ResourceType friend)
    {
        var pile = Treasure(parent, index, friend);
        pile.InvokeTime = int.MaxValue;
        pile.onPickup.Add(() => pile.Level.SaveData.SetPickupData(index, pile.Pickups, true));
        return pile;
    }

    public static Pickup SwordInStone(Transform parent, int index, ToolData sword)
    {
        var pile =
            Single(parent, "Sword in a stone", index, LandmarkModels.SwordStone, new(0, 1.75f, -0.3f), new(0, 90, 162), 1.7f);
        pile.pickupObjects = [new(sword, [], 1)];
        pile.onComplete.Add(() => SoundManager.I.PickupSpecial(0));
        return pile;
    }

    private static Pickup Treasure(Transform parent, int index, ResourceType type)
    {
        var pile = Single(parent, type.ToString(), index, LandmarkModels.Pedestal, new(0, 1.55f, 0), new(-45, 0, 0), 2);
        pile.pickupObjects = [new(ResourceKinds.Of(type), [], 1)];
        return pile;
    }

    private static Pickup Single(Transform parent, string name, int index, Mesh stand, Vector3 at, Vector3 turn, float scale)
    {
        var pile = Pile(parent, name, index, stand);
        var slot = pile.Child("Slot", at, turn).Transform;
        slot.LocalScale = new Vector3(scale);

        // The piece that fills a pile's last slot is not shown, so there is one to spare.
        pile.pickupPoints = [slot, slot];
        pile.completable = true;
        pile.completeEffects = new([new Effect { effect = Effects.Pickup }]);
        Effects.Attach(Effects.Sparkles, pile.Transform, Vector3.Up * 0.6f);
        return pile;
    }

    private static Pickup Heap(Transform parent, string name, int index)
    {
        var pile = Pile(parent, name, index, LandmarkModels.Pallet);
        pile.pickupPoints = [.. HeapSlots.Select((at, i) => pile.Child("Slot", at, new(-6, 60 + i * 7 % 20, 0)).Transform)];
        Array.ForEach(pile.pickupPoints, slot => slot.LocalScale = new Vector3(1.15f));
        return pile;
    }

    private static Pickup Pile(Transform parent, string name, int index, Mesh stand)
    {
        var root = parent.Child(name);
        root.Model("Stand", stand);
        var animator = root.Add(new Animator { Controller = Controller });
        var (away, present) = Markers.Volumes(root, Reach);
        return root.Add(new Pickup
        {
            elementIndex = index,
            pickupPointType = Pickup.PickupPointType.LoopingThenLast,
            animator = animator,
            animatorEventHandler = root.Add(new AnimatorEventHandler { animator = animator }),
            interactionInactiveCollider = away,
            interactionActiveCollider = present,
        });
    }
}
