/*
 * Tests the button listeners by clicking named objects on a headless host and watching popups,
 * analytics and opened links. NewButton builds a clickable object on a shared canvas, configures
 * its listener and steps the host before the test clicks it. The popups come from ToolkitTemplates
 * and are managed by a PopupsManager that lives in the host's first scene.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Buttons;
using Korvane.UI.Popups;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class ToolkitButtonsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IPopupsManager), typeof(IAnalyticsManager));
    readonly KorvaneHost _host;
    readonly RecordingAnalytics _analytics = new();
    readonly IPopupsManager _manager;
    readonly SceneObject _canvas;

    /// <summary>
    /// The templates and the manager's config are registered before the host creates PopupsManager.
    /// The canvas comes last and carries a HitTester, through which clicks by name are meant to
    /// reach the buttons.
    /// </summary>
    public ToolkitButtonsTests()
    {
        ToolkitTemplates.Register();
        _host = new KorvaneHost(scene0: () => new SceneObject("Popups").AddComponent<PopupsManager>());
        ServiceLocator.Bind<IAnalyticsManager>(_analytics);
        _host.Step();
        _manager = ServiceLocator.Get<IPopupsManager>()!;
        _canvas = new SceneObject("ButtonsCanvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<HitTester>();
    }

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_clicked_button_opens_its_popup_and_a_close_button_closes_it()
    {
        NewButton<ButtonOpenPopup>("Open", b => (b.PopupUniqueID, b.PopupShowType) = (POPUP.Vip, PopupShow.STACK));
        NewButton<ButtonCloseCurrent>("Close");

        _host.Headless.Click("Open");
        // Opening takes some frames, so the test waits up to a second. Closing is checked straight
        // after the click, which works because the Vip template has no hide animation.
        _host.RunUntil(() => _manager.IsPopupShowing(POPUP.Vip), 1);
        _host.Headless.Click("Close");

        Assert.False(_manager.IsPopupShowing());
    }

    [Fact]
    public void A_message_button_left_at_its_default_option_shows_nothing_while_another_popup_is_open()
    {
        _manager.ShowPopup(POPUP.Vip);
        NewButton<ButtonOpenPopupMessage>("Message", b => (b.title, b.description) = ("T", "D"));

        _host.Headless.Click("Message");
        // The extra frames give a popup that was opened or queued by mistake time to appear before
        // the count is taken.
        _host.StepFrames(5);

        Assert.True(_manager.IsPopupShowing(POPUP.Vip));
        Assert.Equal(1, _manager.GetOpenPopupsCount());
    }

    [Fact]
    public void Each_click_of_a_link_button_reports_the_button_and_opens_the_link()
    {
        NewButton<OpenLinkButton>("Rules", b => b.SetLink("https://example.com/rules"));

        _host.Headless.Click("Rules");
        _host.Headless.Click("Rules");

        // The event carries the name of the clicked object, and a second click is neither merged
        // nor dropped.
        Assert.Equal([("pl_btn_click", "Rules"), ("pl_btn_click", "Rules")], _analytics.Events);
        // OpenedUrls is static and compared as a whole, so it must hold nothing from earlier when
        // the clicks start.
        Assert.Equal(["https://example.com/rules", "https://example.com/rules"], Platform.Hosting.App.OpenedUrls);
    }

    [Fact]
    public void A_listener_without_a_button_or_with_automatic_clicks_off_reacts_only_to_direct_calls()
    {
        // This object has no Button, and the empty exception list at the end shows that its
        // listener still starts without throwing.
        var bare = new SceneObject("Bare", _canvas).AddComponent<CountingListener>();
        var manual = NewButton<CountingListener>("Manual", l => l.AutoButtonClick = false);
        _host.Step();

        _host.Headless.Click("Manual");
        manual.OnButtonClick();

        // Manual counts 1 and not 2: the click is ignored and only the direct call arrives.
        Assert.Equal((0, 1), (bare.Clicks, manual.Clicks));
        Assert.Empty(_host.Exceptions);
    }

    /// <summary>
    /// Buttons are 100 wide and placed 120 apart by child count, so neighbours do not overlap and a
    /// click meets one of them. The set action runs before the step, so the listener has its
    /// options by the next frame.
    /// </summary>
    T NewButton<T>(string name, Action<T>? set = null) where T : ButtonClickListener, new()
    {
        var button = new SceneObject(name, _canvas);
        button.Rect.SizeDelta = new System.Numerics.Vector2(100, 50);
        button.Rect.AnchoredPosition = new System.Numerics.Vector2(_canvas.Rect.ChildCount * 120 - 600, 0);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        var listener = button.AddComponent<T>();
        set?.Invoke(listener);
        _host.Step();
        return listener;
    }

    sealed class CountingListener : ButtonClickListener
    {
        public int Clicks { get; private set; }

        public override void OnButtonClick() => Clicks++;
    }
}
