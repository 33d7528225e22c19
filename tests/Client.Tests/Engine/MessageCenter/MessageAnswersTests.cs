/*
 * Feeds server answers to the project's message centre and checks what they change. The
 * constructor binds a recorder for quest progress, registers the player, installs the extension
 * and adds handlers that write each notice as text into one shared list, so tests can compare
 * notices and their order. Answer wraps a text as a finished response with status 200 and sends it
 * under the answer key of the chosen request, so no request has to be made. Tests fill the
 * player's inbox and credits first, because the answers are weighed against them.
 */
using BingoGame.API;
using Client.Tests.Engine.Http;
using Engine.Analytics.API;
using Engine.Http.Impl;
using Engine.MessageCenter.API;
using Engine.MessageCenter.Impl;
using Engine.Users.API;
using Korvane.Services;
using Project.MessageCenter;
using Project.Users;

namespace Client.Tests.Engine.MessageCenter;

/// <summary>What the message centre's answers do to the inbox, the balance, the holiday quests and the reports.</summary>
[Collection("Host")]
public sealed class MessageAnswersTests : IDisposable
{
    readonly LinkHost _link = new();
    readonly ProjectPlayerProxy _player = new();
    readonly HolidayQuestsSeen _holiday = new();
    readonly List<string> _seen = [];

    public MessageAnswersTests()
    {
        // The service locator is static, so this binding would outlast the test if Dispose did not
        // remove it.
        ServiceLocator.Bind<IHolidayQuestProgress>(_holiday);
        _link.Core.RegisterProxy(typeof(IPlayerProxy), _player);
        _link.Core.InstallExtension(typeof(ProjectMessageCenterExtension), new ProjectMessageCenterExtension());
        _link.Core.AddNoticeHandler(MessageNoticeKey.MessageHandled, new Action<int>(id => _seen.Add("handled " + id)));
        _link.Core.AddNoticeHandler(MessageNoticeKey.MessageIgnored, new Action<int>(id => _seen.Add("ignored " + id)));
        // A report shows the item, the amount gained and the balance afterwards: going from 100 to
        // 150 credits gives "report tickets 50 150".
        _link.Core.AddNoticeHandler(AnalyticsNotice.SendResourceAdd, new Action<AnalyticsResourcesNotice>(r => _seen.Add($"report {r.ItemId} {r.Amount} {r.Balance}")));
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IHolidayQuestProgress>();
        _link.Dispose();
    }

    IProjectPlayerProxy Own => _player;

    void Answer(MessageCenterApiConfig config, string text) =>
        _link.Core.SendNotice(config.ResponseNoticeKey, EngineWebRequestProvider.BuildResponse(text, 200, false));

    /// <summary>
    /// The amount is text, since the actions map strings to strings. An empty amount is a case of
    /// its own in the booster test.
    /// </summary>
    static PlayerMessageData Gift(int id, string currency, string amount = "1") =>
        new() { Id = id, Type = "gift", Actions = new() { ["currency"] = currency, ["amount"] = amount } };

    [Fact]
    public void An_inbox_answer_replaces_the_inbox_with_the_entries_that_have_an_id()
    {
        // Message 99 is not in the answer and must be gone afterwards, which tells a replaced
        // inbox from a merged one.
        _player.Messages = new() { [99] = Gift(99, "credits") };

        Answer(MessageCenterApiConfig.GetMessages, """
            {"a":{"id":5,"type":"gift","actions":{"currency":"credits","amount":1},"readed":"1","SendTime":77,"from":"2001|fb"},
             "b":{"type":"gift"},"c":3,
             "d":{"id":"6","readed":2,"sendTime":88,"removable":true,"tokensValues":[1]}}
            """);

        var inbox = _player.Messages!;
        // Entry b has no id and c is not an object, so both are left out, while the quoted id "6"
        // is read as a number.
        Assert.Equal([5, 6], inbox.Keys);
        Assert.Equal(new Dictionary<string, string> { ["currency"] = "credits", ["amount"] = "1" }, inbox[5].Actions);
        // A "readed" of "1" counts as read, while the 2 of entry 6 does not.
        Assert.Equal((true, 77, "2001|fb"), (inbox[5].Read, inbox[5].SendTime, inbox[5].From));
        // "sendTime" in lower case is not the server's key; a value that is not an object becomes an empty map.
        Assert.Equal((false, 0, true), (inbox[6].Read, inbox[6].SendTime, inbox[6].Removable));
        Assert.Equal([], inbox[6].TokensValues!);
    }

