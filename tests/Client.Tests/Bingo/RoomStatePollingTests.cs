/*
 * Feeds room state answers and clock ticks to the bingo game's commands on a RoundCoreHost and
 * checks which screens are asked for, whether polling goes on and how often the jackpot is
 * counted. Answer clears the record and sends one room state, and ScreenNotices turns what
 * followed into short strings, so each case compares a plain list. The scene, the cards and the
 * room state's flags must be set before the answer, since the outcome depends on them.
 */
using BingoGame.API;
using Broker.API;
using Engine.Time.API;
using Engine.UI.API;
using Korvane.BingoBroker;
using Korvane.Services;
using Project.UI;

namespace Client.Tests.Bingo;

/// <summary>The once-a-second polling answer steers the player between the card choice, the game and the round over.</summary>
[Collection("Host")]
public sealed class RoomStatePollingTests : IDisposable
{
    readonly RoundCoreHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The answer carries correctClickId 4, which becomes the cards' update trigger in all rows but
    /// the first: going from the card choice into the game leaves it at -1. The same awards lead to
    /// the round over from the game, but only to a message from the lobby.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, string[], int> Cases => new()
    {
        // scene, seated, started, awards -> the screen notices sent, the cards' update trigger left
        { "ChooseCards", true, true, false, ["HidePendingScreen", "ShowScene:Game"], -1 },
        { "GameBuyBoosters", true, true, false, [], 4 },
        { "Game", false, true, false, ["HidePendingScreen", "ShowScene:ChooseCards"], 4 },
        { "ChooseCards", false, false, false, [], 4 },
        { "Game", true, true, true, ["HidePendingScreen", "ShowRoundOver", "ShowScene:PreRewards"], 4 },
        { "Lobby", true, true, true, ["Message:roundOver"], 4 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_answer_asks_for_the_screen_the_round_calls_for(string scene, bool seated, bool started, bool awards, string[] expected, int trigger)
    {
        _host.ShowScene(scene);
        _host.AddCard(11);
        // Starts as true so that the check below can tell whether the answer switched polling off.
        _host.RoomState.Updatable = true;

        // The round has an id, 9, once it has started or has awards, and 0 before. Being seated
        // means only that the player's id is in UsersList.
        Answer(new RoomDataVO { Roomid = 3, RoundId = started || awards ? 9 : 0, IsRoundStarted = started, IsUserHaveAwards = awards, UsersList = seated ? [RoundCoreHost.Me] : ["bot"] });

        Assert.Equal(expected, ScreenNotices());
        // Awards mean the round is over, so they stop the polling; the other answers leave it
        // running.
        Assert.Equal(!awards, _host.RoomState.Updatable);
        Assert.Equal(trigger, _host.RoomState.UpdateCardsTrigger);
    }

    [Fact]
    public void A_round_with_an_id_that_has_neither_started_nor_ended_only_covers_the_screen()
    {
        _host.ShowScene("Game");

        Answer(new RoomDataVO { RoundId = 9, IsRoundStarted = false, IsRoundEnded = false, UsersList = [] });

        Assert.Equal(["ShowPendingScreen"], ScreenNotices());
    }

    [Fact]
    public void The_tick_asks_for_the_room_state_only_while_the_model_allows_it()
    {
        // Without its command the request notice is still recorded but no request is carried out,
        // so no answer can interfere with the count.
        _host.Core.UnbindCommand(BrokerApiConfig.GetRoomState.RequestNoticeKey, typeof(Broker.Impl.GetRoomStateRequestCommand));
        _host.RoomState.Updatable = false;
        _host.Core.SendNotice(TimeNoticeKey.EverySecond, new DateTime(2026, 1, 1, 12, 0, 4));
        _host.RoomState.Updatable = true;
        _host.Core.SendNotice(TimeNoticeKey.EverySecond, new DateTime(2026, 1, 1, 12, 0, 5));

        // Two ticks were sent, and only the one with Updatable set may have led to a request.
        Assert.Single(_host.Core.Sent, s => s.Key.Equals(BrokerApiConfig.GetRoomState.RequestNoticeKey));
    }

    [Fact]
    public void The_jackpot_counts_for_the_holiday_quest_once_per_round_however_often_the_room_is_polled()
    {
        var quests = new QuestCounter();
        // The locator is shared by the whole process, so the counter is unbound in the finally
        // block even when a check fails.
        ServiceLocator.Bind<IHolidayQuestProgress>(quests);
        try
        {
            _host.RoomState.Bet = 2;
            for (var id = 1; id <= 4; id++)
                _host.AddCard(id, bingo: 1);
            _host.RoomState.RoundId = 7;
            // The same round is answered ten times but may add the jackpot once; the new RoundId 8
            // then allows a second one.
            for (var i = 0; i < 10; i++)
                _host.Core.SendNotice(BingoGameNoticeKey.ParseCardsAwards, new Dictionary<string, object?> { ["activatedPowerUps"] = "", ["cardsAwards"] = new Dictionary<string, object?>() });
            _host.RoomState.RoundId = 8;
            _host.Core.SendNotice(BingoGameNoticeKey.ParseCardsAwards, new Dictionary<string, object?> { ["activatedPowerUps"] = "" });

            Assert.Equal([("jackpot", 1), ("jackpot", 1)], quests.Added);
            Assert.Equal(5, _host.RoomState.RubyAmount);
        }
        finally
        {
            ServiceLocator.Unbind<IHolidayQuestProgress>();
        }
    }

    /// <summary>
    /// Clearing first drops the notices of the test's own setup, so ScreenNotices lists only what
    /// this answer caused.
    /// </summary>
    void Answer(RoomDataVO room)
    {
        _host.Core.Sent.Clear();
        _host.Core.SendNotice(BrokerApiConfig.GetRoomState.ResponseNoticeKey, new Dictionary<string, object?> { ["correctClickId"] = 4, ["room"] = room });
    }

    /// <summary>
    /// The body decides the text: a string is taken as a scene name, a system message gives its
    /// term, and anything else falls back to the key's name. Other notices are left out and the
    /// order of sending is kept.
    /// </summary>
    List<string> ScreenNotices() =>
    [
        .. _host.Core.Sent
            .Where(s => s.Key is UINoticeKey.ShowScene or UINoticeKey.HidePendingScreen or UINoticeKey.ShowPendingScreen or ProjectUINoticeKey.ShowRoundOver or UINoticeKey.ShowSystemMessage)
            .Select(s => s.Body switch
            {
                string scene => "ShowScene:" + scene,
                SystemMessageData message => "Message:" + message.MessageTerm,
                _ => s.Key.ToString()!,
            }),
    ];

    /// <summary>
    /// Keeps each call as its own entry instead of a sum, so a repeated count shows up in the list.
    /// </summary>
    sealed class QuestCounter : IHolidayQuestProgress
    {
        public List<(string, int)> Added { get; } = [];

        public void AddQuestProgressSync(string questId, int amount) => Added.Add((questId, amount));
    }
}
