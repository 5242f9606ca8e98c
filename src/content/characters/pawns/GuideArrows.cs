/*
 * Builds two guides for the player from one cached arrow mesh and one looping animation. Each
 * arrow sits off-center on a pivot, so turning the pivot swings it around the player while the
 * arrow's own animator nudges it. The tutorial guide returns its bare pivot for the caller to
 * turn, while the resource guide is a component that holds its pivot and a preview point.
 */
namespace Zandora.Content;

/// <summary>The two arrows that circle the player to show the way.</summary>
internal static class GuideArrows
{
    /// <summary>
    /// The brick copy is larger but thinner and lower, with its top at about 0.03 against the
    /// yellow's 0.1, so it shows as a rim and does not cover the arrow.
    /// </summary>
    private static Mesh Arrow => field ??= new ModelBuilder()
        .Placed(default, model => Outline(model, Palette.Yellow, 0.2f))
        .Placed(new(0, -0.06f, -0.02f), model => Outline(model, Palette.Brick, 0.14f), scale: 1.25f)
        .Build("Arrow");

    /// <summary>
    /// The first and last keys are equal, so the loop repeats without a jump.
    /// </summary>
    private static AnimatorController Nudging => field ??= new AnimatorController()
        .State(new AnimationClip("Nudge", 0.7f, loop: true).Move("", (0, default), (0.35f, new(0, 0, 0.45f)), (0.7f, default)));

    /// <summary>Hidden until the first level's hints call for it; the level turns it about the player.</summary>
    public static Transform Tutorial(SceneObject player)
    {
        SceneObject pivot = player.Child("GuideArrow", new(0, 2.3f, 0));
        AddArrow(pivot, distance: 2.1f);
        pivot.SetActive(false);
        return pivot.Transform;
    }

    public static ResourceGuide ToResources(SceneObject player)
    {
        SceneObject root = player.Child("ResourceGuide");
        SceneObject pivot = root.Child(PopAnimator.Pivot);
        AddArrow(pivot, distance: 1.7f);
        return root.Add(new ResourceGuide
        {
            arrowPivot = pivot.Transform,
            previewObjectPoint = pivot.Child("Preview", new(0, 0.5f, 0)).Transform,
            animator = root.Add(new Animator { Controller = PopAnimator.Controller }),
        });
    }

    private static void AddArrow(SceneObject pivot, float distance) =>
        pivot.Model("Arrow", Arrow, new(0, 0, distance), material: Materials.Unlit).Add(new Animator { Controller = Nudging });

    /// <summary>
    /// The head's outline is laid flat so that its point faces +z. The tail ends at z -0.025, just
    /// past the head's back edge at -0.05, so they join.
    /// </summary>
    private static void Outline(ModelBuilder model, Color color, float thickness) => model
        .Extrude(color, default, [new(-0.6f, -0.05f), new(0, 0.65f), new(0.6f, -0.05f)], thickness, new(90, 0, 0))
        .Box(color, new(0, 0, -0.3f), new(0.48f, thickness, 0.55f));
}
