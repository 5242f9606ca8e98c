namespace Zandora.Game;

/// <summary>An amount of one product: a refinery's output or an entry of loot.</summary>
public class ProductInfo(ProductData productData, int amount)
{
    public ProductData productData = productData;
    public int amount = amount;
}

/// <summary>The output of one refinery tier.</summary>
public class Products
{
    public ProductInfo[] products = [];
}
