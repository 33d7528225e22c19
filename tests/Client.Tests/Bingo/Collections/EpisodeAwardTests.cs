/*
 * Checks the two commands that exchange a completed episode for its award, one for the request and
 * one for the server's response. The constructor binds both commands to their notice keys,
 * replaces the holiday quest service with a recorder and gives the player 100 credits. Tests then
 * send a request code or a ready answer as a notice and compare the credits, the recorded quest
 * progress and the notices the commands sent.
 */
using BingoGame.API;
using Client.Tests.Bingo.Quests;
using Collections.Impl;
using Engine.Analytics.API;
using Engine.Http.API;
using Korvane.Services;
using Project.Application;
using Project.Collections;

namespace Client.Tests.Bingo.Collections;

/// <summary>A completed episode exchanged on the game server: the request's report and the award's crediting.</summary>
[Collection("Host")]
public sealed class EpisodeAwardTests : IDisposable
{
    readonly QuestHost _host = new();
    /// <summary>
    /// The recorder bound in the constructor writes into this same list, so tests can read the
    /// quest progress here directly.
    /// </summary>
    readonly List<(string Quest, int Amount)> _holiday = [];

    public EpisodeAwardTests()
    {
        _host.Core.BindCommand<CollectEpisodeAwardRequestCommand, string>(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey);
        _host.Core.BindCommand<CollectEpisodeAwardResponseCommand, HttpResponse>(ProjectGameApiConfig.CollectEpisodeAward.ResponseNoticeKey);
        ServiceLocator.Bind<IHolidayQuestProgress>(new Holiday(_holiday));
        _host.Player.Credits = 100;
    }

    public void Dispose()
    {
        // The binding lives in a static locator, so it must be removed or the recorder would stay
        // bound after this test.
        ServiceLocator.Unbind<IHolidayQuestProgress>();
        _host.Dispose();
    }

    void Answer(string json) => _host.Core.SendNotice(ProjectGameApiConfig.CollectEpisodeAward.ResponseNoticeKey, QuestHost.Answer(json));

    [Fact]
    public void The_request_reports_the_completed_episode_at_once()
    {
        _host.Core.SendNotice(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey, "SummerBeach_episode1");

        // No answer has been sent at this point, so the report can only come from the request
        // itself.
        var sent = Assert.Single(_host.SentWith<AnalyticsEventNotice>(AnalyticsNotice.SendEvent));
        Assert.Equal((BingoAnalyticsEvents.pl_collection_puzzle_completed, "SummerBeach_episode1"), (sent.EventKey, sent.EventData));
    }

    /// <summary>
    /// Boosters are summed over their kinds, 2 + 3 = 5. When the answer has none, the progress and
    /// the resource report are still sent, with an amount of 0.
    /// </summary>
    [Theory]
    [InlineData("""{"award":{"credits":300,"boosters":{"single_daub":2,"double_daub":3}}}""", 300, 5)]
    [InlineData("""{"award":{"credits":300}}""", 300, 0)]
    public void An_award_credits_its_tickets_hands_on_its_boosters_and_reports_both(string answer, int tickets, int boosters)
    {
        Answer(answer);

        Assert.Equal(100 + tickets, _host.Player.Credits);
        Assert.Single(_host.SentWith<Dictionary<string, object?>>(ProjectCollectionsNoticeKey.CollectionEpisodeAwards));
        // Order matters in both comparisons: tickets come first, then boosters.
        Assert.Equal([("collect_tickets", tickets), ("collect_boosters", boosters)], _holiday);
        Assert.Equal([(tickets, "tickets", "Collection"), (boosters, "boosters", "Collection")],
            _host.SentWith<AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceAdd).Select(r => (r.Amount, r.ItemType, r.Placement)));
    }

    [Theory]
    [InlineData("0040")]
    [InlineData("")]
    public void A_refused_or_empty_answer_credits_nothing(string error)
    {
        // The body has no award and the error is set on top, so credits stay at 100, and neither
        // the award notice nor quest progress may follow.
        var answer = QuestHost.Answer("""{"other":1}""");
        answer.Error = new ErrorData(null, error, null, null);
        _host.Core.SendNotice(ProjectGameApiConfig.CollectEpisodeAward.ResponseNoticeKey, answer);

        Assert.Equal(100, _host.Player.Credits);
        Assert.Empty(_host.SentWith<Dictionary<string, object?>>(ProjectCollectionsNoticeKey.CollectionEpisodeAwards));
        Assert.Empty(_holiday);
    }

    sealed class Holiday(List<(string, int)> quests) : IHolidayQuestProgress
    {
        public void AddQuestProgressSync(string questId, int amount) => quests.Add((questId, amount));
    }
}
