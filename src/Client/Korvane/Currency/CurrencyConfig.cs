namespace Korvane.Currency;

/// <summary>One configured currency: its name, the balance of a new player, the prefix views show and whether it has an icon.</summary>
public sealed class CurrencyConfig
{
    public string UniqueID = "";
    public int DefaultValue;
    public string BonusPrefix = "";
    public bool NoIcon;
}
