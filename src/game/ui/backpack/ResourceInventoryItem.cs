/*
 * Shows how much of one resource the player owns, and passes presses on to the backpack screen.
 * Setup binds the cell to its resource and has to come first, since the amount, the label and the
 * type are read through the data it stores. Afterwards the cell updates its own number on the
 * resource's refresh event, while the screen decides where it sits, whether it is shown and
 * whether it is selected.
 */
namespace Zandora.Game;

/// <summary>One cell of the backpack.</summary>
public sealed class ResourceInventoryItem : Component
{
    public UiRect rectTransform = null!;
    public Image resourceImage = null!;
    public Label amountLabel = null!;
    public SceneObject defaultBackground = null!;

    /// <summary>Shown instead of the default for a resource found on this planet.</summary>
    public SceneObject planetBackground = null!;

    public SceneObject[] selectedGraphics = [];

    private ResourceData resourceData = null!;
    private ResourceInventoryScreen inventoryScreen = null!;

    public bool availableOnPlanet { get; private set; }
    public bool Selected { get; private set; }
    public ResourceType ResourceType => resourceData.type;
    public UiRect RectTransform => rectTransform;
    /// <summary>
    /// Read from the save at each call, so the screen can sort and filter by it without refreshing
    /// the cells first.
    /// </summary>
    public int Amount => Save.ItemData.GetResource(ResourceType, true).amount;

    public void Setup(ResourceType type, ResourceInventoryScreen screen, bool availableOnPlanet)
    {
        resourceData = AssetManager.I.levelAssetsData.GetResourceData(type)!;
        inventoryScreen = screen;
        this.availableOnPlanet = availableOnPlanet;
        SceneObject.Name = $"Backpack{type}";
        resourceImage.Sprite = resourceData.sprite;
        planetBackground.SetActive(availableOnPlanet);
        defaultBackground.SetActive(!availableOnPlanet);
        EventManager.Events.RefreshResources[(int)type].Add(Refresh);
        Refresh();
    }

    public void Refresh() => amountLabel.Text = $"{Amount}";

    public void SetToPoint(ResourceInventoryPoint point) => point.Take(rectTransform);

    public void Select(bool selected)
    {
        Selected = selected;
        foreach (var graphic in selectedGraphics)
        {
            graphic.SetActive(selected);
        }
    }

    public void OnItemPress() => inventoryScreen.ResourceItemPressed(this);
}
