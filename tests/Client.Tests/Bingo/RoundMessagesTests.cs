/*
 * Each test sends one of the round's notices to the hosted core and inspects the system messages
 * that come out. The constructor's handler collects these messages in a list, so a test can check
 * how many were shown as well as their terms and button notices. A button is pressed by sending
 * the notice it carries.
 */
using BingoGame.API;
using Broker.API;
using Engine.App.API;
using Engine.UI.API;
using Framework;
using Project.UI;

namespace Client.Tests.Bingo;

/// <summary>The round's system messages: their terms, buttons and the notices the buttons send.</summary>
[Collection("Host")]
public sealed class RoundMessagesTests : IDisposable
{
    readonly RoundCoreHost _host = new();
    readonly List<SystemMessageData> _messages = [];

    public RoundMessagesTests() => _host.Core.AddNoticeHandler(UINoticeKey.ShowSystemMessage, new Action<SystemMessageData>(_messages.Add));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_quit_question_quits_the_application_on_yes_and_offers_a_way_to_stay()
    {
        _host.Core.SendNotice(ProjectUINoticeKey.QuitGame);

        var message = Assert.Single(_messages);
        Assert.Equal((SystemMessageType.MessageYesNo, "Caution", "QuitGame", "quit", "keep_playing"), (message.Type, message.TitleTerm, message.MessageTerm, message.YesTerm, message.NoTerm));
        Assert.Equal(new Notice(ApplicationNoticeKey.Quit), message.YesNotice);
        Assert.Null(message.NoNotice);
    }

    [Fact]
    public void The_round_started_question_is_asked_once_and_its_yes_lets_the_polling_run_again()
    {
        _host.Core.SendNotice(ProjectUINoticeKey.ShowYourRoundStarted);
        // The repeated notice must add no second question, or Assert.Single below fails.
        _host.Core.SendNotice(ProjectUINoticeKey.ShowYourRoundStarted);

        var message = Assert.Single(_messages);
        Assert.Equal((SystemMessageType.MessageYesNo, "RoundAlreadyStarted", "CONTINUE", "CLOSE"), (message.Type, message.MessageTerm, message.YesTerm, message.NoTerm));
        Assert.Equal(new Notice(BrokerApiConfig.LogOut.RequestNoticeKey, true), message.NoNotice);
        // Sending the yes button's own notice takes the place of the press; it must set Updatable
        // to true for the polling to run.
        _host.Core.SendNotice(message.YesNotice!.Value.Key, message.YesNotice.Value.Body);
        Assert.True(_host.RoomState.Updatable);
    }

    [Theory]
    [InlineData("0001")]
    [InlineData("0004")]
    public void A_refused_claim_with_no_bingo_left_tells_the_player(string code)
    {
        _host.Core.SendNotice(BrokerApiConfig.Bingo.ResponseNoticeKey, new Dictionary<string, object?> { ["error"] = code });

        var message = Assert.Single(_messages);
        // The fourth value is the yes notice: null means that the button has a label but sends
        // nothing.
        Assert.Equal(("oops", "NoMoreBingo", "CONTINUE", null), (message.TitleTerm, message.MessageTerm, message.YesTerm, message.YesNotice));
    }
}
