namespace Engine.Promo.API;

/// <summary>
/// One server promo: where, to whom and how often it may show, and its own settings. The default value is the
/// empty record, which the promo list gives for a code it does not hold.
/// </summary>
public record struct PromoData
{
    public string? Code { get; set; }

    public int Id { get; set; }

    public string? Type { get; set; }

    public List<string>? PlaceToShow { get; set; }

    public int Priority { get; set; }

    public List<string>? Incompatibility { get; set; }

    public List<string>? Audience { get; set; }

    public List<string>? Weekdays { get; set; }

    public double ShowPeriod { get; set; }

    public double ShowPeriodBanner { get; set; }

    public Dictionary<string, object?>? CustomSettings { get; set; }

    public Dictionary<string, object?>? Skins { get; set; }

    public int MaxCompleteCount { get; set; }

    public int ActiveInterval { get; set; }

    public int ShowShopBanner { get; set; }

    public string? EventBanner { get; set; }

    public char LevelLeftBracket { get; set; }

    public char LevelRightBracket { get; set; }

    public int LevelFrom { get; set; }

    public int LevelTo { get; set; }

    public int DaysAfterInstallFrom { get; set; }

    public int DaysAfterInstallTo { get; set; }

    public char DaysAfterInstallLeftBracket { get; set; }

    public char DaysAfterInstallRightBracket { get; set; }
}
