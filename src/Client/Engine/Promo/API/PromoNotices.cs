namespace Engine.Promo.API;

/// <summary>The time left of a promo's active window, sent every second while it runs.</summary>
public readonly record struct PromoTimeLeftNotice(TimeSpan TimeLeft, string PromoCode);

/// <summary>The question to the game's own rules for a promo; the game's handler clears the answer to refuse.</summary>
public sealed class PromoCustomConditionNotice(PromoData data)
{
    public PromoData Data { get; } = data;

    public bool CustomCondition { get; set; } = true;
}

/// <summary>The codes with which a player's action completes the promos that wait for it.</summary>
public static class PromoCompleteCode
{
    public const string Purchase = "Purchase";
    public const string Like = "Like";
    public const string InviteFriend = "InviteFriend";
    public const string NewQuests = "NewQuests";
    public const string MoreGames = "MoreGames";
    public const string PlayMobile = "PlayMobile";
    public const string HolidayIntro = "HolidayIntro";
}

public static class PromoPlaceToShow
{
    public const string Lobby = "lobby";
    public const string Login = "login";
}
