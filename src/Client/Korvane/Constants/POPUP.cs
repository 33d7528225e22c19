namespace Korvane.Constants;

/// <summary>Popup types of the popup manager; a name is also its template's name under "Popups/".</summary>
public enum POPUP
{
    NotEnoughCoins = 0,
    PurchaseSuccess = 1,
    PurchaseFailed = 2,
    ConnectionProblem = 3,
    Update = 4,
    GDPR = 5,
    GDPRForget = 6,
    Vip = 7,
    Message = 8,
    Sale = 9,
    Project = 100,
    Shop = 101,
}
