namespace Zandora.Game;

/// <summary>A pile of goods that the player takes by walking into it, or through a rewarded video.</summary>
public partial class Pickup : LevelElement, ISavableElement, IInteractable
{
    /// <summary>The order in which the slots of a pile are filled.</summary>
    public enum PickupPointType
    {
        Random,
        Looping,
        LoopingThenRandom,
        LoopingThenLast,
    }

    public int elementIndex;
    /// <summary>What the pile starts with.</summary>
    public PickupObjectData[] pickupObjects = [];
    public Optional<PickupUI> pickupUI = new(null!, false);
    /// <summary>Whether the pile disappears for good once it is cleared.</summary>
    public bool completable;
    /// <summary>Whether the pile is granted by its panel's video button instead of by contact.</summary>
    public bool forAd;
    /// <summary>
    /// Whether a refinery fills the pile. Its goods are paid for, so it keeps them over a reload and gives them once.
    /// </summary>
    public bool refineryOutput;
    public PickupPointType pickupPointType;
    /// <summary>The slots where visuals lie. The visual that fills the pile is not shown if it starts a new entry.</summary>
    public Transform[] pickupPoints = [];
    /// <summary>A part kept facing the camera.</summary>
    public Optional<Transform> billboard = new(null!, false);
    /// <summary>Whether that part copies the camera's rotation instead of turning on the ground.</summary>
    public bool billboardLookAt = true;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    /// <summary>On while nobody is at the pile.</summary>
    public Collider interactionInactiveCollider = null!;
    /// <summary>On while the player is at the pile.</summary>
    public Collider interactionActiveCollider = null!;
    /// <summary>Effects of clearing a completable pile.</summary>
    public Optional<Effect[]> completeEffects = new([], false);
    /// <summary>Raised when the goods of a take have arrived.</summary>
    public Signal onPickup = new();
    /// <summary>Raised once, when a completable pile is cleared.</summary>
    public Signal onComplete = new();
    /// <summary>Raised when a completable pile is cleared, and at every later load.</summary>
    public Signal onCompleted = new();
    /// <summary>Seconds that a pile which refills stays hidden after a take.</summary>
    public int InvokeTime = 60;

    private readonly List<PickupObject> pickopObjs = [];
    private readonly List<Transform> availablePickupPoints = [];
    private readonly List<PickupObjectData> pickups = [];
    private bool completed;
    private int pickupAmountTotal;
    private int currentPickupPoint;
    private bool isClearType;

    public int ElementIndex => elementIndex;
    public List<PickupObjectData> Pickups => pickups;
    public bool Full { get; private set; }
    public bool Empty { get; private set; } = true;

    private bool HasAdButton => forAd && pickupUI.Enabled;

    public void SetElementIndex(int index) => elementIndex = index;

    public override void Initialize(Level level)
    {
        Level = level;
        var record = level.SaveData.GetPickupSaveData(elementIndex);
        if (record.Completed && completable)
        {
            completed = true;
            onCompleted.Raise();
            Discard();
            return;
        }

        isClearType = refineryOutput;
        Fill(record.Completed || refineryOutput ? [.. SavedEntries(record)] : pickupObjects);
        if (pickupUI.Enabled)
        {
            pickupUI.Value.Initialize(this);
        }

        if (completable)
        {
            animatorEventHandler.AddCustomEvent("Completed", Discard);
        }

        ShowContact(false);
        base.Initialize(level);
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (billboard.Enabled)
        {
            Billboard.Face(billboard.Value, Transform, billboardLookAt);
        }
    }

    public void OnInteractionEnter(Pawn pawn)
    {
        if (completed)
        {
            return;
        }

        ShowContact(true);
        if (pawn is Player && HasAdButton)
        {
            SoundManager.I.PopUp();
        }

        OnInteractionStay(pawn);
    }

    public void OnInteractionStay(Pawn pawn)
    {
        if (completed || pawn is not Player)
        {
            return;
        }

        if (HasAdButton)
        {
            pickupUI.Value.ToggleButtons(true, false);
        }
        else
        {
            ExecutePickup(pawn);
        }
    }

    public void OnInteractionExit(Pawn pawn)
    {
        if (completed)
        {
            return;
        }

        ShowContact(false);
        if (pawn is Player && HasAdButton)
        {
            SoundManager.I.PopUpHide();
            pickupUI.Value.ToggleButtons(false, false);
        }
    }

