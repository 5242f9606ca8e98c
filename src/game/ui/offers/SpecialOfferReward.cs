/*
 * Fills one reward card with tickets, a tool, a piece of armor or a resource. Each Setup first
 * calls Initialize, which puts the face back, and then sets what the card shows. Subclasses can
 * send the picture elsewhere through ShowPicture and skip the face handling through Initialize.
 */
namespace Zandora.Game;

/// <summary>One reward card of a pack.</summary>
public class SpecialOfferReward : Component
{
    public UiRect rect = null!;

    /// <summary>The card's face, which leaves it during the deal.</summary>
    public UiRect pivotRect = null!;

    public Image icon = null!;
    public Label titleText = null!;
    public Label? descriptionText;

    /// <summary>
    /// Null until the first Initialize, which must therefore run before the face is first moved.
    /// </summary>
    private (Vector2 Position, Quaternion Rotation, Vector3 Scale)? home;

    public UiRect Rect => rect;
    public UiRect PivotRect => pivotRect;
    /// <summary>
    /// SpecialOfferScreen reads this to choose where a dealt card flies: tools and armor to one
    /// point, the rest to another.
    /// </summary>
    public SpecialOfferRewardType SpecialOfferRewardType { get; private set; }

    public virtual void Setup(int ticketCount)
    {
        Initialize();
        SpecialOfferRewardType = SpecialOfferRewardType.Tickets;
        titleText.Text = $"<sprite=\"ticket\" index=0>x{ticketCount}";
    }

    public virtual void Setup(ToolData? toolData)
    {
        Initialize();
        if (toolData != null)
        {
            Present(SpecialOfferRewardType.Tool, toolData.offerSprite ?? toolData.sprite, UiText.Tier(toolData.level));
        }
    }

    public virtual void Setup(ArmorData? armorData)
    {
        Initialize();
        if (armorData != null)
        {
            Present(SpecialOfferRewardType.Armor, armorData.offerSprite ?? armorData.sprite, UiText.Tier(armorData.level));
        }
    }

    public virtual void Setup(ResourceInfo? resourceInfo)
    {
        Initialize();
        // Null comes for cards beyond the pack's resources; they keep their old contents, and the
        // screen switches them off.
        if (resourceInfo != null)
        {
            var kind = resourceInfo.resourceData;
            string amount = UiText.Amount(resourceInfo.amount, kind.spriteAsset);
            Present(SpecialOfferRewardType.Resource, kind.offerSprite ?? kind.sprite, amount);
        }
    }

    /// <summary>Remembers where the face belongs, and brings it back there after a deal.</summary>
    protected virtual void Initialize()
    {
        var face = pivotRect.Transform;
        home ??= (pivotRect.AnchoredPosition, face.LocalRotation, face.LocalScale);
        // Parent first: the pose that follows is relative to this card, not to the holder that the
        // deal moved the face to.
        face.SetParent(Transform, false);
        (pivotRect.AnchoredPosition, face.LocalRotation, face.LocalScale) = home.Value;
    }

    protected virtual void ShowPicture(Sprite? picture) => icon.Sprite = picture;

    private void Present(SpecialOfferRewardType type, Sprite? picture, string title)
    {
        SpecialOfferRewardType = type;
        ShowPicture(picture);
        titleText.Text = title;
    }
}
