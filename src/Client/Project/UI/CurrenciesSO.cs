using Platform.Assets;

namespace Project.UI;

/// <summary>The currencies with their pictures, as set in the data asset.</summary>
public sealed class CurrenciesSO : DataAsset
{
    public List<CurrencyData> List { get; set; } = [];
}
