using Platform.Assets;

namespace Project.UI;

/// <summary>The countries with their flags, as set in the data asset.</summary>
public sealed class CountriesSO : DataAsset
{
    public List<CountryData> List { get; set; } = [];
}
