/*
 * Keeps the board in step with its construction. UpdateRequirementsUI decides: an unlocked,
 * unfinished construction with a stage left gets its rows written and the board shown or popped;
 * otherwise an active board is hidden. OnEnable calls it again, so a board filled while inactive
 * is animated once it is switched on. Initialize has to come first, since the other methods read
 * the construction.
 */
namespace Zandora.Game;

/// <summary>The board over a construction that lists what its current stage still needs.</summary>
public class ConstructionUI : Component
{
    /// <summary>
    /// Seconds from the start of the hiding animation until the object goes off; a longer animation
    /// would be cut short.
    /// </summary>
    private const float HideDuration = 0.2f;

    public Canvas canvas = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public UiRect requirementsRect = null!;
    public Label requirementsText = null!;

    /// <summary>The board's height for each requirement.</summary>
    public float requirementsRowSize = 200;

    /// <summary>The board's height beyond its rows.</summary>
    public float requirementsPadding = 100;

    private Construction construction = null!;
    private bool initialized;

    public UiRect RequirementsRect => requirementsRect;

    public Label RequirementsText => requirementsText;

    public Animator Animator => animator;

    public AnimatorEventHandler AnimatorEventHandler => animatorEventHandler;

    public void Initialize(Construction construction)
    {
        this.construction = construction;
        initialized = true;
    }

    public void UpdateRequirementsUI()
    {
        if (construction is { Unlocked: true, Completed: false }
            && construction.CurrentStage < construction.StageRequirements.Length)
        {
            ShowStage();
        }
        else if (SceneObject.ActiveInHierarchy)
        {
            Hide();
        }
    }

    /// <summary>Whether the player is short of the first wood or rock that the stage asks for.</summary>
    public bool isShowTanchuang()
    {
        if (construction.StageRequirements.Length == 0)
        {
            return false;
        }

        foreach (var (type, required) in construction.CurrentResources)
        {
            if (type is ResourceType.Wood or ResourceType.Rock)
            {
                // The first match decides. If wood comes first with 5 held and 8 remaining, the
                // answer is true; with 8 held it is false, and rock is not looked at.
                return Save.ItemData.Amount(type) < required.RemainingAmountConfirmed;
            }
        }

        return false;
    }

    protected override void OnEnable()
    {
        // The object can be enabled before Initialize has set the construction, which would still
        // be null here.
        if (initialized && construction.Initialized)
        {
            UpdateRequirementsUI();
        }
    }

    private static string Row(Construction.RequiredResource required) =>
        $"{PanelExt.Gain(required.confirmedAmount)}<size=50%>/{PanelExt.Price(required.totalAmount)}</size>"
        + $"<sprite=\"{required.resourceData.spriteAsset}\" index=0>";

    private void ShowStage()
    {
        var rows = construction.CurrentResources.Values;
        requirementsText.Text = string.Join("<br>", rows.Select(Row));
        // With the default sizes, three rows give 100 + 200 * 3 = 700.
        requirementsRect.SizeDelta =
            requirementsRect.SizeDelta with { Y = requirementsPadding + requirementsRowSize * rows.Count };
        // The text and height are ready by now; the animation waits for OnEnable.
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        if (animator.GetBool(AnimHash.VISIBLE))
        {
            animator.SetTrigger(AnimHash.POP);
        }
        else
        {
            animator.PlayVisible(true);
        }
    }

    private void Hide()
    {
        // Nothing is visible to animate away, so the object goes off at once.
        if (!animator.GetBool(AnimHash.VISIBLE))
        {
            SceneObject.SetActive(false);
            return;
        }

        animator.PlayVisible(false);
        GameUI.I.StartDelayed(() => SceneObject.SetActive(false), HideDuration);
    }
}
