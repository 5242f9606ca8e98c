namespace Zandora.Game;

/// <summary>The panel of a refinery that makes one item at a time, with a row for each part of the price.</summary>
public abstract class ItemRefineryUI : RefineryUI
{
    public Label[] requirementTexts = [];

    public override void Initialize(Refinery refinery)
    {
        base.Initialize(refinery);
        productsText.SceneObject.SetActive(false);
    }

    public override void UpdateProducts()
    {
        base.UpdateProducts();
        if (refinery.AmountQueued > 0 && Data.GetProducts(refinery.CurrentlyRefinedTier) is [var making, ..])
        {
            productsIcon.Sprite = SpriteOf(making.productData) ?? productsIcon.Sprite;
        }

        if (products.Length > 0)
        {
            Describe(products[0].productData);
        }
    }

    public override void ToggleProducts(bool enable, bool force)
    {
        base.ToggleProducts(enable, force);
        if (enable)
        {
            UpdateProducts();
        }
    }

    /// <summary>The picture of a product that is being made, if it is of the panel's kind.</summary>
    protected abstract Sprite? SpriteOf(ProductData product);

    /// <summary>Fills in the card of the product on sale.</summary>
    protected abstract void Describe(ProductData product);

    protected static void WriteStat(Label label, string stat, float gain)
    {
        label.Text = $"{stat}  +{gain}";
        label.SceneObject.SetActive(gain > 0);
    }

    protected void WriteRequirements(string gap)
    {
        for (int i = 0; i < requirementTexts.Length; i++)
        {
            requirementTexts[i].SceneObject.SetActive(i < requirements.Length);
            if (i < requirements.Length)
            {
                requirementTexts[i].Text = PanelExt.Price(requirements[i].amount) + gap + requirements[i].Icon();
                requirementTexts[i].Color = ColorOf(requirements[i]);
            }
        }
    }

    /// <summary>Fills in the equipment pop-up's content.</summary>
    protected void DescribeUpgrade(ProductData product, List<string> stats)
    {
        updateInfo.titleIcon = product.sprite;
        updateInfo.titleInfo = stats;
        updateInfo.info = [.. requirements.Take(requirementTexts.Length).Select(cost => new UpdateItemInfo
        {
            resSp = cost.Icon(),
            UseRes = MathExt.GetNumberWithSuffix((double)cost.Owned()),
            GetRes = PanelExt.Price(cost.amount),
            enoughColor = ColorOf(cost),
        })];
    }
}
