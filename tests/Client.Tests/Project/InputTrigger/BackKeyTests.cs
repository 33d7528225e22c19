/*
 * Presses the back key on InputTriggerBehaviour and records the notices that come back as short
 * strings in one list. The constructor puts the trigger on the scene and registers the popup and
 * scene proxies before it installs the extension. Show then sets the platform flag, the scene and
 * whatever is open, and a test presses the key directly or as Escape through the host. The
 * recorded list is compared whole, so the order and the number of notices both count. The last two
 * tests use the same trigger for button clicks: the log line, the notice and the analytics events.
 */
using Korvane.Analytics;
using Client.Tests.Engine.Http;
using Engine.Analytics.API;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Loading.API;
using Engine.Loading.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;
using Project.InputTrigger;
using Project.UI;

namespace Client.Tests.Project.InputTrigger;

/// <summary>The back key walks its fixed order, pressed through the input trigger on the scene.</summary>
[Collection("Host")]
public sealed class BackKeyTests : IDisposable
{
    static readonly PopupConfigBase ChooseCountry = PopupConfig.ChooseCountry;
    /// <summary>
    /// The "settings" rows open the system message popup, and NameOf prints it under that same
    /// label.
    /// </summary>
    static readonly PopupConfigBase Settings = PopupConfig.SystemMessage;
    static readonly PopupConfigBase Shop = PopupConfig.Shop;
    static readonly UIComponentConfigBase Pending = UIComponentConfig.PendingScreen;
    static readonly UIComponentConfigBase Chat = UIComponentConfig.ChatFullScreen;

    readonly LinkHost _link = new();
    readonly PopupProxy _popups = new(PopupConfig.GetList());
    readonly SceneProxy _scenes = new();
    /// <summary>
    /// Notices in order of arrival, such as "Hide Shop" or "ExitToLobby".
    /// </summary>
    readonly List<string> _sent = [];
    readonly InputTriggerBehaviour _trigger;

    public BackKeyTests()
    {
        // The object has to carry this name and exist before the extension is installed: an
        // install that can't find it only logs "Can't find InputTrigger object on stage".
        _trigger = new SceneObject(InputTriggerBehaviour.ObjectName).AddComponent<InputTriggerBehaviour>();
        _link.Core.RegisterProxy(typeof(PopupProxy), _popups);
        _link.Core.RegisterProxy(typeof(SceneProxy), _scenes);
        _link.Core.InstallExtension(new InputTriggerExtension());
        // This handler only records the request and takes nothing down, so a test that needs the
        // component gone must remove it itself.
        _link.Core.AddNoticeHandler(UINoticeKey.HideUIComponent, new Action<UIComponentConfigBase>(config => _sent.Add("Hide " + NameOf(config))));
        _link.Core.AddNoticeHandler(ProjectUINoticeKey.ExitToLobby, new Action(() => _sent.Add("ExitToLobby")));
        _link.Core.AddNoticeHandler(ProjectUINoticeKey.QuitGame, new Action(() => _sent.Add("QuitGame")));
    }

    public void Dispose()
    {
        _link.Dispose();
    }

