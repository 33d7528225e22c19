namespace Quests.API;

/// <summary>One quest as the server defines it. A quest without a level interval keeps both bounds at 0, which no level suits.</summary>
public record struct QuestData
{
    public int Id { get; set; }
    public string? Code { get; set; }
    public int IdGroup { get; set; }
    public List<int>? LevelsInterval { get; set; }
    public int Priority { get; set; }
    public string? Audience { get; set; }
    public string[]? Weekdays { get; set; }
    public int ShowPeriod { get; set; }
    public string? TriggerType { get; set; }

    /// <summary>The phase thresholds; the last one is the quest's goal.</summary>
    public int[]? TriggerValue { get; set; }

    /// <summary>One award per phase, in phase order.</summary>
    public List<Dictionary<string, int>>? Awards { get; set; }

    public Dictionary<string, object?>? Award { get; set; }
    public int QuestTimeMinutes { get; set; }
    public int MaxBoostersCount { get; set; }
    public int MaxCreditsCount { get; set; }

    /// <summary>How many completions the player may have; -1 for no limit.</summary>
    public int MaxCompleteCount { get; set; }

    public int IdRooms { get; set; }
    public bool Active { get; set; }
    public char LeftBracket { get; set; }
    public char RightBracket { get; set; }
    public int LevelFrom { get; set; }
    public int LevelTo { get; set; }

    /// <summary>The last threshold, 0 for a quest without thresholds.</summary>
    public readonly int Goal => TriggerValue is { Length: > 0 } values ? values[^1] : 0;
}
