namespace Zandora.Game;

/// <summary>A reward card that a stall throws to the player.</summary>
public sealed class SpecialOfferRewardWorld : SpecialOfferReward
{
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The flying visual that carries the card.</summary>
    public PickupObject pickupObject = null!;

    public PickupObject PickupObject => pickupObject;

    public override void Setup(ToolData? toolData)
    {
        base.Setup(toolData);
        Describe(toolData?.type);
    }

    public override void Setup(ArmorData? armorData)
    {
        base.Setup(armorData);
        Describe(armorData?.type);
    }

    protected override void Initialize()
    {
        // A thrown card is never dealt, so there is no face to bring back.
    }

    protected override void ShowPicture(Sprite? picture) => spriteRenderer.Sprite = picture;

    private void Describe(Enum? kind)
    {
        if (kind != null && descriptionText != null)
        {
            descriptionText.Text = kind.ToString();
        }
    }
}
