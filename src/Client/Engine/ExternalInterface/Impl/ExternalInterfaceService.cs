using Engine.ExternalInterface.API;
using Framework;
using HostApp = Platform.Hosting.App;

namespace Engine.ExternalInterface.Impl;

/// <summary>
/// The phone's external interface: addresses go to the system opener, page calls do nothing and page queries answer
/// with empty values, so the browser build's callers work unchanged.
/// </summary>
public sealed class ExternalInterfaceService : Service, IExternalInterfaceService
{
    const string OpenUrlText = "ExternalInterfaceService::OpenUrl - url is ";

    public string? GetUserAgent() => null;

    public Dictionary<string, object?> GetInitialData() => [];

    /// <summary>
    /// The game's web view would take lower-case http and https addresses on Android from API level 21 and on iOS;
    /// this build has neither a web view nor such a level, so every address goes to the system opener, which itself
    /// takes only web and mail addresses.
    /// </summary>
    public void OpenUrl(string url, string name)
    {
        Log.Info(OpenUrlText + url);
        HostApp.OpenUrl(url);
    }

    public void SocialNetworkInitialized()
    {
    }

    public void Reload()
    {
    }

    public void LikeShow()
    {
    }

    public void LikeHide()
    {
    }

    public bool ValidateAudio(string url) => false;

    public void SetLoadingProgress(float progress)
    {
    }

    public bool IsDoubleWindow() => false;

    public void SetLanguage(string language)
    {
    }

    public string GetVisitorId() => string.Empty;

    public void HideHtmlPreloader()
    {
    }

    public void SetExternalId(string eid)
    {
    }

    public void InitiateSitePurchase(string productCode, string currency, string externalId, string firstname)
    {
    }

    public void SendFacebookPixelEventCustom(string eventName, string parameters)
    {
    }

    public void SendFacebookPixelEvent(string eventName, string parameters)
    {
    }
}
