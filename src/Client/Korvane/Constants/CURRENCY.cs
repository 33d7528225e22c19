namespace Korvane.Constants;

/// <summary>Currencies and goods; the numbers are stored and exchanged.</summary>
public enum CURRENCY
{
    Noads = 0,
    Vip = 1,
    Level = 2,
    Project = 100,
    Chest1 = 101,
    Chest2 = 102,
    Chest3 = 103,
    Chest4 = 104,
    Chest5 = 105,
    Ruby = 109,
    Puzzle = 110,
    Coins = 111,
    Ticket = 112,
    Single_daub = 113,
    Double_daub = 114,
    Gift_box = 115,
    Instant_win = 116,
    Double_payout = 117,
    Double_xp = 118,
}
