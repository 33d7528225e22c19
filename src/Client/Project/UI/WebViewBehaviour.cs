using Engine;
using Engine.UI.Impl;
using Platform.Device;
using Platform.Scenes;
using Sdk.WebView;

namespace Project.UI;

/// <summary>
/// The web-view screen over everything: opens a page in its web view and asks its mediator to hide it when the page
/// fails, when the page asks to close, or when the player comes back to the game after the page has loaded.
/// </summary>
public sealed class WebViewBehaviour : UIComponentBehaviour
{
    WebViewObject? _webView;
    bool _isPageLoaded;

    public Action? OnShouldHideAction { get; set; }

    /// <summary>Told the address of a page that could not be opened, so the player learns of it.</summary>
    public Action<string>? OnPageFailedAction { get; set; }

    public bool IsPageLoaded => _isPageLoaded;

    protected override void OnAwake()
    {
        base.OnAwake();
        _webView = Owner.GetComponent<WebViewObject>();
        if (_webView == null)
            return;
        _webView.SetShowSpinnerWhileLoading(true);
        _webView.SetShowToolbar(true);
        _webView.PageFinished += OnPageFinished;
        _webView.PageErrorReceived += OnPageErrorReceived;
        _webView.ShouldClose += OnShouldClose;
    }

    public void OpenUrl(string? url)
    {
        if (_webView == null)
            return;
        Log.Info("Try to open url [" + url + "]");
        _webView.Load(url ?? string.Empty);
    }

    public void SetToolbarDoneButtonText(string caption) => _webView?.SetToolbarDoneButtonText(caption);

    protected override void Show()
    {
        base.Show();
        if (_webView == null)
            return;
        _webView.Frame = (0f, 0f, Screen.Width, Screen.Height);
        _webView.Show();
    }

    protected override void Hide()
    {
        if (_webView != null)
        {
            _webView.CleanCache();
            _webView.Hide();
        }
        base.Hide();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_webView == null)
            return;
        _webView.PageFinished -= OnPageFinished;
        _webView.PageErrorReceived -= OnPageErrorReceived;
        _webView.ShouldClose -= OnShouldClose;
        SceneObject.Destroy(_webView);
        _webView = null;
    }

    /// <summary>The player is back from the browser: the page has done its work.</summary>
    protected override void OnAppFocus(bool focused)
    {
        if (focused && _isPageLoaded)
            OnShouldHideAction?.Invoke();
    }

    void OnPageFinished(string url, int statusCode)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Page [{0}] is ready. Code [{1}]", url, statusCode));
        _isPageLoaded = true;
    }

    void OnPageErrorReceived(int code, string message)
    {
        Log.Warn("Can't load url. " + message);
        if (_webView?.Url is { } url)
            OnPageFailedAction?.Invoke(url);
        OnShouldHideAction?.Invoke();
    }

    bool OnShouldClose()
    {
        OnShouldHideAction?.Invoke();
        return true;
    }
}
