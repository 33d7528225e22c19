/*
 * Covers two commands that the constructor binds to their notices by hand. The first looks at the
 * awards stored in the model and pushes a popup; the second takes the server's answer, credits the
 * player and announces that the awards were collected. Results are read from the player, the
 * stored preferences, the log and the notices the core has sent. Stored preferences are emptied
 * before and after each test, because the first-medal flag lives there and would otherwise carry
 * over.
 */
using CardsCollection.API;
using CardsCollection.Impl;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.UI.API;
using Engine.Users.API;
using NationsRank;
using Platform.Storage;
using Project.Application;
using Project.Collections;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.NationsRank;

/// <summary>A period-end award: which popup it opens, and what the game server's answer credits.</summary>
[Collection("Host")]
public sealed class NationsRankAwardTests : IDisposable
{
    readonly NationsRankHost _host = new();

    public NationsRankAwardTests()
    {
        StoredPrefs.DeleteAll();
        _host.Core.BindCommand<TryToShowCountryWorldEndRewardCommand>(NationsRankNoticeKey.TryToShowCountryWorldEndReward);
        _host.Core.BindCommand<CollectNationsRankAwardResponseCommand, HttpResponse>(ProjectGameApiConfig.CollectNationsRankAward.ResponseNoticeKey);
    }

    public void Dispose()
    {
        StoredPrefs.DeleteAll();
        _host.Dispose();
    }

    /// <summary>
    /// Replaces the model's awards before sending the notice, since the notice has no body and the
    /// command has to find them in the model.
    /// </summary>
    void ShowAwards(params NationsRankUserAwardData[] awards)
    {
        _host.Model.SetAwards(awards);
        _host.Core.SendNotice(NationsRankNoticeKey.TryToShowCountryWorldEndReward);
    }

    /// <summary>
    /// Four calls give three popups. The empty list opens none, and the second call opens the
    /// no-place popup because its first award has no league code, even though a gold one follows.
    /// The third call opens the medal popup and reports "gold"; the fourth opens it again but
    /// reports nothing, as the stored flag is already 1.
    /// </summary>
    [Fact]
    public void The_first_award_decides_the_popup_and_only_the_first_medal_ever_is_reported()
    {
        ShowAwards();
        ShowAwards(new NationsRankUserAwardData { Place = 30 }, new NationsRankUserAwardData { TournamentLeagueCode = "gold" });
        ShowAwards(new NationsRankUserAwardData { TournamentLeagueCode = "gold" });
        ShowAwards(new NationsRankUserAwardData { TournamentLeagueCode = "place2" });

        Assert.Equal<PopupConfigBase>([PopupConfig.CountryWorldEndRewardNoPlace, PopupConfig.CountryWorldEndReward, PopupConfig.CountryWorldEndReward],
            _host.SentWith<PopupConfigBase>(UINoticeKey.PushPopup));
        var reported = Assert.Single(_host.SentWith<AnalyticsEventNotice>(AnalyticsNotice.SendEventCustom));
        Assert.Equal(AnalyticsEventsBingo.pl_first_tourney_win, reported.EventKey);
        Assert.Equal("gold", ((Dictionary<string, object?>)reported.EventData!)["pr_prize_tier"]);
        Assert.Equal(1, StoredPrefs.GetInt(TryToShowCountryWorldEndRewardCommand.FirstTourneyWin));
    }

    /// <summary>
    /// Credits go from 100 to 140 and the owned pack from 2 to 3. The pack arrives as a code, so
    /// the catalogue must already hold "epic_pack" for it to be matched to id 7, the key of the
    /// player's packs.
    /// </summary>
    [Fact]
    public void A_paid_award_credits_tickets_a_pack_and_boosters_then_opens_the_chest()
    {
        var catalogue = _host.Core.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))!;
        catalogue.SetPacks([new CardsPackData { Id = 7, Code = "epic_pack" }]);
        var player = (IProjectPlayerProxy)_host.Player;
        player.Credits = 100;
        player.CardsPacks = new Dictionary<int, ProjectPlayerCardsPackData> { [7] = new() { Id = 7, Code = "epic_pack", Amount = 2 } };

        _host.Core.SendNotice(ProjectGameApiConfig.CollectNationsRankAward.ResponseNoticeKey, NationsRankHost.Answer(
            """{"rewards":{"credits":40,"cardspack":"epic_pack","items":{"single_daub":1,"double_daub":2},"other":5}}"""));

        Assert.Equal(140, player.Credits);
        Assert.Equal(3, player.CardsPacks![7].Amount);
        var boosters = Assert.Single(_host.SentWith<Dictionary<string, object?>>(ProjectCollectionsNoticeKey.CollectionEpisodeAwards));
        // The parsed booster map is passed on with its numbers as long, so the expected value has
        // to be a long as well.
        Assert.Equal(2L, ((Dictionary<string, object?>)boosters["boosters"]!)["double_daub"]);
        var resources = _host.SentWith<AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceAdd);
        Assert.Equal([40, 3], resources.Select(r => r.Amount));
        Assert.Equal([false], _host.SentWith<bool>(PlayerNoticeKey.UpdatePlayer));
        Assert.Equal(1, _host.CountSent(NationsRankNoticeKey.CollectNationsRankAwards));
    }

    /// <summary>
    /// The player starts with an empty pack dictionary, so an entry added for the unknown code
    /// would show up. The error text must quote the code.
    /// </summary>
    [Fact]
    public void A_pack_code_the_catalogue_lacks_is_logged_and_credits_no_pack()
    {
        _host.Core.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))!.SetPacks([new CardsPackData { Id = 7, Code = "epic_pack" }]);
        var player = (IProjectPlayerProxy)_host.Player;
        player.CardsPacks = [];

        _host.Core.SendNotice(ProjectGameApiConfig.CollectNationsRankAward.ResponseNoticeKey, NationsRankHost.Answer("""{"rewards":{"cardspack":"nope"}}"""));

        Assert.Empty(player.CardsPacks!);
        Assert.Single(_host.Engine.Log.Entries, e => e.Kind == Platform.Hosting.LogKind.Error && e.Text.Contains("\"nope\""));
    }

    /// <summary>
    /// The first answer carries an error, the second has no rewards entry. Both must leave the
    /// credits at 100 and send no collected notice.
    /// </summary>
    [Theory]
    [InlineData("""{"error":{"code":"0020","message":"collected"}}""")]
    [InlineData("""{"saved":1}""")]
    public void A_refused_or_empty_answer_credits_nothing_and_keeps_the_chest_shut(string json)
    {
        var player = (IProjectPlayerProxy)_host.Player;
        player.Credits = 100;
        var answer = NationsRankHost.Answer(json);
        // The host's Answer helper parses the body alone, so the Error property has to be set here
        // for the command to see a refusal.
        if (answer.Body!.ContainsKey("error"))
            answer.Error = new ErrorData(null, "0020", "collected", null);

        _host.Core.SendNotice(ProjectGameApiConfig.CollectNationsRankAward.ResponseNoticeKey, answer);

        Assert.Equal(100, player.Credits);
        Assert.Equal(0, _host.CountSent(NationsRankNoticeKey.CollectNationsRankAwards));
    }
}
