using System.Collections;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;
using HostApp = Platform.Hosting.App;

namespace Sdk.WebView;

/// <summary>
/// Our stand-in for a phone's in-game web view. The desktop has no browser engine to embed, so a page is handed to
/// the desktop's own browser, and the view shows its cover (the address, a spinner while it is handed over, a toolbar
/// with its done button) until the game closes it. Only http and https addresses are opened; anything else is
/// reported as a page error without starting anything. Results come on the next frame, as a real page load would.
/// </summary>
public sealed class WebViewObject : Behaviour
{
    public const int Loaded = 200;
    public const int RefusedCode = -1;
    public const int NoBrowserCode = -2;

    bool _spinnerWhileLoading;

    /// <summary>The page's address, after a load was asked for.</summary>
    public string? Url { get; private set; }

    public bool IsShowing { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>The cover shown while the web view is up, set by the template.</summary>
    public SceneObject? Page;

    public SceneObject? Toolbar;

    public SceneObject? Spinner;

    public TextBase? AddressText;

    public TextBase? DoneCaption;

    /// <summary>The screen area the view covers, in pixels.</summary>
    public (float X, float Y, float Width, float Height) Frame { get; set; }

    public event Action<string, int>? PageFinished;

    public event Action<int, string>? PageErrorReceived;

    /// <summary>Asked when the player closes the page; the view closes when every listener allows it.</summary>
    public event Func<bool>? ShouldClose;

    public void SetShowSpinnerWhileLoading(bool show)
    {
        _spinnerWhileLoading = show;
        Spinner?.SetActive(show && IsLoading);
    }

    public void SetShowToolbar(bool show) => Toolbar?.SetActive(show);

    public void SetToolbarDoneButtonText(string caption)
    {
        if (DoneCaption != null)
            DoneCaption.Text = caption;
    }

    /// <summary>Hands a web address to the desktop browser as one argument, never through a shell.</summary>
    public void Load(string url, bool skipEncoding = false)
    {
        Url = url;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Report(() => PageErrorReceived?.Invoke(RefusedCode, "only http and https pages open here: '" + url + "'"));
            return;
        }
        var address = skipEncoding ? url : uri.AbsoluteUri;
        if (AddressText != null)
            AddressText.Text = address;
        SetLoading(true);
        var reported = false;
        var failed = false;
        HostApp.OpenUrl(address, _ =>
        {
            // The opener may fail at once (none installed) or later (no browser behind it).
            failed = true;
            if (reported && !IsDestroyed)
                PageErrorReceived?.Invoke(NoBrowserCode, NoBrowser(address));
        });
        Report(() =>
        {
            reported = true;
            SetLoading(false);
            if (failed)
                PageErrorReceived?.Invoke(NoBrowserCode, NoBrowser(address));
            else
                PageFinished?.Invoke(address, Loaded);
        });
    }

    /// <summary>Shows the cover at once: there is no page of ours to slide in.</summary>
    public void Show()
    {
        IsShowing = true;
        Page?.SetActive(true);
    }

    public void Hide()
    {
        IsShowing = false;
        Page?.SetActive(false);
    }

    /// <summary>Nothing is kept between pages: the browser owns its own cache.</summary>
    public void CleanCache() => EngineConsole.Log("WebView: cache cleared");

    /// <summary>The done button and the cover's back button: the page asks to close.</summary>
    public void RequestClose()
    {
        var allowed = true;
        if (ShouldClose is { } asked)
        {
            foreach (var listener in asked.GetInvocationList().Cast<Func<bool>>())
                allowed &= listener();
        }
        if (allowed)
            Hide();
    }

    static string NoBrowser(string address) => "no browser could open '" + address + "'";

    void SetLoading(bool loading)
    {
        IsLoading = loading;
        Spinner?.SetActive(_spinnerWhileLoading && loading);
    }

    void Report(Action report)
    {
        if (IsActiveAndEnabled)
            StartRoutine(NextFrame(report));
        else
            report();
    }

    static IEnumerator NextFrame(Action report)
    {
        yield return null;
        report();
    }
}
