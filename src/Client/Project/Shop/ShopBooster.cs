using Platform.Text;

namespace Project.Shop;

/// <summary>One booster of the shop's strip: its code and its amount text.</summary>
[Serializable]
public sealed class ShopBooster
{
    public string Name = "";
    public TextBase? TxtAmount;
}
