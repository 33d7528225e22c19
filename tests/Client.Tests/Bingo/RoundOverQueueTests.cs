/*
 * Runs the round-over command on a prepared room and checks which steps it queues before the
 * rewards. The room state supplies the inputs (bet, called balls, the cards' cells and bingos),
 * the UIStateProxy registered in the constructor holds the queue, and the host's record of sent
 * notices shows what was started. The first step leaves as a notice, and only the others stay
 * queued. A second test covers the first-jackpot event.
 */
using BingoGame.API;
using Broker.API;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.Users.API;
using Engine.UI.Impl;
using Project.UI;
using Project.Users;
using Rewards.API;

namespace Client.Tests.Bingo;

/// <summary>The round-over command queues the steps the finished round calls for and starts the first.</summary>
[Collection("Host")]
public sealed class RoundOverQueueTests : IDisposable
{
    /// <summary>
    /// Both balls are called, 9 last. With IgnoreLastBallCount at 1 an undaubed 9 is no miss, while
    /// an undaubed 5 is.
    /// </summary>
    const int Called = 5;
    const int LastCalled = 9;

    readonly RoundCoreHost _host = new();

    public RoundOverQueueTests() => _host.Core.RegisterProxy(typeof(UIStateProxy), new UIStateProxy());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Some rows differ in a single input to show what a step depends on: ball 5 against 9 decides
    /// ShowMisses, and bet 1 against 2 with four bingo cards decides ShowJackpot.
    /// </summary>
    public static TheoryData<int, int, int, bool, string[]> Cases => new()
    {
        // bingo cards, bet, the undaubed called ball on a card without bingo (0 none), mobile -> steps
        { 0, 1, 0, false, ["ShowRoundOver", "ShowScore", "GetUserAwardRequest"] },
        { 0, 1, Called, false, ["ShowRoundOver", "ShowMisses", "ShowScore", "GetUserAwardRequest"] },
        { 0, 1, LastCalled, false, ["ShowRoundOver", "ShowScore", "GetUserAwardRequest"] },
        { 3, 1, 0, false, ["ShowRoundOver", "ShowBingoChest", "ShowWheel", "ShowScore", "GetUserAwardRequest"] },
        { 4, 1, 0, false, ["ShowRoundOver", "ShowBingoChest", "ShowWheel", "ShowScore", "GetUserAwardRequest"] },
        { 4, 2, 0, false, ["ShowRoundOver", "ShowJackpot", "ShowBingoChest", "ShowWheel", "ShowScore", "GetUserAwardRequest"] },
        { 0, 1, 0, true, ["ShowRoundOver", "ScaleCards", "ShowScore", "GetUserAwardRequest"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_queue_holds_the_steps_of_the_round(int bingoCards, int bet, int undaubed, bool mobile, string[] steps)
    {
        var state = _host.RoomState;
        state.Bet = bet;
        state.DroppedBalls = [Called, LastCalled];
        state.IgnoreLastBallCount = 1;
        for (var id = 1; id <= 4; id++)
        {
            var bingo = id <= bingoCards;
            // Every card holds the free centre and a daubed called ball; a bingo card also an undaubed called one, which
            // is no miss, and the last card the undaubed ball of the case or one never called.
            var third = bingo ? Called : id == 4 && undaubed != 0 ? undaubed : 70;
            // In the case (0, 1, 5) cards 1 to 3 get 70, which was not called, and card 4 gets 5,
            // the only miss.
            CellData[] cells = [new() { Value = 0 }, new() { Value = Called, Selected = CellSelectedState.Right }, new() { Value = third }];
            state.SetCard(id, new CardData { Id = id, Bingo = bingo ? 1 : 0, Cells = cells });
        }
        if (mobile)
            _host.Core.RetrieveProxy<SceneProxy>(typeof(SceneProxy))!.SetData([], ScreenType.LandscapeMobile);

        _host.Core.SendNotice(ProjectUINoticeKey.ShowRoundOver);

        // The first step is handed out at once; the queue keeps the rest.
        var queue = _host.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentStateQueue<PreRewardsTabOrder, object>(UIComponentConfig.Cards);
        Assert.Equal(PreRewardsNoticeKey.ShowRoundOver, _host.Core.Sent.Single(s => s.Key is PreRewardsNoticeKey.NextAnimationStarted).Body);
        // The expected names are the keys' own text; the next line then checks the award request
        // by key and place.
        Assert.Equal(steps[1..], queue.Values.Select(step => step.ToString()));
        Assert.Equal(BrokerApiConfig.GetUserAward.RequestNoticeKey, queue[PreRewardsTabOrder.Rewards]);
        var sent = _host.Core.Sent.Select(s => s.Key).ToList();
        // Filtering the sent keys to these two also fixes their order: the scene is asked for
        // before the first animation starts.
        Assert.Equal([UINoticeKey.ShowScene, PreRewardsNoticeKey.StartNextAnimation], sent.Where(k => k is UINoticeKey.ShowScene or PreRewardsNoticeKey.StartNextAnimation));
        Assert.Equal("PreRewards", _host.Core.Sent.Single(s => s.Key is UINoticeKey.ShowScene).Body);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_first_jackpot_is_reported_while_the_player_lacks_the_four_in_a_row_achievement(bool achieved, int events)
    {
        _host.Core.RegisterProxy(typeof(IAchievementCatalogue), new Achievements());
        var player = (IProjectPlayerProxy)_host.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
        player.Level = 7;
        // Id 31 is what the catalogue below gives for four_in_a_row; id 2 shows that holding some
        // other achievement does not count.
        player.Achievements = achieved ? [new ProjectPlayerAchievementData { Id = 31 }] : [new ProjectPlayerAchievementData { Id = 2 }];
        // Bet 2 and four bingo cards are the combination whose queue holds ShowJackpot in the
        // cases above.
        _host.RoomState.Bet = 2;
        for (var id = 1; id <= 4; id++)
            _host.AddCard(id, bingo: 1);

        _host.Core.SendNotice(ProjectUINoticeKey.ShowRoundOver);

        var sent = _host.Core.Sent.Select(s => s.Body).OfType<AnalyticsEventNotice>().Where(e => e.EventKey.Equals(AnalyticsEventsBingo.pl_first_jackpot)).ToList();
        Assert.Equal(events, sent.Count);
        if (events == 1)
            Assert.Equal(new Dictionary<string, object?> { ["pr_level"] = 7 }, sent[0].EventData);
    }

    /// <summary>
    /// Knows the single code four_in_a_row; for another code the id is 0 and the result false.
    /// </summary>
    sealed class Achievements() : Framework.Proxy<object>(new object()), IAchievementCatalogue
    {
        public bool TryGetAchievementId(string code, out int id)
        {
            id = code == "four_in_a_row" ? 31 : 0;
            return id != 0;
        }
    }
}