    /// <summary>
    /// Each row gives the scene, the Android flag, what is open (split at spaces) and the notices
    /// expected, joined by commas. "Game" with "shop" open expects "Hide Shop" alone, so the popup
    /// uses up the press and no ExitToLobby follows. An empty last column means that no notice is
    /// sent at all.
    /// </summary>
    [Theory]
    [InlineData("Lobby", true, "", "QuitGame")]
    [InlineData("Lobby", false, "", "")]
    [InlineData("Game", true, "", "ExitToLobby")]
    [InlineData("ChooseCards", true, "", "ExitToLobby")]
    [InlineData("GameBuyBoosters", true, "chat", "Hide Chat")]
    [InlineData("Lobby", true, "chat", "Hide Chat")]
    [InlineData("Game", true, "shop", "Hide Shop")]
    // A modal message lies over everything: the key is its own, never the shop's or the lobby's below it.
    [InlineData("Lobby", true, "settings shop", "")]
    [InlineData("Lobby", true, "settings", "")]
    [InlineData("Game", true, "country shop chat", "")]
    [InlineData("Game", true, "pending shop", "")]
    [InlineData("Rewards", true, "", "")]
    [InlineData("", true, "", "")]
    public void The_back_key_closes_what_is_on_top_in_its_fixed_order(string scene, bool android, string shown, string expected)
    {
        Show(scene, android, shown.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        _trigger.OnBackKeyDown();

        Assert.Equal(expected, string.Join(", ", _sent));
        // Checked both ways: the log line has to appear in the row with the pending screen and has
        // to be absent from the others.
        Assert.Equal(shown.Contains("pending"), _link.Lines().Any(line => line.Contains("Can't process back key action when pending screen displayed.")));
    }

    [Fact]
    public void With_the_chat_open_the_first_press_closes_it_and_the_second_leaves_for_the_lobby()
    {
        Show("Game", android: true, ["chat"]);

        _trigger.OnBackKeyDown();
        // The first press only asked for the chat to be hidden. Removing its extension plays the
        // part of the hide, so that the second press meets the bare game scene.
        _link.Core.RemoveExtension(Chat.ExtensionType);
        _trigger.OnBackKeyDown();

        Assert.Equal(["Hide Chat", "ExitToLobby"], _sent);
    }

    [Fact]
    public void Escape_held_down_is_one_back_key_press()
    {
        Show("Game", android: true, []);

        // Two presses in all: one by PressKey, then one held over three frames. The hold adds a
        // single ExitToLobby, where a trigger acting on each held frame would add three.
        _link.Host.PressKey(Key.Escape);
        _link.Host.Input.SetKey(Key.Escape, true);
        _link.Host.StepFrames(3);
        _link.Host.Input.SetKey(Key.Escape, false);
        _link.Host.Step();

        Assert.Equal(["ExitToLobby", "ExitToLobby"], _sent);
    }

    [Fact]
    public void A_platform_sheet_over_a_popup_takes_the_back_key_alone()
    {
        Show("Game", android: true, ["shop"]);
        var answers = new List<int>();
        global::Sdk.Review.ReviewSheet.Show(answers.Add);
        _link.Host.Step();

        _link.Host.PressKey(Key.Escape);
        _link.Host.Step();

        // The sheet answers once and the shop hears nothing. Only the next Escape, with the sheet
        // gone, reaches the popup below.
        Assert.Single(answers);
        Assert.Empty(_sent);
        _link.Host.PressKey(Key.Escape);
        Assert.Equal(["Hide Shop"], _sent);
    }

    [Fact]
    public void Every_button_s_click_is_logged_and_reported_and_without_the_trigger_object_nothing_is_wired()
    {
        var clicks = new List<string>();
        _link.Core.AddNoticeHandler(InputNoticeKey.ButtonClicked, new Action<string>(clicks.Add));
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<HitTester>();
        // Created after the constructor has installed the extension, so the click also shows that
        // later buttons are picked up.
        var button = new SceneObject("BtnPlay", canvas);
        button.Rect.SizeDelta = new System.Numerics.Vector2(100, 50);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        _link.Host.Step();

        _link.Host.Click("BtnPlay");

        Assert.Equal(["BtnPlay"], clicks);
        Assert.Contains(_link.Lines(), line => line.EndsWith("Button [BtnPlay] clicked"));

        _link.Core.RemoveExtension<InputTriggerExtension>();
        // Destroyed at once, between removing the old extension and installing a new one, so that
        // the new one looks for the object and finds none.
        SceneObject.DestroyNow(_trigger.Owner);
        _link.Core.InstallExtension(new InputTriggerExtension());

        Assert.Contains(_link.Lines(), line => line.Contains("Can't find InputTrigger object on stage"));
    }

    [Fact]
    public void Clicks_report_the_first_click_for_all_time_and_after_the_loading_a_click_once_per_run()
    {
        var events = new List<AnalyticsEventNotice>();
        _link.Core.AddNoticeHandler(AnalyticsNotice.SendEvent, new Action<AnalyticsEventNotice>(events.Add));

        // This click comes before a loading proxy is registered, and the next one at 0.95. Both
        // send the first-click event only. At a progress of 1 the third click sends that event and
        // the per-session one, which makes four events in all.
        _trigger.OnAnyButtonClicked("BtnPlay");
        var loading = new LoadingProgressProxy();
        _link.Core.RegisterProxy(typeof(ILoadingProgressProxy), loading);
        loading.Progress = 0.95f;
        _trigger.OnAnyButtonClicked("BtnPlay");
        loading.Progress = 1f;
        _trigger.OnAnyButtonClicked("BtnShop");

        // The trigger repeats the first-click event on each click. Once for all time is a flag
        // inside the notice, and the trigger doesn't hold back repeats by itself.
        var firstClick = new AnalyticsEventNotice(AnalyticsEvents.pl_first_click, TrackOnceForAllTime: true);
        Assert.Equal([firstClick, firstClick, firstClick, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_something_clicked, TrackOnceForThisSession: true)], events);
    }

