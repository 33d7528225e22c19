/*
 * Checks where an OpenUrl notice ends up: in the in-game web view, at the system opener, or
 * refused with a message to the player. Each test sends notices into the core of a LinkHost that
 * has the project's external interface extension installed, then reads the notices sent in turn,
 * the log lines and the static HostApp.OpenedUrls. UseDevice swaps the platform flags and API
 * level that decide between web view and opener. The callbacks a web page makes into the game are
 * covered as well.
 */
using Client.Tests.Engine.Http;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Device.API;
using Engine.Device.Impl;
using Engine.ExternalInterface.API;
using Engine.ExternalInterface.Impl;
using Engine.UI.API;
using Framework;
using Platform.Scenes;
using Project.UI;
using Platform.Hosting;
using HostApp = Platform.Hosting.App;
using Project.ExternalInterface;

namespace Client.Tests.Engine.ExternalInterface;

/// <summary>
/// Shares the collection of the other host tests so that they do not run in parallel;
/// HostApp.OpenedUrls and the clipboard are static.
/// </summary>
[Collection("Host")]
public sealed class OpenUrlTests : IDisposable
{
    readonly LinkHost _link = new();

    static readonly UIComponentConfigBase WebView = UIComponentConfig.WebView;

    public OpenUrlTests()
    {
        _link.Core.InstallExtension(new ProjectExternalInterfaceExtension());
        // A device without the web view, so every address meets the system opener.
        UseDevice(android: true, ios: false, apiLevel: 20);
    }

    public void Dispose()
    {
        _link.Dispose();
    }

    [Theory]
    [InlineData(true, false, 21, "https://x/y", true)]
    [InlineData(true, false, 21, "http://x/y", true)]
    [InlineData(true, false, 21, "HTTPS://x/y", false)]
    [InlineData(true, false, 21, "mailto:a@b.c", false)]
    [InlineData(true, false, 20, "https://x/y", false)]
    [InlineData(false, true, 0, "https://x/y", true)]
    [InlineData(false, false, 30, "https://x/y", false)]
    public void Lower_case_web_addresses_open_in_the_web_view_on_android_from_level_21_and_on_ios(bool android, bool ios, int apiLevel, string url, bool webView)
    {
        // Replaces the level 20 Android device set up by the constructor, before any address is
        // sent.
        UseDevice(android, ios, apiLevel);
        var sent = new List<string>();
        // Both handlers write to one list, so the test also fixes the order: the web view must
        // receive its address as state before it is shown.
        _link.Core.AddNoticeHandler(UINoticeKey.SetComponentState, new Action<UIComponentStateNotice>(n => sent.Add($"{n.StateName}={n.StateValue}")));
        _link.Core.AddNoticeHandler(UINoticeKey.ShowUIComponent, new Action<UIComponentNotice>(n => sent.Add("show " + (n.Config == WebView))));

        _link.Core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);