    /// <summary>
    /// The whole answer text is the id, with or without quotes. Text that gives no number sends no
    /// notice and leaves the inbox as it was.
    /// </summary>
    [Theory]
    [InlineData("33", "ignored 33")]
    [InlineData("\"33\"", "ignored 33")]
    [InlineData("", null)]
    [InlineData("not an id", null)]
    public void An_ignore_answer_names_its_message_by_its_text_quoted_or_not(string text, string? expected)
    {
        _player.Messages = new() { [33] = Gift(33, "credits") };

        Answer(MessageCenterApiConfig.IgnoreMessage, text);

        Assert.Equal(expected is null ? [] : [expected], _seen);
        // The message stays exactly in the cases where no notice is expected.
        Assert.Equal(expected is null, _player.Messages!.ContainsKey(33));
    }

    [Fact]
    public void A_credits_gift_claimed_counts_the_tickets_gained_and_no_booster()
    {
        // The gain is worked out from the credits held before the answer, so they are set first:
        // 150 - 100 = 50.
        _player.Credits = 100;
        _player.Messages = new() { [12] = Gift(12, "credits"), [13] = Gift(13, "boosters") };

        Answer(MessageCenterApiConfig.ClaimGifts, """{"12":true,"userBalance":{"credits":150,"items":{}}}""");

        Assert.Equal(["handled 12", "report tickets 50 150"], _seen);
        Assert.Equal([("collect_tickets", 50)], _holiday.Added);
        Assert.Equal(150, _player.Credits);
        // Message 13 is not named in the answer, so it stays in the inbox and its booster is not
        // counted.
        Assert.Equal([13], _player.Messages!.Keys);
        Assert.NotEqual(DateTime.UnixEpoch, Own.LastTicketsGiftCollectTime);
        // Both collect times start at the Unix epoch, so this one still being there shows that no
        // booster gift was recorded.
        Assert.Equal(DateTime.UnixEpoch, Own.LastBoostersGiftCollectTime);
    }

    [Fact]
    public void Booster_gifts_claimed_count_their_amounts_and_a_balance_that_did_not_rise_counts_no_tickets()
    {
        _player.Credits = 100;
        _player.Messages = new() { [4] = Gift(4, "boosters"), [5] = Gift(5, "boosters", amount: "") };

        // The balance comes first in the answer; the claimed messages still decide what is counted.
        Answer(MessageCenterApiConfig.ClaimGifts, """{"userBalance":{"credits":100,"items":{}},"4":true,"5":true,"77":true}""");

        // Message 4 counts 1 and the empty amount of message 5 also counts as 1, which gives 2.
        // Message 77 is not in the inbox: it is announced as handled but adds no booster.
        Assert.Equal(["handled 4", "handled 5", "handled 77", $"report boosters 2 {_player.BoosterCount}"], _seen);
        Assert.Equal([("collect_boosters", 2)], _holiday.Added);
        Assert.Empty(_player.Messages!);
        // The balance equals the 100 credits already held, so there is no gain to report and no
        // ticket time to set.
        Assert.Equal(DateTime.UnixEpoch, Own.LastTicketsGiftCollectTime);
        Assert.NotEqual(DateTime.UnixEpoch, Own.LastBoostersGiftCollectTime);
    }

    /// <summary>
    /// The refused figures are a negative number, a fraction, 4294967296, which no 32-bit integer
    /// holds, and a negative item amount. In the last case the credits themselves are valid, yet
    /// the whole balance is refused and they stay at 100.
    /// </summary>
    [Theory]
    [InlineData("""{"credits":-5,"items":{}}""")]
    [InlineData("""{"credits":1.5,"items":{}}""")]
    [InlineData("""{"credits":4294967296,"items":{}}""")]
    [InlineData("""{"credits":150,"items":{"3":{"id":3,"amount":-1}}}""")]
    public void A_claim_answer_whose_balance_no_account_can_hold_leaves_the_credits_and_counts_nothing(string balance)
    {
        _player.Credits = 100;
        _player.Messages = new() { [12] = Gift(12, "credits") };

        Answer(MessageCenterApiConfig.ClaimGifts, $$"""{"12":true,"userBalance":{{balance}}}""");

        // Only the balance is refused; the message named in the same answer is still handled.
        Assert.Equal(["handled 12"], _seen);
        Assert.Empty(_holiday.Added);
        Assert.Equal(100, _player.Credits);
        Assert.Contains(_link.Lines(), line => line.Contains("ClaimGiftsResponseCommand: the answer's balance holds a figure no account can hold"));
    }

    /// <summary>
    /// Keeps the quest name and amount of each call in order, so a test can also see that no
    /// progress was added.
    /// </summary>
    sealed class HolidayQuestsSeen : IHolidayQuestProgress
    {
        public List<(string, int)> Added { get; } = [];

        public void AddQuestProgressSync(string questId, int amount) => Added.Add((questId, amount));
    }
}
