namespace Engine.Users.API;

public record struct PlayerShopHistoryElement
{
    public string? Code { get; set; }

    public int CompleteCount { get; set; }

    public int ShowCount { get; set; }

    public int CompleteCountInPeriod { get; set; }

    public DateTime ShowPeriodStartedDateTime { get; set; }

    public DateTime LastShownDate { get; set; }

    public DateTime LastCompletedDate { get; set; }
}
