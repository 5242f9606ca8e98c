/*
 * Carries a construction from its saved record through paid stages to completion. Initialize
 * applies the level's override, restores stage, payments and flags, shows them through CheckState,
 * and only then hooks the animation events and reports a completion already reached. During play,
 * arriving goods lead to CheckStage, and CompleteStage moves to the next stage, loads its prices
 * and saves. Events of the building animation then reopen interaction or call
 * CompleteConstruction, whose sequence raises the completion signals and marks the record.
 * CurrentStage, CurrentResources and InteractionAvailable are shared with the feeding code.
 */
namespace Zandora.Game;

/// <summary>Something that is built in stages, each paid for by standing on its marker.</summary>
public partial class Construction : Building
{
    public ConstructionUI constructionUI = null!;
    /// <summary>Whether the construction is there from the start, or only after <see cref="Unlock"/>.</summary>
    public bool unlockedInitially = true;
    /// <summary>
    /// Works through a listener on onCompleted, so it also takes effect when a completed
    /// construction is loaded.
    /// </summary>
    public bool disableAnimatorOnCompleted;
    /// <summary>Animates the marker.</summary>
    public Animator? interactableAnimator;
    public AnimatorEventHandler? interactableAnimatorEventHandler;
    /// <summary>How many stages are already built at the start.</summary>
    public int stageInitial;
    /// <summary>The price of each stage.</summary>
    public ResourceCollection[] stageRequirements = [];
    public Optional<Effect[]> stageCompleteEffects = new([], false);
    public Optional<Effect[]> constructionCompleteEffects = new([], false);
    public SoundManager.ConstructionSoundType soundType;
    /// <summary>Raised once, its delay after the last stage is built.</summary>
    public OmniEventDelayed? onComplete = new();
    /// <summary>Raised on completion, and at every later load.</summary>
    public Signal onCompleted = new();

    public OmniEventDelayed? OnComplete => onComplete;
    public Signal OnCompleted => onCompleted;
    public ResourceCollection[] StageRequirements => stageRequirements;
    public SoundManager.ConstructionSoundType SoundType => soundType;
    public int StageInitial => stageInitial;

    public bool Unlocked { get; set; }
    public bool Completed { get; set; }
    /// <summary>
    /// True when stageInitial covers all the stages, so nothing is left to pay; this includes a
    /// construction with no stages.
    /// </summary>
    public bool CompletedInitially { get; set; }

    /// <summary>False while a finished stage is still rising.</summary>
    public bool InteractionAvailable { get; set; } = true;

    /// <summary>The stage being built; the number of stages once all are.</summary>
    public int CurrentStage { get; set; }

    /// <summary>Every kind that any stage asks for.</summary>
    public List<ResourceType> ResourceTypes { get; set; } = [];

    /// <summary>What the current stage asks for, in the stage's order.</summary>
    public OrderedDictionary<ResourceType, RequiredResource> CurrentResources { get; set; } = [];

    /// <summary>The stored setting that counts the constructions completed on the current planet.</summary>
    private static string PlanetCountKey => (Save.GameData.currentPlanet + 1).ToString();

    /// <summary>
    /// Guards each index into stageRequirements: with 3 stages, CurrentStage 2 is the last one to
    /// pay for and 3 means none is left.
    /// </summary>
    private bool StagesLeft => CurrentStage < stageRequirements.Length;

    /// <summary>The marker's animator, while the marker is shown.</summary>
    private Animator? Marker => interactable.ActiveInHierarchy ? interactableAnimator : null;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        bool overridden = ApplyLevelOverride();
        // Must precede the next line, which reads the type of each resource and would fail on a
        // null one.
        DropUnknownRequirements();
        ResourceTypes = [.. stageRequirements.SelectMany(stage => stage.resources).Select(r => r.resourceData.Type).Distinct()];
        constructionResourceCurve = AssetManager.I.Assets.ConstructionResourceCurve;

        var record = level.SaveData.GetConstructionSaveData(elementIndex);
        if (overridden)
        {
            // With an override that starts at stage 2, a record at 0 is raised to 2, while one at
            // 3 keeps its progress.
            record.s = Math.Max(stageInitial, record.s);
        }

        Restore(record);
        CheckState();
        constructionUI.Initialize(this);
        constructionUI.UpdateRequirementsUI();
        HookAnimationEvents();
        if (Completed)
        {
            // Completed but not recorded means that the initial stage already covers all stages.
            // The one-time event is then raised here, without its delay, and recorded so that the
            // next load skips it.
            if (!record.Completed)
            {
                onComplete?.action.Raise();
                level.SaveData.CompleteConstruction(elementIndex, true);
            }

            onCompleted.Raise();
        }

