using Engine.UI.API;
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

    public void Dispose() => _lobby.Dispose();

    [Fact]
    public void Queued_notices_show_in_order_and_the_tray_goes_when_the_queue_is_empty()
    {
        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("EmptyMessage", "EmptyMessageDescription"));
        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("Message", "RequestSuccessfullySent"));
        _lobby.Ui.Host.RunFor(0.5);
        var first = _lobby.Text("TrayNotification/Banner/Message");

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
    public void Over_a_popup_the_notice_keeps_to_the_bottom_edge_clear_of_the_popup_s_title(bool popup)
    {
        if (popup)
        {
            _lobby.Ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.Settings);
            _lobby.Ui.Host.RunFor(1);
        }
        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTrayNotification, new TrayNotificationData("Message", "RequestSuccessfullySent"));
        _lobby.Ui.Host.RunFor(0.6);

        var tray = _lobby.Ui.Host.Find("TrayNotification")!;
        var banner = tray.Rect.Find("Banner")!;
        Assert.Equal(popup, tray.GetComponent<TrayNotificationBehaviour>()!.IsAtBottom);
        // The banner rests on the screen's bottom edge over a popup, on its top edge otherwise.
        Assert.Equal(popup, banner.Position.Y < tray.Rect.Position.Y);
        Assert.Equal("Request sent!", _lobby.Text("TrayNotification/Banner/Message"));
    }

    [Fact]
    public void The_tray_going_away_asks_for_the_next_notice_and_another_component_going_away_does_not()
    {
        _lobby.Record(ProjectUINoticeKey.TryShowTrayNotification);

        _lobby.Ui.Core.SendNotice<UIComponentConfigBase?>(UINoticeKey.UIComponentHidden, UIComponentConfig.StatusBar);
        Assert.Empty(_lobby.Heard);
        _lobby.Ui.Core.SendNotice<UIComponentConfigBase?>(UINoticeKey.UIComponentHidden, UIComponentConfig.TrayNotification);

        Assert.Equal([ProjectUINoticeKey.TryShowTrayNotification], _lobby.Heard.Select(n => n.Key));
    }
}
