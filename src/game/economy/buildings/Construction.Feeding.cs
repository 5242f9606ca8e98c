namespace Zandora.Game;

// Paying into the current stage while the player stands on the marker.
public partial class Construction
{
    private const float StreakTimeout = 1f;

    private int interactionStreak;
    private float interactionPreviousTime;
    private float constructAvailableTime;
    private Curve constructionResourceCurve = null!;
    private int usenum;

    /// <summary>The sites that have taken resources from the player since their progress was last written.</summary>
    private static readonly HashSet<Construction> unsavedPayments = [];

    public override void OnInteractionEnter(Pawn pawn)
    {
        if (!InteractionAvailable)
        {
            return;
        }

        if (StagesLeft)
        {
            CheckStage();
            OfferMissingResources();
        }
        else if (!Completed)
        {
            CompleteConstruction();
            return;
        }

        Interact(pawn);
        ShowContact(true);
        AnnounceContact(true, [.. CurrentResources.Keys]);
    }

    public override void OnInteractionStay(Pawn pawn)
    {
        if (InteractionAvailable)
        {
            Interact(pawn);
        }
    }

    public override void OnInteractionExit(Pawn pawn)
    {
        ShowContact(false);
        SaveProgress();
        AnnounceContact(false, [.. CurrentResources.Keys]);
    }

    /// <summary>One step of feeding. The longer the player stays, the larger the share that each step sends.</summary>
    public void Interact(Pawn pawn)
    {
        interactionStreak = Time.Now - interactionPreviousTime > StreakTimeout ? 1 : interactionStreak + 1;
        if (Time.Now >= constructAvailableTime)
        {
            constructAvailableTime = Time.Now + Remotes.Config.cooldownConstruct;
            float share =
                constructionResourceCurve.Evaluate(Time.Delta * interactionStreak / constructionResourceCurve.Keys.Length);
            foreach (var (type, requirement) in CurrentResources)
            {
                int remaining = requirement.RemainingAmountCurrent;
                int payable = Math.Min(remaining, Save.ItemData.Amount(type));
                if (payable > 0)
                {
                    Construct(pawn, requirement.resourceData, Math.Clamp(Maths.RoundToInt(share * remaining), 1, payable));
                }
            }
        }

        interactionPreviousTime = Time.Now;
    }

    /// <summary>Takes an amount from the player, in memory only, and sends it flying into the construction.</summary>
    public void Construct(Pawn pawn, ResourceData resourceData, int amount)
    {
        if (amount > 0 && !Completed && CurrentResources.TryGetValue(resourceData.Type, out var requirement)
            && !requirement.Completed)
        {
            if (Level.Index == 0)
            {
                usenum += amount;
                StoredSettings.SetInt("useNum", usenum);
            }

            Send(pawn, requirement, Math.Min(amount, requirement.RemainingAmountConfirmed));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SaveUnsavedPayment();
    }

    protected override void OnApplicationQuit() => SaveUnsavedPayment();

    private void Send(Pawn pawn, RequiredResource requirement, int amount)
    {
        requirement.Add(amount);
        unsavedPayments.Add(this);
        Save.ItemData.AddResource(requirement.resourceData.Type, -amount, false);

        var from = pawn.Transform.Position;
        var up = Planet.GetNormal(from);
        var sideways = Quaternion.AngleAxis(Rng.Range(-45f, 45f), Vector3.Up) * up;
        var direction = (0.7f * up + sideways + (gibPoint.Position - from).Normalized).Normalized;
        SoundManager.I.ResourceStream();
        new PickupFlight(requirement.resourceData.Pickup, Planet, Transform)
            .Launch(pawn.Skin.centerPoint.Position, gibPoint, () => Receive(requirement, amount), direction);
    }

    private void Receive(RequiredResource requirement, int amount)
    {
        SoundManager.I.ConstructionTick();
        requirement.Confirm(amount);
        constructionUI.UpdateRequirementsUI();
        CheckStage();
    }

    private void OfferMissingResources()
    {
        if (constructionUI.isShowTanchuang())
        {
            Level.AddResourses.Init(StoredSettings.GetInt(PlanetCountKey));
        }
        else
        {
            Level.AddResourses.SetadressVis();
        }
    }

    private void ShowContact(bool contact)
    {
        if (Marker is { } marker)
        {
            marker.SetTrigger(contact ? AnimHash.ACTIVATE : AnimHash.DEACTIVATE);
            marker.SetBool(AnimHash.ACTIVE, contact);
        }
    }

    /// <summary>
    /// Writes the progress of every site that holds payment not yet written. The item file is written after it, whatever
    /// change writes it, so that a crash never leaves a payment that the player has made and no site has received.
    /// </summary>
    public static void SaveUnsavedPayments()
    {
        foreach (Construction site in unsavedPayments.ToArray())
        {
            site.WriteProgress();
        }
    }

    private void SaveUnsavedPayment()
    {
        if (unsavedPayments.Contains(this))
        {
            SaveProgress();
        }
    }

    /// <summary>Writes progress and payment together, so that a later load never sees one without the other.</summary>
    private void SaveProgress()
    {
        WriteProgress();
        Save.ItemData.Save();
    }

    private void WriteProgress()
    {
        unsavedPayments.Remove(this);
        var sent = CurrentResources.Select(entry => (entry.Key, entry.Value.currentAmount));
        Level.SaveData.SetConstructionData(elementIndex, CurrentStage, sent, true);
    }

    [OnLaunch]
    private static void ForgetUnsavedPayments() => unsavedPayments.Clear();
}
