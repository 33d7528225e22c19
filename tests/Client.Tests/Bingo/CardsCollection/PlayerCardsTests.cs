/*
 * Checks the player's card holdings as account data and server answers change them, along with the
 * timer that grants the free pack. The constructor registers the player proxy, installs the
 * extension and then sends the catalogue, so each test starts with two collections and one free
 * pack. Account and Answer feed parsed JSON in as notices with no network involved, and results
 * are read from the player's card proxy, the catalogue proxy and the player itself. Time comes
 * from the EverySecond notices that the tests send.
 */
using CardsCollection.API;
using CardsCollection.Impl;
using Client.Tests.Engine.Http;
using Engine.App.API;
using Engine.Http.API;
using Engine.Users.API;
using Platform.Serialization;
using Project.Application;
using Project.Users;

namespace Client.Tests.Bingo.CardsCollection;

/// <summary>The player's cards against the catalogue, the card answers of the game server and the free-pack timer.</summary>
[Collection("Host")]
public sealed class PlayerCardsTests : IDisposable
{
    /// <summary>
    /// The reward of 151 is odd so that halving shows its rounding, collection 2 is hidden from
    /// ordinary players, and the free pack has id 5, under which the player's packs are looked up.
    /// </summary>
    const string Catalogue = """
        {"cardsCollections":{"rarities":{},
          "cardsCollections":{"1":{"id":1,"name":"Sea","reward":151,"cards":{"a":{"id":11},"b":{"id":12}}},
                              "2":{"id":2,"name":"Lab","onlyTesters":1,"cards":{"a":{"id":21}}}},
          "packs":{"f":{"id":5,"code":"free_pack","name":"Free"}}}}
        """;

    readonly LinkHost _link = new();
    readonly ProjectPlayerProxy _player = new();

