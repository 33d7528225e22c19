using Engine.App.Impl;
using Engine.Device.API;
using Engine.ExternalInterface.API;
using Engine.UI.API;
using Framework;
using HostApp = Platform.Hosting.App;

namespace Engine.ExternalInterface.Impl;

/// <summary>
/// The phone's external interface: addresses open in the game's web view or the system opener, page calls do nothing
/// and page queries answer with empty values, so the browser build's callers work unchanged.
/// </summary>
public sealed class ExternalInterfaceService : Service, IExternalInterfaceService
{
    const string OpenUrlText = "ExternalInterfaceService::OpenUrl - url is ";
    const string HttpScheme = "http";
    const int WebViewApiLevel = 21;

    readonly UIComponentConfigBase? _webView;

    /// <param name="webView">The game's web-view component, when the game has one.</param>
    public ExternalInterfaceService(UIComponentConfigBase? webView = null) => _webView = webView;

    public string? GetUserAgent() => null;

    public Dictionary<string, object?> GetInitialData() => [];

    /// <summary>
    /// Lower-case http and https addresses open in the game's web view on Android from API level 21 and on iOS;
    /// everything else goes to the system opener, which takes only web and mail addresses.
    /// </summary>
    public void OpenUrl(string url, string name)
    {
        if (_webView != null && UsesWebView(url))
        {
            SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(_webView, url));
            SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(_webView));
            return;
        }
        Log.Info(OpenUrlText + url);
        HostApp.OpenUrl(url, failed => SendNotice(ExternalInterfaceNoticeKey.OpenUrlFailed, failed));
    }

    bool UsesWebView(string url)
    {
        var options = GetProxy<ApplicationOptionsProxy>();
        var apiLevel = GetProxy<IDeviceInfoProxy>()?.APILevel ?? 0;
        var platform = (options?.IsAndroid == true && apiLevel >= WebViewApiLevel) || options?.IsIos == true;
        return platform && url.StartsWith(HttpScheme, StringComparison.Ordinal);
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