        Assert.Equal(webView ? ["State=" + url, "show True"] : [], sent);
        // The service's log line appears exactly when the web view is not used, which shows that
        // an address takes one way or the other and not both.
        Assert.Equal(!webView, _link.Lines().Any(line => line.EndsWith("ExternalInterfaceService::OpenUrl - url is " + url)));
    }

    [Theory]
    [InlineData("https://x/y", "https://x/y")]
    [InlineData("http://example.com/a?b=1&c=2", "http://example.com/a?b=1&c=2")]
    [InlineData("HTTPS://X/Y", "HTTPS://X/Y")]
    [InlineData("mailto:a@b.c", "mailto:a@b.c")]
    [InlineData("https://x/a b;c", "https://x/a b;c")]
    public void Web_and_mail_addresses_go_to_the_system_opener_whole(string url, string opened)
    {
        _link.Core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);

        Assert.Equal([opened], HostApp.OpenedUrls);
        Assert.Contains(_link.Lines(), line => line.EndsWith("ExternalInterfaceService::OpenUrl - url is " + url));
    }

    /// <summary>
    /// Only web and mail addresses pass. File paths, scripts, custom schemes, store links and plain
    /// text must not reach the system opener.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("foo://bar")]
    [InlineData("market://details?id=com.korvane.quellmark")]
    [InlineData("not an address")]
    public void Any_other_address_is_refused_with_one_error_line_and_the_player_is_told_which(string url)
    {
        var messages = new List<SystemMessageData>();
        _link.Core.AddNoticeHandler(UINoticeKey.ShowSystemMessage, new Action<SystemMessageData>(messages.Add));

        _link.Core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);

        Assert.Empty(HostApp.OpenedUrls);
        // The refused address is written to the log, at the start of a single error entry; the
        // message to the player carries only the two terms and no parameters.
        Assert.Single(_link.Host.Log.Entries, entry => entry.Kind == LogKind.Error && entry.Text.StartsWith("OpenUrl: '" + url + "'", StringComparison.Ordinal));
        var told = Assert.Single(messages);
        Assert.Equal(("LINK_REFUSED_TITLE", "LINK_REFUSED"), (told.TitleTerm, told.MessageTerm));
        Assert.Null(told.MessageParams);
    }

    [Fact]
    public void A_web_page_no_browser_opened_is_told_without_its_address_which_goes_on_the_clipboard()
    {
        const string page = "http://127.0.0.1:8780/static/pages/terms.html";
        var messages = new List<SystemMessageData>();
        _link.Core.AddNoticeHandler(UINoticeKey.ShowSystemMessage, new Action<SystemMessageData>(messages.Add));

        // The failure is reported by hand through the notice, so the test needs no real browser
        // that fails to start.
        _link.Core.SendNotice(ExternalInterfaceNoticeKey.OpenUrlFailed, page);

        var told = Assert.Single(messages);
        Assert.Equal(("LINK_NOT_OPENED_TITLE", "LINK_NOT_OPENED", null), (told.TitleTerm, told.MessageTerm, told.MessageParams));
        // The message has no parameters to hold the address, so the clipboard is where the player
        // can still get it.
        Assert.Equal(page, Platform.Device.Clipboard.Text);
    }

    /// <summary>
    /// The argument is JSON text and just the first element of an array counts: ["Shop",2] gives
    /// "Shop". An empty array, an object or broken JSON leaves null, and no exception may escape to
    /// the page.
    /// </summary>
    [Theory]
    [InlineData("[\"Shop\",2]", "Shop")]
    [InlineData("[]", null)]
    [InlineData("{\"a\":1}", null)]
    [InlineData("not json", null)]
    public void The_page_s_top_menu_click_runs_its_hook_with_the_first_element_only(string jsonArgs, string? expected)
    {
        var provider = new SceneObject("JsWrapperBehaviour").AddComponent<ExternalCallbackProvider>();
        string? clicked = null;
        provider.TopMenuClick = value => clicked = value;

        provider.topMenuClick(jsonArgs);
        // Another callback of the page must not run the top menu hook; if it did, the expected
        // value would be overwritten.
        provider.likeShow("ignored");

        Assert.Equal(expected, clicked);
    }

    /// <summary>
    /// Null and empty text stop before the service, so the log has the complaint about the address
    /// but not the service's own line.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_address_is_refused_before_the_service(string? url)
    {
        _link.Core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);

        Assert.Empty(HostApp.OpenedUrls);
        Assert.Contains(_link.Lines(), line => line.EndsWith("Url is null or empty"));
        Assert.DoesNotContain(_link.Lines(), line => line.Contains("OpenUrl - url is"));
    }

    /// <summary>
    /// Makes the core see another platform and API level. The proxies registered before are removed
    /// first, because both the constructor and a test may call this on the same core.
    /// </summary>
    void UseDevice(bool android, bool ios, int apiLevel)
    {
        _link.Core.RemoveProxy(typeof(ApplicationOptionsProxy));
        _link.Core.RemoveProxy(typeof(IDeviceInfoProxy));
        _link.Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsAndroid = android, IsIos = ios }));
        _link.UseDevice(apiLevel: apiLevel);
    }

}
