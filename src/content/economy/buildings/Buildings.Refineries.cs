/*
 * Assembles a refinery from its workshop's meshes, machinery, counter, panel and optional output
 * pile, and hands the parts to a Refinery component. With a cost the parts hang on a
 * construction's show and rise in stages; without one they stand on the root from the start.
 * Machinery builds the moving parts, and WorkController makes the looping clip that moves them and
 * raises the work events. Controllers are kept per type in WorkControllers.
 */
namespace Zandora.Content;

public static partial class Buildings
{
    private static readonly Dictionary<RefineryType, AnimatorController> WorkControllers = [];

    /// <summary>How high products leave the works: low, so that the amounts rising from there stay under the panel.</summary>
    private const float Outlet = 0.4f;

    /// <summary>How high the panel stands: its product's bubble keeps clear of the roofs, as the camera sees them.</summary>
    private const float PanelHeight = 4.9f;

    /// <summary>
    /// A refinery; without a cost it stands from the start. A smith's <paramref name="maxTier"/> is the best tool level sold.
    /// </summary>
    public static Refinery Refinery(
        Transform parent, RefineryType type, int index, ResourceCollection[]? cost, int maxTier = 1, bool outputPile = false)
    {
        var workshop = Workshops.Of(type);
        var root = parent.Child($"{type} refinery");
        // A null show means that nothing has to be built, so each staging step below is skipped.
        var show = cost == null ? null : Plot(root, index, cost, workshop.Sound, SiteController);

        // A construction looks for its refinery beside its animation hooks.
        var holder = show?.SceneObject ?? root;
        // The first layer is never handed to the show, while the second and third rise in turn. A
        // workshop with a cost therefore needs at least three layers.
        var layers = workshop.Layers.Select((mesh, i) => holder.Model($"Layer {i}", mesh)).ToArray();
        var works = Machinery(holder, workshop);
        // The clip names its parts relative to the works, so "Chips" must stay a direct child of
        // that object.
        var (animator, hooks) = Animate(works, WorkController(type));
        holder.Child("Walls").Add(new CapsuleCollider { Center = Vector3.Up, Radius = 1.85f, Height = 6 });
        show?.Add([[layers[1]], [layers[2], works]], Rise.Drop);

        var marker = Markers.Pad(holder, "Counter", LandmarkModels.UseMarker);
        Markers.PutInFront(marker, MarkerDistance);
        var (away, present) = Markers.Volumes(marker);
        var panel = holder.Child("Panel", Vector3.Up * PanelHeight);
        // The empty first group keeps the panel in the second, level with the top layer and the
        // works.
        show?.Add([[], [panel]], Rise.Grow);
        return holder.Add(new Refinery
        {
            elementIndex = index,
            refineryData = RefineryKinds.Of(type),
            maxTier = maxTier,
            refineryUI = WorldPanels.Refinery(panel.Transform, type, ButtonPlace(type)),
            connectedConstruction = new(show?.Construction!),
            pickup = outputPile ? new(OutputPile(works, index)) : new(),
            gibPoint = holder.Child("Intake", workshop.WorkPoint).Transform,
            refinedGibPoint = holder.Child("Outlet", workshop.WorkPoint with { Y = Outlet }).Transform,
            interactable = marker,
            interactionInactiveCollider = away,
            interactionActiveCollider = present,
            animator = animator,
            animatorEventHandler = hooks,
        });
    }

    private static ShowState ButtonPlace(RefineryType type) => type switch
    {
        RefineryType.Trader => ShowState.资源制造,
        RefineryType.Axe or RefineryType.Pickaxe or RefineryType.Sword or RefineryType.Tailor => ShowState.装备升级,
        _ => ShowState.None,
    };

    private static SceneObject Machinery(SceneObject holder, Workshop workshop)
    {
        var works = holder.Child("Works");
        Array.ForEach(workshop.Machinery, part => works.Model(part.Name, part.Mesh, part.At, part.Turn));
        var chips = works.Child("Chips", workshop.WorkPoint);
        Effects.Attach(workshop.Chips is { } color ? Effects.Chips(color) : Effects.SparkStream, chips.Transform, scale: 0.8f);
        // The chips stay off until the work clip turns them on, a tenth of the way into each
        // round.
        chips.SetActive(false);
        if (workshop.Chimney is { } chimney)
        {
            Effects.Attach(Effects.Smoke, works.Transform, chimney, 0.8f);
        }

        return works;
    }

    private static Pickup OutputPile(SceneObject works, int index)
    {
        var place = works.Child("Output");
        // The counter stands at the same distance straight ahead, so the pile is turned 52 degrees
        // aside to leave it room.
        Markers.PutInFront(place, MarkerDistance, bearing: 52);
        return Piles.Output(place.Transform, index);
    }

    private static AnimatorController WorkController(RefineryType type)
    {
        // Duration and motion depend on the type alone, so refineries of one type share a
        // controller.
        if (WorkControllers.TryGetValue(type, out var known))
        {
            return known;
        }

        // One loop is one round of refining, with its moments set as shares of the duration. At 10
        // seconds the chips start at 1, the sound comes at 2 and "Refined" at 9.7, just before the
        // loop restarts.
        float seconds = RefineryKinds.Of(type).refiningDuration;
        var refine = new AnimationClip("Refine", seconds, loop: true)
            .Active("Chips", (0, false), (seconds * 0.1f, true))
            .Event(seconds * 0.2f, type == RefineryType.Trader ? "TraderAction" : "ActionSound")
            .Event(seconds * 0.97f, "Refined");
        // The workshop adds its own curves to this clip in place, which must happen before the
        // clip becomes a state.
        Workshops.Of(type).Motion(refine);
        // Both transitions take no time, so clearing "Working" before "Refined" is raised ends the
        // round without it.
        return WorkControllers[type] = new AnimatorController()
            .State(new AnimationClip("Idle"))
            .State(refine)
            .Transition("Idle", "Refine", 0, When.True("Working"))
            .Transition("Refine", "Idle", 0, When.False("Working"));
    }
}