    /// <summary>
    /// Must run before the key is pressed, since the Android flag and the current scene are set
    /// here and not in the constructor.
    /// </summary>
    void Show(string scene, bool android, string[] shown)
    {
        _link.Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsAndroid = android }));
        // An empty name skips the scene set-up, which gives the row where no scene is current.
        if (scene.Length > 0)
        {
            _scenes.SetData(SceneConfig.GetMap(), ScreenType.Landscape);
            // The scene is looked up in the map set just before, and it is only the next scene
            // until UpdateCurrentScene runs.
            _scenes.SetNextScene(_scenes.GetScene(scene));
            _scenes.UpdateCurrentScene();
        }
        foreach (var name in shown)
        {
            // Popups go through the popup proxy, while the chat and the pending screen are
            // components and need an extension installed. A name not listed here opens nothing.
            switch (name)
            {
                case "country": _popups.AddPopup(ChooseCountry); break;
                case "settings": _popups.AddPopup(Settings); break;
                case "shop": _popups.AddPopup(Shop); break;
                case "chat": Install(Chat); break;
                case "pending": Install(Pending); break;
            }
        }
    }

    /// <summary>Puts the component up for real: its extension, mediator and view, in a container of its own.</summary>
    void Install(UIComponentConfigBase config)
    {
        if (ReferenceEquals(config, Chat))
        {
            // The back key asks only whether the chat is up; its real view needs the whole chat behind it.
            _link.Core.InstallExtension(config.ExtensionType, new ShownComponent());
            return;
        }
        var template = SceneObject.CreatePrototype("Template");
        // The behaviour goes on the template before the extension is created from it.
        if (ReferenceEquals(config, Pending))
            template.AddComponent<PendingScreenBehaviour>();
        UIExtensionConstructors.TryCreate(config.ExtensionType, config, template, new SceneObject("Container"), out var extension);
        _link.Core.InstallExtension(config.ExtensionType, extension!);
    }

    /// <summary>
    /// Has no behaviour of its own. Installed under the chat's extension type, it makes the chat
    /// count as shown, and removing that type takes it away again.
    /// </summary>
    sealed class ShownComponent : Extension;

    /// <summary>
    /// Compares by reference with the configs above. Others, such as the pending screen, fall back
    /// to ToString.
    /// </summary>
    static string NameOf(UIComponentConfigBase config) =>
        ReferenceEquals(config, Chat) ? "Chat" : ReferenceEquals(config, Shop) ? "Shop" : ReferenceEquals(config, Settings) ? "Settings" : config.ToString();
}
