/*
 * One entry of the CountriesSO list; the flag may be null.
 */
using Platform.Rendering;

namespace Project.UI;

public sealed class CountryData
{
    public string Code { get; set; } = "";

    public string Name { get; set; } = "";

    public Sprite? Flag { get; set; }
}