    public PlayerCardsTests()
    {
        _link.Core.RegisterProxy(typeof(IPlayerProxy), _player);
        _link.Core.InstallExtension(new CardsCollectionExtension());
        _link.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(Catalogue)!);
    }

    public void Dispose() => _link.Dispose();

    PlayerCardsCollectionsProxy Cards => _link.Core.RetrieveProxy<PlayerCardsCollectionsProxy>(typeof(PlayerCardsCollectionsProxy))!;

    CardsCollectionsProxy Collections => _link.Core.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))!;

    void Account(string json) =>
        _link.Core.SendNotice(PlayerNoticeKey.ParsePlayer, new RawUserDataNotice((Dictionary<string, object?>)Json.Parse(json)!, new UserData()));

    /// <summary>
    /// The response carries its text and the parsed body together, as the handlers receive it with
    /// status 200, so the test skips the sending and parsing of a real request.
    /// </summary>
    void Answer(string json) =>
        _link.Core.SendNotice(ProjectGameApiConfig.CardsCollectionsAPI.ResponseNoticeKey, new HttpResponse(json, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(json)! });

    [Fact]
    public void The_accounts_counts_replace_what_is_held_answers_add_to_it_and_every_catalogue_card_has_an_entry()
    {
        const string account = """{"cardsCollections":{"1":{"cards":{"11":{"count":3,"isNew":"0"}},"rewardRecieved":1}}}""";
        Account(account);
        // The same account is sent twice on purpose: a count of 3 shows that it replaces the
        // holdings, where adding would give 6.
        Account(account);
        var afterAccount = Cards.GetData(1)!.Cards[11].Count;

        // Unlike the account, an opened card adds to what is held: 3 + 1 = 4, and the card turns
        // new.
        Answer("""{"openCard":{"1":{"cards":{"11":{"count":1,"isNew":"1"}}}}}""");

        var sea = Cards.GetData(1)!;
        Assert.Equal(3, afterAccount);
        Assert.Equal((4, true), (sea.Cards[11].Count, sea.Cards[11].IsNew));
        // Card 12 is in no account or answer; its entry with count 0 comes from the catalogue.
        Assert.Equal((0, false), (sea.Cards[12].Count, sea.Cards[12].IsNew));
        Assert.True(sea.RewardRecieved);
        Assert.Equal(0, Cards.GetData(2)!.UniqueCardsCount);
        Assert.Equal([1], Collections.GetList().Keys);
        // Only the role changes here and no data is sent again, so the list must apply the testers
        // filter each time it is read.
        _player.UserRole = UserRole.Tester;
        Assert.Equal([1, 2], Collections.GetList().Keys.Order());
    }

    [Theory]
    [InlineData(false, 151, 0)]
    [InlineData(true, 75, 1)]
    public void A_collection_reward_pays_in_tickets_halved_when_paid_before_and_takes_one_of_each_card(bool paidBefore, int reward, int left)
    {
        // One card of each kind is taken, so the account starts with one more than should be left.
        // In the paid-before case 2 cards become 1, and the reward is 151 / 2 = 75, rounded down.
        var held = (left + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Account("{\"cardsCollections\":{\"1\":{\"cards\":{\"11\":{\"count\":" + held + "},\"12\":{\"count\":" + held + "}},\"rewardRecieved\":" + (paidBefore ? "1" : "0") + "}}}");
        var credits = _player.Credits;

        Answer("""{"rewardRecieved":{"1":true}}""");
        // Collection 9 is not in the catalogue, so this answer must change neither the credits nor
        // the cards.
        Answer("""{"rewardRecieved":{"9":true}}""");

        Assert.Equal(credits + reward, _player.Credits);
        Assert.Equal([left, left], Cards.GetData(1)!.Cards.Values.Select(c => c.Count));
        Assert.True(Cards.GetData(1)!.RewardRecieved);
    }

    /// <summary>
    /// The answer's value is either a number, which is the amount paid, or a text such as failure,
    /// which pays nothing and leaves the flags unset.
    /// </summary>
    [Theory]
    [InlineData("\"failure\"", 0, false)]
    [InlineData("500", 500, true)]
    public void The_album_reward_sets_every_global_flag_only_when_paid(string value, int paid, bool flagged)
    {
        Account("""{"cardsCollections":{"1":{"cards":{}}}}""");
        var credits = _player.Credits;

        Answer("""{"globalRewardRecieved":""" + value + "}");

        Assert.Equal(credits + paid, _player.Credits);
        // The account named only collection 1, yet the flag is checked on every collection the
        // player's proxy lists.
        Assert.All(Cards.GetList().Values, c => Assert.Equal(flagged, c.GlobalRewardRecieved));
    }

    [Fact]
    public void The_free_pack_is_held_once_exactly_when_its_interval_has_passed_on_the_server_clock()
    {
        var now = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        // The interval is 20 hours and the last pack was taken one second less than that ago, so
        // the first tick has one second left and the second tick reaches the limit exactly.
        _player.LastFreePackTime = now - TimeSpan.FromHours(20) + TimeSpan.FromSeconds(1);
        var left = new List<TimeSpan>();
        _link.Core.AddNoticeHandler(ProjectCardsCollectionsNoticeKey.FreePackUpdated, new Action<TimeSpan>(left.Add));

        _link.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, now);
        var before = (_player.CardsPacks![5].Amount, Collections.IsReadyFreePack);
        _link.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, now.AddSeconds(1));
        // A third tick after the pack is ready must not add another, so the amount stays 1. The
        // list of times also holds a single entry, as ticks without time left send no update.
        _link.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, now.AddSeconds(2));

        Assert.Equal([TimeSpan.FromSeconds(1)], left);
        Assert.Equal((0, false), before);
        Assert.Equal((1, true), (_player.CardsPacks![5].Amount, Collections.IsReadyFreePack));
    }

    [Fact]
    public void A_catalogue_without_a_free_pack_adds_no_pack_of_id_0()
    {
        // An empty packs section is sent, not a missing one, because a missing section would keep
        // the free pack of the constructor's catalogue.
        _link.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("""{"cardsCollections":{"packs":{}}}""")!);

        _link.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        // A player with no pack dictionary at all passes too; what matters is that no entry with
        // the default id 0 appears.
        Assert.False(_player.CardsPacks?.ContainsKey(0) ?? false);
    }
}
