namespace Korvane.Constants;

/// <summary>Places where offers, ads and analytics fire; the names travel as text, so their letters and case are fixed.</summary>
public enum PLACE
{
    Loading = 0,
    NewLoading = 1,
    Expand = 2,
    Progress = 3,
    Shop = 4,
    Promo = 5,
    Project = 6,
    login = 7,
    lobby = 8,
    daily_bonus = 9,
    rewards = 10,
    not_enough_money = 11,
    choose_cards = 12,
    holiday_events = 13,
    shop_coins = 14,
    shop_boosters = 15,
    gift_center = 16,
    shop_close = 17,
    none = 18,
    Game = 19,
    OpenReward = 21,
}
