namespace Engine.ShopElements.API;

/// <summary>
/// One server-defined shop element and its conditions. Absent intervals leave zeros and no brackets, which no
/// value passes; the lists are kept as the server split them, untrimmed.
/// </summary>
public record struct ShopElementData
{
    public int Id { get; set; }
    public string? Code { get; set; }
    public string? Type { get; set; }
    public char LevelLeftBracket { get; set; }
    public char LevelRightBracket { get; set; }
    public int LevelFrom { get; set; }
    public int LevelTo { get; set; }
    public int DaysAfterInstallFrom { get; set; }
    public int DaysAfterInstallTo { get; set; }
    public char DaysAfterInstallLeftBracket { get; set; }
    public char DaysAfterInstallRightBracket { get; set; }
    public List<string> Audience { get; set; }
    public List<string> Weekdays { get; set; }

    /// <summary>Hours between two showings; 0 shows it at any time.</summary>
    public double ShowPeriod { get; set; }

    public double ShowPeriodBanner { get; set; }

    /// <summary>-1 for no limit.</summary>
    public int MaxCompleteCount { get; set; }

    /// <summary>-1 for no limit.</summary>
    public int MaxCompleteCountInPeriod { get; set; }

    public Dictionary<string, string>? Skins { get; set; }

    /// <summary>Seconds the element stays available after it was shown; -1 for none.</summary>
    public int ActiveInterval { get; set; }

    /// <summary>A copy whose lists are its own.</summary>
    public readonly ShopElementData Copy() => this with
    {
        Audience = Audience is null ? [] : [.. Audience],
        Weekdays = Weekdays is null ? [] : [.. Weekdays],
        Skins = Skins is null ? null : new Dictionary<string, string>(Skins),
    };
}
