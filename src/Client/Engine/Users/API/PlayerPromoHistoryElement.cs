namespace Engine.Users.API;

public record struct PlayerPromoHistoryElement
{
    public string? PromoCode { get; set; }

    public int CompleteCount { get; set; }

    public int ShowCount { get; set; }

    public bool DontShowAgain { get; set; }

    public int SkinsRotation { get; set; }

    public DateTime LastShownDate { get; set; }

    public DateTime LastCompletedDate { get; set; }

    public DateTime LastSkinChangedDate { get; set; }
}
