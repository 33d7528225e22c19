/*
 * Pairs a flag sprite with a country's names and gives the entries a sort order.
 */
using Platform.Rendering;

namespace Korvane.Graphics;

/// <summary>A country's names and flag.</summary>
public sealed class FlagData : IComparable<FlagData>
{
    public string DisplayName = "";
    public string ThreeIsoCode = "";
    public string Name = "";
    public Sprite? flag;

    /// <summary>
    /// Compares Name by character codes, so "Zambia" comes before "austria"; null sorts first.
    /// </summary>
    public int CompareTo(FlagData? other)
    {
        if (ReferenceEquals(this, other))
            return 0;
        return other is null ? 1 : string.CompareOrdinal(Name, other.Name);
    }
}
