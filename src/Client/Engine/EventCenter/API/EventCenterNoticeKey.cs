namespace Engine.EventCenter.API;

/// <summary>The lobby event centre's notices: its banner queue and the banner carousel.</summary>
public enum EventCenterNoticeKey
{
    UpdateEventCenter = 0,
    ShowBanner = 1,
    HideAllBanners = 2,
    ShowNextBanner = 3,
    InvokeBannerAction = 4,
    RemoveBanner = 5,
    BannerReady = 6,
    ShopBannerReady = 7,
    SetAutoSwitchState = 8,
}
