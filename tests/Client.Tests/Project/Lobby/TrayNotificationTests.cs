/*
 * Checks the tray that shows short notices: their queue, the screen edge they take and how they
 * read on a small screen. The constructor installs the tray extension on the lobby's core and then
 * shows the lobby; tests send ShowTrayNotification, run time and inspect the "TrayNotification"
 * object. Its behaviour component reports which edge was taken. The language is a static setting
 * that outlives a test, so it is saved when the instance is built and put back in Dispose.
 */
using System.Numerics;
using Engine.UI.API;
using Platform.Scenes;
using Platform.Text;
using Project.TrayNotification;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>Tray notices queue up and show one after the other, each closing by itself or by its close button.</summary>
[Collection("Host")]
public sealed class TrayNotificationTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public TrayNotificationTests()
    {
        _lobby.Ui.Core.InstallExtension(new TrayNotificationExtension());
        _lobby.ShowLobby();
    }

    /// <summary>
    /// Field initialisers run in written order before the constructor body, so this reads the
    /// language after LobbyHost is created but before the lobby is shown or a test changes it.
    /// </summary>
    readonly string? _language = Platform.Localization.Localizer.CurrentLanguage;

    public void Dispose()
    {
        Platform.Localization.Localizer.CurrentLanguage = _language;
        _lobby.Dispose();
    }

    [Fact]
    public void Queued_notices_show_in_order_and_the_tray_goes_when_the_queue_is_empty()
    {
        // Both notices are sent before time runs, so the second must wait in the queue. Each text
        // is copied while its banner is up, because the tray is gone by the time of the checks.
        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("EmptyMessage", "EmptyMessageDescription"));
        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("Message", "RequestSuccessfullySent"));
        _lobby.Ui.Host.RunFor(0.5);
        var first = _lobby.Text("TrayNotification/Banner/Message");

        // The first notice is ended by its button and the second is left alone for four more
        // seconds, which covers both ways of closing.
        _lobby.Ui.Host.Click("TrayNotification/Banner/BtnClose");
        _lobby.Ui.Host.RunFor(1);
        var second = _lobby.Text("TrayNotification/Banner/Message");
        _lobby.Ui.Host.RunFor(4);

        Assert.Equal("You have no messages right now. Come back later!", first);
        Assert.Equal("Request sent!", second);
        Assert.False(_lobby.Ui.Host.Exists("TrayNotification"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_a_popup_with_its_title_at_the_top_the_notice_keeps_to_the_bottom_edge(bool popup)
    {
        if (popup)
        {
            // The cast makes PopupConfigBase the type argument of SendNotice instead of the type
            // that Settings is declared with.
            _lobby.Ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.Settings);
            _lobby.Ui.Host.RunFor(1);
        }
        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("Message", "RequestSuccessfullySent"));
        _lobby.Ui.Host.RunFor(0.6);

        var tray = _lobby.Ui.Host.Find("TrayNotification")!;
        var banner = tray.Rect.Find("Banner")!;
        // The popup flag doubles as the expected result: with the settings popup open the notice
        // goes to the bottom, without a popup it stays at the top.
        Assert.Equal(popup, tray.GetComponent<TrayNotificationBehaviour>()!.IsAtBottom);
        // The banner rests on the screen's bottom edge over a popup, on its top edge otherwise.
        Assert.Equal(popup, banner.Position.Y < tray.Rect.Position.Y);
        Assert.Equal("Request sent!", _lobby.Text("TrayNotification/Banner/Message"));
    }

    // A popup of one line of text across the screen at the given height (0 bottom, 1 top).
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.95f, true)]
    public void Over_a_popup_the_notice_takes_the_edge_whose_strip_has_no_text(float line, bool atBottom)
    {
        // A popup built by hand, so that the test alone decides where its text lies. Anchors from
        // zero to one with no size delta stretch it over its whole container.
        var popup = new SceneObject("FixturePopup", SceneLayerConfig.Popups.Container);
        popup.Rect.AnchorMin = Vector2.Zero;
        popup.Rect.AnchorMax = Vector2.One;
        popup.Rect.SizeDelta = Vector2.Zero;
        // One line of text, 60 units high, with both vertical anchors at the given height. At 0.05
        // it occupies the bottom strip and the notice must go to the top; at 0.95 it is the other
        // way round.
        var words = new SceneObject("Words", popup);
        words.AddComponent<Text>().Text = "BUY NOW";
        (words.Rect.AnchorMin, words.Rect.AnchorMax, words.Rect.SizeDelta) = (new(0f, line), new(1f, line), new(0f, 60f));
        _lobby.Ui.Host.RunFor(0.1);

        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("Message", "RequestSuccessfullySent"));
        _lobby.Ui.Host.RunFor(0.6);

        Assert.Equal(atBottom, _lobby.Ui.Host.Find("TrayNotification")!.GetComponent<TrayNotificationBehaviour>()!.IsAtBottom);
    }

    [Fact]
    public void The_tray_going_away_asks_for_the_next_notice_and_another_component_going_away_does_not()
    {
        _lobby.Record(ProjectUINoticeKey.TryShowTrayNotification);

        // The unrelated component goes first and Heard is checked at once. In the reverse order
        // the tray's own request would already be in the list.
        _lobby.Ui.Core.SendNotice<UIComponentConfigBase?>(UINoticeKey.UIComponentHidden, UIComponentConfig.StatusBar);
        Assert.Empty(_lobby.Heard);
        _lobby.Ui.Core.SendNotice<UIComponentConfigBase?>(UINoticeKey.UIComponentHidden, UIComponentConfig.TrayNotification);

        Assert.Equal([ProjectUINoticeKey.TryShowTrayNotification], _lobby.Heard.Select(n => n.Key));
    }

    // The longest messages the tray shows, in English and in German, whose run longest.
    [Theory]
    [InlineData("en", "EmptyMessageDescription")]
    [InlineData("de", "EmptyMessageDescription")]
    [InlineData("de", "IncorrectMailDescription")]
    [InlineData("de", "NameRefusedDescription")]
    public void On_a_phone_the_notice_reads_at_nine_pixels_or_more_and_its_words_stay_inside_the_banner(string language, string message)
    {
        // Language and screen size are set before the notice is sent, with a step in between, so
        // the banner is created under the conditions being tested.
        Platform.Localization.Localizer.CurrentLanguage = language;
        _lobby.Ui.Host.SetScreen(560, 315);
        _lobby.Ui.Host.Step();
        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("Message", message));
        _lobby.Ui.Host.RunFor(0.6);

        foreach (var part in new[] { "Title", "Message" })
        {
            var text = _lobby.Ui.Host.Find("TrayNotification/Banner/" + part)!.GetComponent<TextBase>()!;
            // Converts the font size from layout units to screen pixels by the ratio of the text
            // box's drawn height to its layout height. A size of 24 in a box 60 units high that is
            // drawn 30 pixels high gives 24 * 30 / 60 = 12 pixels.
            var pixels = text.ShownFontSize * Platform.Headless.HeadlessHost.ScreenRectOf(text.Owner).Height / text.Owner.Rect.Size.Y;
            Assert.True(pixels >= 9f, $"{part} '{text.Text}' reads at {pixels:0.0} px");
            Assert.False(text.IsOverflowing, $"{part} '{text.Text}' runs out of its box");
        }
    }
}