    /// <summary>Adds a refinery's output. Without a visual the goods are only counted.</summary>
    public void AddPickupObject(ProductData product, PickupObject? visual, int amount)
    {
        if (product.ResourceData != null)
        {
            AddPickupObject(product.ResourceData, visual, amount);
        }
        else if (product.ToolData != null)
        {
            AddPickupObject(product.ToolData, visual, amount);
        }
    }

    public void AddPickupObject(ResourceData resourceData, PickupObject? visual, int amount)
    {
        Store(new PickupObjectData(resourceData, [], amount), visual);
        WriteRecord(false);
    }

    public void AddPickupObject(ToolData toolData, PickupObject? visual, int amount)
    {
        Store(new PickupObjectData(toolData, [], amount), visual);
        WriteRecord(false);
    }

    /// <summary>Takes a visual from its pool and lays it on the next slot.</summary>
    public PickupObject SpawnPickupObject(PickupObject template)
    {
        var visual = PoolManager.Spawn(template, 1, 1);
        var slot = GetPickupPoint();
        visual.Initialize(Level.Planet, slot.Position, slot.Rotation, slot.LocalScale, Transform, 0);
        return visual;
    }

    public Transform GetPickupPoint()
    {
        if (pickupPoints.Length == 0)
        {
            return Transform;
        }

        bool slotsLeft = currentPickupPoint < pickupPoints.Length;
        if (pickupPointType == PickupPointType.Looping || (pickupPointType != PickupPointType.Random && slotsLeft))
        {
            return pickupPoints[currentPickupPoint++ % pickupPoints.Length];
        }

        if (pickupPointType == PickupPointType.LoopingThenLast)
        {
            return pickupPoints[^1];
        }

        if (availablePickupPoints.Count == 0)
        {
            availablePickupPoints.AddRange(pickupPoints);
        }

        return availablePickupPoints.PopRandom();
    }

    protected override void OnEnable()
    {
        if (completed)
        {
            SceneObject.SetActive(false);
            return;
        }

        base.OnEnable();
    }

    private static IEnumerable<PickupObjectData> SavedEntries(Save.GameSaveData.LevelSaveData.PickupSaveData record)
    {
        foreach (var saved in record.PickupObjects)
        {
            if (AssetManager.I.LevelAssetsData.GetResourceData(saved.ResourceKey) is { } resource)
            {
                yield return new PickupObjectData(resource, [], saved.Amount);
            }
            else if (AssetManager.I.Assets.GetToolData(saved.ToolKey) is { } tool)
            {
                yield return new PickupObjectData(tool, [], saved.Amount);
            }
        }
    }

    private void Fill(PickupObjectData[] entries)
    {
        foreach (var entry in entries)
        {
            if (entry.resourceData != null)
            {
                SpreadOverSlots(entry.resourceData, entry.template, entry.pickupAmount);
            }
            else if (entry.toolData != null)
            {
                Store(new PickupObjectData(entry.toolData, [], 1), SpawnPickupObject(entry.template));
            }
        }

        if (!Empty)
        {
            WriteRecord(false);
        }
    }

    private void SpreadOverSlots(ResourceData resource, PickupObject template, int amount)
    {
        int visuals = Math.Min(pickupPoints.Length, amount);
        if (visuals <= 0)
        {
            return;
        }

        int share = (amount - 1) / visuals + 1;
        for (int remaining = amount; remaining > 0; remaining -= share)
        {
            Store(new PickupObjectData(resource, [], Math.Min(share, remaining)), SpawnPickupObject(template));
        }
    }

    private void Store(PickupObjectData addition, PickupObject? visual)
    {
        Empty = false;
        pickupAmountTotal++;
        var entry = pickups.FindLast(known => known.template == addition.template);
        if (entry != null)
        {
            entry.pickupAmount += addition.pickupAmount;
            Keep(entry, visual);
        }

        Full = pickupAmountTotal >= pickupPoints.Length;
        if (entry == null)
        {
            pickups.Add(addition);
            Keep(addition, visual);
        }
    }

    private void Keep(PickupObjectData entry, PickupObject? visual)
    {
        if (visual == null)
        {
            return;
        }

        if (Full)
        {
            PoolManager.Return(entry.template, visual);
            return;
        }

        entry.pickupObjects.Add(visual);
        pickopObjs.Add(visual);
    }

    private void ShowContact(bool contact)
    {
        interactionInactiveCollider.Enabled = !contact;
        interactionActiveCollider.Enabled = contact;
        animator.Enabled = contact;
    }

    private void WriteRecord(bool cleared) => Level.SaveData.SetPickupData(elementIndex, pickups, cleared);

    private void Discard() => TrashManager.Trash(SceneObject, true);
}
