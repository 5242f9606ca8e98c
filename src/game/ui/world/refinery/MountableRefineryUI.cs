/*
 * Adds raft rules to the inherited panel: after the base button update, the spawner's availability
 * decides whether the purchase buttons show, and the saved raft tier decides whether the price and
 * the video still apply.
 */
namespace Zandora.Game;

/// <summary>The boat builder's panel, which sells a raft only while none lies nearby.</summary>
public class MountableRefineryUI : ItemRefineryUI
{
    public Image mountableIcon = null!;
    public UiRect mountableIconRect = null!;
    public SceneObject requirementHolder = null!;
    public Label titleText = null!;
    public MountableSpawner mountableSpawner = null!;

    private float iconPositionX;

    public override void Initialize(Refinery refinery)
    {
        // Read before the base call, because RefineryUI.Initialize runs UpdateButtons, which may
        // already move the icon to X 0 and lose the built position.
        iconPositionX = mountableIconRect.AnchoredPosition.X;
        base.Initialize(refinery);
    }

    public override void UpdateButtons()
    {
        base.UpdateButtons();
        bool available = mountableSpawner.SpawnerAvailable();
        bool firstRaft = Save.GameData.GetRefineryTierSaveData(RefineryType.Raft).TierCurrent <= 0;
        refineSingleButton.SceneObject.SetActive(available);
        refineAdButton.SceneObject.SetActive(available && firstRaft);
        if (available)
        {
            requirementHolder.SetActive(firstRaft);
            // At tier 0 the icon keeps its built place beside the requirements; from tier 1 on
            // they are hidden and it moves to X 0.
            mountableIconRect.AnchoredPosition = mountableIconRect.AnchoredPosition with { X = firstRaft ? iconPositionX : 0 };
        }
    }

    protected override Sprite? SpriteOf(ProductData product) => product.mountableData != null ? product.sprite : null;

    protected override void Describe(ProductData product)
    {
        mountableIcon.Sprite = product.sprite;
        titleText.Text = "造船";
        WriteRequirements(" ");
    }
}
