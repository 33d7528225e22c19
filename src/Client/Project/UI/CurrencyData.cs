/*
 * One entry of the CurrenciesSO list; the sprite may be null.
 */
using Platform.Rendering;

namespace Project.UI;

public sealed class CurrencyData
{
    public string Code { get; set; } = "";

    public Sprite? Sprite { get; set; }
}
