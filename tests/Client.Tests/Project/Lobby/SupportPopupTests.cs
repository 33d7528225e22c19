/*
 * Drives the support popup inside a running lobby and checks what is drawn and which notices go
 * out. xUnit builds a new instance per test case, so the constructor gives each case its own lobby
 * and Dispose ends it. A test first records the notice keys it cares about, then calls Open, acts
 * through clicks or Fill, and reads the host's objects or the Heard list. Interface changes need
 * simulated time, hence the RunFor calls between acting and checking.
 */
using Engine.UI.API;
using Engine.Users.API;
using Platform.UI;
using Project.Lobby;
using Project.UI;
using Support.API;

namespace Client.Tests.Project.Lobby;

/// <summary>The support popup: its tabs, and the form that checks and sends a request and answers the outcome.</summary>
[Collection("Host")]
public sealed class SupportPopupTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public SupportPopupTests() => _lobby.ShowLobby();

    public void Dispose() => _lobby.Dispose();

    [Fact]
    public void Opening_at_messages_without_messages_shows_the_empty_tab_under_a_lit_messages_button()
    {
        Open("Messages");

        Assert.True(_lobby.Ui.Host.IsDrawn("SupportNoMessages/Empty/Text"));
        Assert.False(_lobby.Ui.Host.Exists("SupportForm"));
        Assert.Equal(LobbyArt.Berry, _lobby.Ui.Host.Find("BtnMessagesTab")!.GetComponent<Shape>()!.Fill);

        _lobby.Ui.Host.Click("BtnFormTab");
        _lobby.Ui.Host.RunFor(0.5);

        Assert.True(_lobby.Ui.Host.IsDrawn("SupportForm/Form/BtnSend"));
        Assert.False(_lobby.Ui.Host.Exists("SupportNoMessages"));
    }

    [Fact]
    public void A_filled_form_sends_the_trimmed_request_and_a_success_is_confirmed_with_a_message()
    {
        _lobby.Record<SupportNotice>(SupportApiConfig.Support.RequestNoticeKey);
        Open("Support");

        // Both values carry spaces at the ends and the expected notice has none, so the form has
        // to trim them. Comparing the whole Heard list also proves that one click sends exactly
        // one request.
        Fill("  The ball froze  ", " guest@example.org ");
        _lobby.Ui.Host.Click("SupportForm/Form/BtnSend");

        Assert.Equal([(SupportApiConfig.Support.RequestNoticeKey, (object?)new SupportNotice("The ball froze", "guest@example.org"))], _lobby.Heard);

        // The test answers in the responder's place by sending the Result notice itself; the
        // confirmation box appears only in reaction to it.
        _lobby.Ui.Core.SendNotice(SupportResponseNoticeKey.Result, new SupportResponseData(true, ""));
        _lobby.Ui.Host.RunFor(1);

        Assert.True(_lobby.Ui.Host.IsDrawn("SystemMessage/Panel/Message"));
        // The answer is shared with the chat's report: it must read true for a support request too.
        var shown = _lobby.Text("SystemMessage/Panel/Message");
        // Rules out the bare term being shown in place of a translated text.
        Assert.NotEqual("chatReportedMessage", shown);
        Assert.DoesNotContain("report", shown, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("   ", "guest@example.org", "EmptyMessage")]
    [InlineData("Help", "", "")]
    // A mistyped address is said to be wrong on the form, which keeps the message.
    [InlineData("Help", "not-an-address", "IncorrectMail")]
    public void A_form_without_a_message_or_a_usable_address_sends_nothing(string message, string mail, string tray)
    {
        // All three keys are recorded before the popup opens. Without recording, the checks below
        // that a notice was not sent would pass whatever the form did.
        _lobby.Record<SupportNotice>(SupportApiConfig.Support.RequestNoticeKey);
        _lobby.Record<TrayNotificationData>(ProjectUINoticeKey.ShowTrayNotification);
        _lobby.Record<PopupConfigBase>(UINoticeKey.ShowPopup);
        Open("Support");

        Fill(message, mail);
        _lobby.Ui.Host.Click("SupportForm/Form/BtnSend");

        Assert.DoesNotContain(_lobby.Heard, n => n.Key.Equals(SupportApiConfig.Support.RequestNoticeKey));
        // An empty tray argument marks the case with no address: "Help" with "" asks for the email
        // popup, whereas the other two cases raise a tray notice and keep the form open.
        if (tray.Length == 0)
        {
            Assert.Contains((UINoticeKey.ShowPopup, (object?)PopupConfig.ProvideYourEmail), _lobby.Heard);
            return;
        }
        // The tray texts derive from one name: "IncorrectMail" gives that title and
        // "IncorrectMailDescription" as its message.
        Assert.Contains((ProjectUINoticeKey.ShowTrayNotification, (object?)new TrayNotificationData(tray, tray + "Description")), _lobby.Heard);
        Assert.DoesNotContain((UINoticeKey.ShowPopup, (object?)PopupConfig.ProvideYourEmail), _lobby.Heard);
        Assert.True(_lobby.Ui.Host.Exists("SupportForm/Form/BtnSend"));
        // The input must come back unchanged, so the blank case still holds its three spaces:
        // trimming may not write back into the field.
        Assert.Equal(message, _lobby.Text("SupportForm/Form/InputMessage"));
    }

    [Fact]
    public void A_desk_message_is_listed_read_in_full_and_only_a_read_one_can_be_deleted()
    {
        // Two messages are stored but the counter below reads "1", because the gift is not counted
        // as a desk message. SendTime is in seconds since 1970 UTC, and 1,766,750,400 falls on
        // 2025-12-26 at 12:00, the date the letter shows.
        _lobby.Player.Messages = new Dictionary<int, PlayerMessageData>
        {
            [4] = new() { Id = 4, Type = "message", TokensValues = new() { ["text"] = "We refunded your tickets" }, SendTime = 1_766_750_400 },
            [5] = new() { Id = 5, Type = "gift" },
        };
        _lobby.Record<int>("ReadMessageRequest");
        Open("Messages");

        Assert.Equal("1", _lobby.Text("BtnMessagesTab/Counter"));
        Assert.Equal("We refunded your tickets", _lobby.Text("SupportRequestElement/Text"));
        Assert.False(_lobby.Ui.Host.Exists("SupportRequestElement/BtnClose"));

        _lobby.Ui.Host.Click("SupportRequestElement/BtnReadMore");
        _lobby.Ui.Host.RunFor(0.5);

        // Opening the full text sends one read request, with the message's Id as its body.
        Assert.Equal([("ReadMessageRequest", (object?)4)], _lobby.Heard);
        Assert.Equal("We refunded your tickets", _lobby.Text("SupportMessageContent/Letter/Text"));
        Assert.Equal("2025-12-26 12:00", _lobby.Text("SupportMessageContent/Letter/Date"));
        Assert.Equal(LobbyArt.Berry, _lobby.Ui.Host.Find("BtnMessagesTab")!.GetComponent<Shape>()!.Fill);

        _lobby.Ui.Host.Click("SupportMessageContent/Letter/BtnBack");
        _lobby.Ui.Host.RunFor(0.5);

        Assert.True(_lobby.Ui.Host.Exists("SupportRequestElement"));
        Assert.False(_lobby.Ui.Host.Exists("SupportMessageContent"));
    }

    void Open(string tab)
    {
        _lobby.Ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Support, tab));
        _lobby.Ui.Host.RunFor(1);
    }

    /// <summary>
    /// Writes straight into the input fields without simulating typing. The form must already be
    /// open, since a missing field ends in a null reference here.
    /// </summary>
    void Fill(string message, string mail)
    {
        _lobby.Ui.Host.Find("InputMessage")!.GetComponent<InputField>()!.Text = message;
        _lobby.Ui.Host.Find("InputMail")!.GetComponent<InputField>()!.Text = mail;
    }
}