        // Set last, so that an OnEnable during the steps above does not run CheckState on a
        // half-restored construction.
        Initialized = true;
    }

    public void Unlock()
    {
        if (Unlocked)
        {
            return;
        }

        // What unlocks this construction may be initialised before it, and then only the record can be told.
        Unlocked = true;
        // Restore computes Unlocked afresh from the record, so before initialisation the flag set
        // above would be lost without this write.
        var levelRecord = Initialized ? Level.SaveData : Save.GameData.CurrentLevelData;
        levelRecord.UnlockConstruction(elementIndex, true);
        if (Initialized)
        {
            CheckState();
        }
    }

    /// <summary>Makes the scene show the construction's state, without any building animation.</summary>
    public void CheckState()
    {
        SceneObject.SetActive(Unlocked);
        if (!Unlocked)
        {
            return;
        }

        // Comes before the marker is read, because Marker is null while the interactable is
        // inactive.
        interactable.SetActive(!Completed);
        if (Marker is { } marker)
        {
            marker.SetTrigger(AnimHash.SHOW);
            marker.SetBool(AnimHash.VISIBLE, true);
        }

        // An inactive object gets no animator values here; OnEnable calls this method again to
        // supply them.
        if (SceneObject.ActiveInHierarchy && animator != null)
        {
            animator.SetInteger(AnimHash.STAGE, CurrentStage);
            if (CurrentStage > 0)
            {
                animator.SetTrigger(AnimHash.SKIP);
            }
        }
    }

    /// <summary>
    /// Rebuilds the prices of CurrentStage with nothing paid, so saved amounts must be applied
    /// afterwards. Once no stage is left the collection stays empty.
    /// </summary>
    public void SetupCurrentResources()
    {
        CurrentResources.Clear();
        foreach (var requirement in StagesLeft ? stageRequirements[CurrentStage].resources : [])
        {
            var kind = requirement.resourceData;
            if (!CurrentResources.TryAdd(kind.Type, new RequiredResource(kind, requirement.amount, 0)))
            {
                // A kind listed twice in one stage is summed: entries of 5 and 3 become one
                // requirement of 8.
                CurrentResources[kind.Type].totalAmount += requirement.amount;
            }
        }
    }

    /// <summary>
    /// Counts goods that have arrived, not those merely sent, so a stage does not finish while its
    /// last payment is in the air. An empty stage passes at once.
    /// </summary>
    public void CheckStage()
    {
        if (CurrentResources.Values.All(requirement => requirement.Confirmed))
        {
            CompleteStage();
        }
    }

    public void CompleteStage()
    {
        if (!StagesLeft)
        {
            return;
        }

        // Blocks feeding until the "StageCompleted" or "ConstructionCompleted" animation event
        // turns it on again.
        InteractionAvailable = false;
        interactionStreak = 0;
        CurrentStage++;
        if (animator != null)
        {
            animator.SetInteger(AnimHash.STAGE, CurrentStage);
        }

        // Needs the increased CurrentStage, and must itself come before the save, which writes the
        // stage together with its amounts. After the last of 3 stages, stage 3 is saved with no
        // resources.
        SetupCurrentResources();
        constructionUI.UpdateRequirementsUI();
        SpawnEffects(stageCompleteEffects);
        SaveProgress();
    }

    public void CompleteConstruction()
    {
        if (!Completed)
        {
            // Set before the sequence starts, because both the animation event and a player
            // entering the marker can call this; the second call then does nothing.
            Completed = true;
            StartSequence(Complete());
        }
    }

    /// <summary>Reports this construction as a milestone of the level.</summary>
    public void TrackChunkCompleted()
    {
        var record = Level.SaveData;
        // Reads the chunk before SetChunk, and the started one is read after it, so the order
        // decides what is reported. Numbers are sent from one: chunk 0 goes out as 1.
        Remotes.TrackChunkCompleted(record.GetCurrentChunkName(), record.CurrentChunk + 1);
        record.SetChunk(SceneObject.Name);
        Remotes.TrackChunkStarted(record.GetCurrentChunkName(), record.CurrentChunk + 1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Initialized)
        {
            CheckState();
        }
    }

    /// <summary>
    /// Takes the first override entry for this element and tells whether there was one, even if it
    /// only changes the initial stage; empty requirements leave the construction's own prices in
    /// place.
    /// </summary>
    private bool ApplyLevelOverride()
    {
        if (Level.Data.ConstructionOverrides?.FirstOrDefault(entry => entry.ElementID == elementIndex) is not { } found)
        {
            return false;
        }

        stageInitial = found.InitiallyUnlockedStage;
        if (!found.StageRequirements.IsNullOrEmpty())
        {
            stageRequirements = found.StageRequirements;
        }

        return true;
    }

    private void DropUnknownRequirements()
    {
        foreach (var stage in stageRequirements.Where(stage => stage.resources.Any(r => r.resourceData == null)))
        {
            Log.Error($"Construction {SceneObject.Name} ({elementIndex}) asks for an unknown resource, which is skipped");
            // Edits the stage in place. A stage that loses its last resource stays in the list, so
            // stage numbers in saved records keep their meaning, and it costs nothing.
            stage.resources = [.. stage.resources.Where(r => r.resourceData != null)];
        }
    }

    private void Restore(Save.GameSaveData.LevelSaveData.ConstructionSaveData record)
    {
        // Clamped first, as the completion test below relies on it: an initial stage of 5 with 3
        // stages becomes 3, which counts as completed.
        stageInitial = Math.Min(stageInitial, stageRequirements.Length);
        CurrentStage = Math.Max(record.Stage, stageInitial);
        Unlocked = record.Unlocked || unlockedInitially;
        CompletedInitially = stageInitial >= stageRequirements.Length;
        Completed = record.Completed || CompletedInitially;
        SetupCurrentResources();
        foreach (var paid in record.Resources)
        {
            // Kinds that the stage does not ask for are ignored, and Set caps the amount at the
            // total. Goods still flying at the time of the save count as arrived, since their
            // flights are gone.
            CurrentResources.GetValueOrDefault(paid.Type)?.Set(paid.Amount);
        }
    }

    /// <summary>
    /// Runs before Initialize raises onCompleted, or the listener added here would miss a
    /// completion restored from the record.
    /// </summary>
    private void HookAnimationEvents()
    {
        if (disableAnimatorOnCompleted && animator != null)
        {
            onCompleted.Add(() => animator.Enabled = false);
        }

        if (animatorEventHandler is not { } hooks)
        {
            return;
        }

        hooks.ResetEvents();
        hooks.AddCustomEvent("StageCompleted", () => InteractionAvailable = true);
        hooks.AddCustomEvent("ConstructionCompleted", () =>
        {
            // Completes before interaction reopens, so a player entering the marker finds
            // Completed already set.
            CompleteConstruction();
            InteractionAvailable = true;
        });
        hooks.AddCustomEvent("Launch", () => SoundManager.I.ConstructionSpecial(soundType));
        hooks.AddCustomEvent("Doors", () => SoundManager.I.ConstructionSpecialAlt(soundType));
        hooks.AddCustomEvent("AssembleSound", () => SoundManager.I.ConstructionBuild(soundType));
        hooks.AddCustomEvent("CageReleaseSound", () => SoundManager.I.CageDoor());
    }

    private IEnumerator Complete()
    {
        HideMarker();
        SoundManager.I.ConstructionCompleted(soundType, SceneObject);
        SpawnEffects(constructionCompleteEffects);
        if (onComplete != null)
        {
            // Only a construction with an onComplete event waits here; without one, the signals
            // and the record follow at once.
            yield return Wait.Seconds(onComplete.eventDelay);
            GameUI.I.HideGuidanceScree();
            if (animatorEventHandler != null && animatorEventHandler.Get<Refinery>() != null)
            {
                SoundManager.I.QuickTech();
            }

            onComplete.action.Raise();
        }

        onCompleted.Raise();
        // Written after the delay and the listeners. If play ends before this, the saved stage
        // shows all stages built, and entering the marker completes the construction again.
        Level.SaveData.CompleteConstruction(elementIndex, true);
        if (Level.Index > 0)
        {
            CountTowardsPlanet();
        }
    }

    private void HideMarker()
    {
        if (interactableAnimator != null && interactableAnimatorEventHandler != null)
        {
            interactableAnimator.SetTrigger(AnimHash.HIDE);
            interactableAnimator.SetBool(AnimHash.VISIBLE, false);
            // The marker is switched off by its own "Invisible" state event, which leaves time for
            // the hiding animation; CheckState switches it off directly.
            interactableAnimatorEventHandler.AddStateEvent("Invisible", () => interactable.SetActive(false), 0);
        }
    }

    private static void CountTowardsPlanet()
    {
        var hub = GameUI.I.PremiumsScreen;
        hub.isLockmaap = true;
        SdkController.creatAd("game_win", 0);
        int count = StoredSettings.GetInt(PlanetCountKey) + 1;
        // The key is the planet's index plus one, so planet 0 counts under "1".
        // OfferMissingResources reads the same setting, so both must keep using PlanetCountKey.
        StoredSettings.SetInt(PlanetCountKey, count);
        if (SdkController.IsTest())
        {
            hub.refreshtTxt("地板", count);
        }

        GameManager.I.EventInGame("土地");
        GameUI.I.SetTaskProgress(TaskState.解锁土地, 1);
    }

    private void SpawnEffects(Optional<Effect[]> effects)
    {
        if (effects.Enabled)
        {
            EffectManager.Spawn(effects.Value, Transform.Position, Transform.Rotation, true);
        }
    }
}
