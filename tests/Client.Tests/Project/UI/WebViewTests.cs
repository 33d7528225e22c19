/*
 * Shows the web-view screen on a UiHost and follows an address from the stored state to the
 * desktop browser. A good address is handed to HostApp, and the screen stays until the window
 * regains focus or a button is clicked. A refused one sends OpenUrlFailed and closes the screen at
 * once. The last test leaves out the notices and drives WebViewBehaviour directly, to see when it
 * asks to be hidden.
 */
using Client.Tests.Engine.UI;
using Engine.ExternalInterface.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;
using Sdk.WebView;
using HostApp = Platform.Hosting.App;

namespace Client.Tests.Project.UI;

/// <summary>The web-view screen: the page goes to the desktop browser, and the screen leaves when the player comes back.</summary>
[Collection("Host")]
public sealed class WebViewTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose()
    {
        // Takes the core out of the static Facade before the host is disposed, so the Facade
        // doesn't keep it beyond this test.
        Facade.RemoveCore<UiHost.UiCore>();
        _ui.Dispose();
    }

    static readonly UIComponentConfigBase WebView = UIComponentConfig.WebView;

    /// <summary>
    /// Stores the address first, because the show notice carries only the config and the screen
    /// reads the address from its state. It then waits until the screen reports itself shown, which
    /// happens for refused addresses too.
    /// </summary>
    void Open(string url)
    {
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(WebView, UIStateName.State, url));
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(WebView));
        _ui.RunUntil(() => _ui.Sent.Contains("UIComponentShown " + UiHost.Name(WebView)));
        _ui.Host.StepFrames(2);
    }

    bool Installed => _ui.Core.HasExtension(WebView.ExtensionType!);

    string? StoredAddress => _ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<string>(WebView, UIStateName.State);

    /// <summary>
    /// Sets the fake window's focus and runs two frames, so the change is noticed before the test
    /// goes on.
    /// </summary>
    void Focus(bool focused)
    {
        _ui.Host.Backend.Window.IsFocused = focused;
        _ui.Host.StepFrames(2);
    }

    [Fact]
    public void The_page_opens_in_the_browser_and_the_screen_goes_when_the_player_comes_back_forgetting_the_address()
    {
        Open("https://quellmark.test/rules?lang=en");

        Assert.Equal(["https://quellmark.test/rules?lang=en"], HostApp.OpenedUrls);
        Assert.True(_ui.Host.IsDrawn("WebView/Page/Card"));
        Assert.Equal("https://quellmark.test/rules?lang=en", _ui.Host.TextOf("Address/Text"));
        Assert.False(_ui.Host.IsDrawn("Address/Spinner"));
        Assert.True(_ui.Host.Find("WebView")!.GetComponent<WebViewBehaviour>()!.IsPageLoaded);

        // Losing focus is what happens when the browser comes to the front, so it must not close
        // the screen; only the return does.
        Focus(false);
        Assert.True(Installed);
        Focus(true);
        _ui.RunUntil(() => !Installed);

        Assert.Null(StoredAddress);
        Assert.False(_ui.Host.IsDrawn("WebView/Page"));
    }

    [Theory]
    [InlineData("WebView/Page/Toolbar/BtnDone")]
    [InlineData("WebView/Page/Card/BtnBack")]
    public void The_done_and_back_buttons_close_the_screen(string button)
    {
        Open("http://quellmark.test/");

        _ui.Host.Click(button);
        _ui.RunUntil(() => !Installed);

        Assert.Null(StoredAddress);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:a@b.c")]
    [InlineData("")]
    public void Anything_but_a_web_page_is_refused_told_to_the_player_and_closes_the_screen_without_starting_anything(string url)
    {
        Open(url);
        _ui.RunUntil(() => !Installed);

        Assert.Empty(HostApp.OpenedUrls);
        Assert.Contains(_ui.Lines(LogKind.Warning), line => line.Contains("Can't load url. only http and https pages open here"));
        // One failure notice is sent, with the address exactly as it was given, even when that is
        // the empty string.
        Assert.Equal([url], _ui.Core.All.Where(n => Equals(n.Key, ExternalInterfaceNoticeKey.OpenUrlFailed)).Select(n => (string)n.Body!));
    }

    [Fact]
    public void Coming_back_before_any_page_has_loaded_keeps_the_screen()
    {
        // The view is built here without the show command, so its template has to be in the
        // catalogue before Get can find it.
        TemplateCatalog.Scan(typeof(WebViewBehaviour).Assembly);
        var view = SceneObject.Instantiate(TemplateCatalog.Get(WebViewTemplate.Path)!, _ui.Root).GetComponent<WebViewBehaviour>()!;
        var hides = 0;
        view.OnShouldHideAction = () => hides++;
        _ui.Host.StepFrames(1);

        // No page has been opened yet, so leaving and returning asks for no hide. The same two
        // steps after OpenUrl, once IsPageLoaded is true, ask for exactly one.
        Focus(false);
        Focus(true);
        Assert.Equal(0, hides);

        view.OpenUrl("https://quellmark.test/");
        _ui.Host.StepFrames(2);
        Assert.True(view.IsPageLoaded);
        Focus(false);
        Focus(true);
        Assert.Equal(1, hides);
    }
}
