using Sounds = Zandora.Game.SoundManager.ConstructionSoundType;

namespace Zandora.Content;

/// <summary>Builds the things that are paid for. Each stands at its parent's origin and faces along z.</summary>
public static partial class Buildings
{
    /// <summary>How far in front of a building its marker lies.</summary>
    public const float MarkerDistance = 3.3f;

    /// <summary>
    /// The share of what is still owed that one feeding step sends. It is read at a third of the seconds stayed.
    /// </summary>
    public static Curve FeedCurve => field ??= new Curve(new(0, 0.01f), new(0.3f, 0.05f, 0.25f, 0.25f), new(0.9f, 0.4f));

    private static AnimatorController SiteController => field ??= StageShow.Controller();

    /// <summary>A marker at the origin that raises the given objects, one group after another.</summary>
    public static Construction Site(
        Transform parent, string name, int index, ResourceCollection[] cost, SceneObject[][] stageObjects,
        Rise rise = Rise.FromBelow, Sounds sound = Sounds.Tile)
    {
        var show = Site(parent.Child(name), index, cost, sound, SiteController);
        return show.Add(stageObjects, rise).Construction;
    }

    /// <summary>A cage that sinks away when it is paid for.</summary>
    public static Construction Cage(Transform parent, int index, ResourceCollection[] cost)
    {
        var root = parent.Child("Cage");
        var show = Plot(root, index, cost, Sounds.Cage, CageController);
        root.Model("Floor", LandmarkModels.CageFloor);
        var bars = root.Model("Bars", LandmarkModels.CageBars);
        for (int side = 0; side < 6; side++)
        {
            bars.Child("Wall", turn: new(0, side * 60, 0))
                .Add(new BoxCollider { Center = new(0, 1, 1.3f), Size = new(1.6f, 3, 0.2f) });
        }

        return show.Add([[bars]], Rise.Sink).Construction;
    }

    /// <summary>
    /// A gate to another level, with the level and planet counted from 1. Without a cost it is open from the start.
    /// </summary>
    public static Portal Portal(
        Transform parent, int index, ResourceCollection[]? cost, int level, int planet, int? spawnPoint = null)
    {
        var root = parent.Child("Portal");
        var gate = root.Child("Gate");
        root.Model("Dais", LandmarkModels.PortalDais);
        var pillars = gate.Model("Pillars", LandmarkModels.PortalPillars);
        foreach (int side in (int[])[-1, 1])
        {
            pillars.Child("Pillar").Add(new CapsuleCollider { Center = new(side * 1.65f, 1, 0), Radius = 0.45f, Height = 3.5f });
        }

        // The ring leans back, so that the camera looks into it.
        var lean = new Vector3(-22, 0, 0);
        var ring = gate.Model("Ring", LandmarkModels.PortalRing, Vector3.Forward * 0.3f, lean);
        var opening = gate.Child("Opening", Vector3.Forward * 0.3f, lean);
        var swirl = opening.Model("Swirl", LandmarkModels.PortalSwirl, Vector3.Up * LandmarkModels.PortalCenter,
            material: Materials.Unlit);
        Effects.Attach(Effects.PortalSwirl, swirl.Transform).Transform.LocalEulerAngles = new(90, 0, 0);
        Markers.Volume(opening, 0.3f);

        var construction = cost == null ? null
            : Plot(root, index, cost, Sounds.Portal, SiteController).Add([[pillars], [ring]], Rise.FromBelow).Construction;
        return gate.Add(new Portal
        {
            targetLevelIndex = level,
            targetPlanetIndex = new(planet),
            targetSpawnPointIndex = new(spawnPoint ?? 0, spawnPoint != null),
            playPawnTeleportAnimation = true,
            pathMoveSpeedMultiplier = 0.6f,
            pathPoints = [gate.Child("Threshold").Transform],
            interactable = new(opening),
            connectedConstruction = new(construction!),
            animator = gate.Add(new Animator { Controller = PortalController }),
        });
    }

    public static InteractableComingSoon ComingSoon(Transform parent)
    {
        var root = parent.Child("Coming soon");
        root.Model("Barrier", LandmarkModels.Barrier).Add(new BoxCollider { Center = Vector3.Up, Size = new(2.8f, 3, 0.4f) });
        Markers.Volume(root, 2);
        var panel = root.Child("Panel", Vector3.Up * 3);
        return root.Add(new InteractableComingSoon { comingSoonUI = WorldPanels.ComingSoon(panel.Transform) });
    }

    private static AnimatorController PortalController => field ??= new AnimatorController()
        .State(new AnimationClip("Idle", 3, loop: true).Eased(Ease.Linear)
            .Rotate("Opening/Swirl", (0, default), (3, new(0, 0, 360))))
        .State(new AnimationClip("Open", 1.2f).Scale("Opening/Swirl", (0, 1), (0.3f, 1.25f), (0.9f, 0.95f))
            .Eased(Ease.In).Rotate("Opening/Swirl", (0, default), (1.2f, new(0, 0, 1080))))
        .Transition("Idle", "Open", 0.1f, When.Trigger("Open"));

    private static AnimatorController CageController => field ??= StageShow.Controller().Layer()
        .State(new AnimationClip("Locked"))
        .State(new AnimationClip("Unlocked").Event(0, "CageReleaseSound"))
        .Transition("Locked", "Unlocked", 0, When.Above("Stage", 0));

    /// <summary>A site for something that stands at the origin, so its marker lies in front.</summary>
    private static StageShow Plot(
        SceneObject root, int index, ResourceCollection[] cost, Sounds sound, AnimatorController controller)
    {
        var show = Site(root, index, cost, sound, controller);
        Markers.PutInFront(show.Construction.interactable, MarkerDistance);
        return show;
    }

    private static StageShow Site(
        SceneObject root, int index, ResourceCollection[] cost, Sounds sound, AnimatorController controller)
    {
        var marker = Markers.Pad(root, "Marker", LandmarkModels.BuildMarker);
        Markers.Volume(marker);
        var stages = root.Child("Stages");
        var (animator, hooks) = Animate(stages, controller);
        var (markerAnimator, markerHooks) = Animate(marker, Markers.Controller);
        var construction = root.Add(new Construction
        {
            elementIndex = index,
            stageRequirements = cost,
            soundType = sound,
            constructionUI = WorldPanels.Construction(root.Child("Board", Vector3.Up * 3).Transform),
            gibPoint = root.Child("Feed point", Vector3.Up * 0.4f).Transform,
            interactable = marker,
            interactableAnimator = markerAnimator,
            interactableAnimatorEventHandler = markerHooks,
            animator = animator,
            animatorEventHandler = hooks,
            disableAnimatorOnCompleted = true,
            stageCompleteEffects = new([new Effect { effect = Effects.StageBurst }]),
            constructionCompleteEffects = new([new Effect { effect = Effects.CompletionBurst }]),
            onComplete = new OmniEventDelayed { eventDelay = 0.3f },
        });
        var show = stages.Add(new StageShow { Construction = construction });
        construction.onCompleted.Add(show.Finish);

        // Finishing anything ends a chunk of the level's progress: the level's record counts one more, named after it.
        construction.onComplete!.action.Add(construction.TrackChunkCompleted);
        return show;
    }

    private static (Animator, AnimatorEventHandler) Animate(SceneObject target, AnimatorController controller)
    {
        var animator = target.Add(new Animator { Controller = controller });
        return (animator, target.Add(new AnimatorEventHandler { animator = animator }));
    }
}
