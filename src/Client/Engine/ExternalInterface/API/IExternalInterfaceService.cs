/*
 * Sets the contract through which game code opens addresses and talks to a hosting page.
 * OpenUrlCommand reaches it as a proxy. Callers must expect a null user agent, an empty visitor id
 * and empty initial data, since the phone implementation answers so.
 */
using Framework;

namespace Engine.ExternalInterface.API;

/// <summary>What lies outside the game: addresses to open and, in a browser build, the hosting page.</summary>
public interface IExternalInterfaceService : IProxy
{
    string? GetUserAgent();
    Dictionary<string, object?> GetInitialData();
    void OpenUrl(string url, string name);
    void SocialNetworkInitialized();
    void Reload();
    void LikeShow();
    void LikeHide();
    bool ValidateAudio(string url);
    void SetLoadingProgress(float progress);
    bool IsDoubleWindow();
    void SetLanguage(string language);
    string GetVisitorId();
    void HideHtmlPreloader();
    void SetExternalId(string eid);
    void InitiateSitePurchase(string productCode, string currency, string externalId, string firstname);
    void SendFacebookPixelEventCustom(string eventName, string parameters);
    void SendFacebookPixelEvent(string eventName, string parameters);
}
