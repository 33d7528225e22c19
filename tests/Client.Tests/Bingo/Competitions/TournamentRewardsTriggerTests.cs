/*
 * Feeds a tournaments answer into the client as a response notice and checks which end-reward
 * popup is drawn, when, and behind what. The usual path is ShowScene, then Receive, then Shown:
 * the current scene decides whether a result may open, so it has to be set before the answer
 * arrives. World tournament results and a promo act as rivals for the screen, to show that a popup
 * waits until the one before it is closed. The tests act through _ui, which belongs to _popups and
 * goes with it on disposal.
 */
using Tests.Shared;
using Client.Tests.Project.UI;
using Client.Tests.Engine.UI;
using Engine.Http.API;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Engine.UI.API;
using NationsRank;
using Platform.Scenes;
using Platform.Serialization;
using Project.Promo;
using Project.UI;
using Tournament;
using Tournament.Views;

namespace Client.Tests.Bingo.Competitions;

/// <summary>Ended tournaments reach the player: each load queues the end-reward popup of the first stored result.</summary>
[Collection("Host")]
public sealed class TournamentRewardsTriggerTests : IDisposable
{
    readonly TournamentPopupHost _popups = new();
    readonly UiHost _ui;

    public TournamentRewardsTriggerTests()
    {
        _ui = _popups.Ui;
        _popups.RecordScenes();
    }

    public void Dispose() => _popups.Dispose();

    /// <summary>
    /// Place 57 lies within gold's tenth of 600 players (60 places) and brings an award. Place 500
    /// lies beyond bronze's half (300 places) and has neither league nor award, so it opens the
    /// NoPlace view.
    /// </summary>
    const string TwoResults = """
        {"tournaments":{},"awards":{
          "0":{"idTournament":5,"place":57,"totalUsers":600,"league":{"code":"gold","percentUsers":0.1,"award":{"credits":300,"boosters":2}},"minLeague":{"code":"bronze","percentUsers":0.5}},
          "1":{"idTournament":6,"place":500,"totalUsers":600,"minLeague":{"code":"bronze","percentUsers":0.5}}}}
        """;

    [Fact]
    public void Results_show_one_at_a_time_in_the_lobby_and_never_during_a_round()
    {
        ShowScene("Game");
        Receive(TwoResults);
        _ui.Host.StepFrames(3);
        Assert.False(_ui.Host.IsDrawn("TournamentEndReward"));

        ShowScene("Lobby");
        // Results are looked at when an answer arrives, so the lobby gets one of its own after the
        // round's.
        Receive(TwoResults);
        Shown();
        Assert.True(_ui.Host.IsDrawn("Rank/RankPercentage"));
        Assert.Contains("57", _ui.Host.TextOf("RankPercentage/Text"));

        _ui.Host.Click("Rank/BtnOk");
        // The collect button belongs to the step after the rank, so the frames between the clicks
        // let that step come up.
        _ui.Host.StepFrames(2);
        _ui.Host.Click("Award/BtnCollect");
        _ui.RunUntil(() => !_ui.Host.IsDrawn("TournamentEndReward"));

        // Collecting sends the tournament's id and takes its result out of the stored list, which
        // leaves 6 as the next to show.
        Assert.Equal([5], _ui.Core.All.Where(n => Equals(n.Key, TournamentNoticeKey.CollectTournamentAward)).Select(n => (int)n.Body!));
        Assert.Equal([6], _ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.GetList().Keys);

        // The server still reports the uncollected one; the already collected one is gone from its answer.
        Receive("""{"tournaments":{},"awards":{"1":{"idTournament":6,"place":500,"totalUsers":600,"minLeague":{"code":"bronze","percentUsers":0.5}}}}""");
        Shown();
        Assert.True(_ui.Host.IsDrawn("NoPlace"));
        Assert.Contains("500", _ui.Host.TextOf("NoPlace/RankText"));
    }

    /// <summary>
    /// Combines the three popup names with the widths and languages that the theory takes as its
    /// other arguments.
    /// </summary>
    public static IEnumerable<object[]> EndPopups => PhoneTexts.Each("CountryWorldEndReward_New", "CountryWorldEndRewardNoPlace_New", "TournamentEndReward");

    [Theory]
    [MemberData(nameof(EndPopups))]
    public void The_end_results_read_on_a_phone_and_a_desktop(string popup, int width, string language)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        var nations = new NationsRankProxy();
        // The popup with a medal gets place 17 and a silver league; the others get place 3000 and
        // an empty league code.
        nations.SetAwards([new NationsRankUserAwardData
        {
            Period = "yesterday", Place = popup == "CountryWorldEndReward_New" ? 17 : 3000, IsWorld = 1, TournamentLeagueCode = popup == "CountryWorldEndReward_New" ? "silver" : "",
            Bingos = 12, Xp = 4520, UsedBoosters = 3, Rounds = 9, Award = new NationsRankAwardData { Credits = 250, Boosters = 2 },
        }]);
        _ui.Core.RegisterProxy(typeof(NationsRankProxy), nations);
        ShowScene("Lobby");
        // The tournament popup takes its numbers from the received answer, so it opens through
        // Receive. The world popups are pushed directly and read the award registered above, which
        // therefore has to be there first.
        if (popup == "TournamentEndReward")
        {
            Receive(TwoResults);
            Shown();
        }
        else
        {
            _ui.Send<PopupConfigBase>(UINoticeKey.PushPopup, popup == "CountryWorldEndReward_New" ? PopupConfig.CountryWorldEndReward : PopupConfig.CountryWorldEndRewardNoPlace);
            _ui.RunUntil(() => _ui.Host.IsDrawn(popup + "/Panel"));
            _ui.Host.RunFor(1);
        }

        // The search is limited to texts under the popup's own path, and the size that counts as
        // readable depends on the screen's width. Joining the faults makes one failure name them
        // all.
        var faults = PhoneTexts.Unreadable(_ui.Host, "/" + popup + "/", PhoneTexts.ReadableAt(width));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

    }

    // The medal's share of players comes from the day's tiers; a medal the table lacks shows no share rather than its
    // placeholder.
    [Theory]
    [InlineData(true, "Top 30% of players")]
    [InlineData(false, null)]
    public void A_medal_s_share_of_players_shows_only_when_the_day_s_tiers_know_it(bool known, string? shown)
    {
        var nations = new NationsRankProxy();
        nations.SetAwards([new NationsRankUserAwardData { Period = "yesterday", Place = 17, IsWorld = 1, TournamentLeagueCode = "silver", Award = new NationsRankAwardData { Credits = 250 } }]);
        // The tier meets the award through the code silver, and its 0.3 becomes the 30% of the
        // expected text. When known is false the proxy is given no tiers.
        if (known)
            nations.SetTournamentLeagues("today", [new NationsRankTournamentLeague { Code = "silver", Period = "day", EndPlace = 40, PercentUsers = 0.3m }]);
        _ui.Core.RegisterProxy(typeof(NationsRankProxy), nations);
        ShowScene("Lobby");
        _ui.Send<PopupConfigBase>(UINoticeKey.PushPopup, PopupConfig.CountryWorldEndReward);
        _ui.RunUntil(() => _ui.Host.IsDrawn("CountryWorldEndReward_New/Panel"));
        _ui.Host.RunFor(1);

        var texts = _ui.Host.DrawnTexts().Where(t => t.Path.Contains("/CountryWorldEndReward_New/", StringComparison.Ordinal)).Select(t => t.Text).ToList();
        // A placeholder left unfilled would show up as text containing these two characters; this
        // check carries the case where shown is null.
        Assert.DoesNotContain(texts, t => t.Contains("{[", StringComparison.Ordinal));
        // The period's points go by the name the round's rewards give them.
        Assert.Equal("Tournament points", _ui.Host.TextOf("Statistics/Xp/Caption"));
        if (shown != null)
            Assert.Contains(shown, texts);
    }

    [Fact]
    public void A_tournament_result_waits_behind_the_world_tournament_result_shown_at_login()
    {
        var nations = new NationsRankProxy();
        nations.SetAwards([new NationsRankUserAwardData { Period = "yesterday", Place = 30, IsWorld = 1 }]);
        _ui.Core.RegisterProxy(typeof(NationsRankProxy), nations);
        ShowScene("Lobby");
        // The world result must be on screen before the answer arrives, so that the tournament's
        // has something to wait behind.
        _ui.Send<PopupConfigBase>(UINoticeKey.PushPopup, PopupConfig.CountryWorldEndRewardNoPlace);
        _ui.RunUntil(() => _ui.Host.IsDrawn("CountryWorldEndRewardNoPlace_New/Panel"));

        Receive(TwoResults);
        // An immediate check would pass even without any queue; a second of running gives the
        // popup time to appear if nothing holds it back.
        _ui.Host.RunFor(1);
        Assert.False(_ui.Host.IsDrawn("TournamentEndReward"));

        // Closing the first popup is enough to bring up the waiting one, as no further answer is
        // received.
        _ui.Host.Click("CountryWorldEndRewardNoPlace_New/Panel/BtnOk");
        Shown();
        Assert.False(_ui.Host.IsDrawn("CountryWorldEndRewardNoPlace_New"));
        Assert.Contains("57", _ui.Host.TextOf("RankPercentage/Text"));
    }

    [Fact]
    public void A_promo_waits_behind_a_result_on_screen_and_a_result_behind_a_promo()
    {
        var nations = new NationsRankProxy();
        nations.SetAwards([new NationsRankUserAwardData { Period = "yesterday", Place = 30, IsWorld = 1 }]);
        _ui.Core.RegisterProxy(typeof(NationsRankProxy), nations);
        _ui.Core.BindCommand<ShowPromoCommand, PromoConfigBase>(PromoNoticeKey.ShowPromo);
        ShowScene("Lobby");
        // The world result opens through its own notice here, not a direct push. The award has no
        // league code, and the popup that comes up is the one without a place.
        _ui.Core.SendNotice(NationsRankNoticeKey.TryToShowCountryWorldEndReward);
        _ui.RunUntil(() => _ui.Host.IsDrawn("CountryWorldEndRewardNoPlace_New/Panel"));

        _ui.Core.SendNotice<PromoConfigBase>(PromoNoticeKey.ShowPromo, PromoConfig.HolidayIntroPromo);
        _ui.Host.RunFor(1);
        Assert.False(_ui.Host.IsDrawn("HolidayIntroPromo"));
        _ui.Host.Click("CountryWorldEndRewardNoPlace_New/Panel/BtnOk");
        _ui.RunUntil(() => _ui.Host.IsDrawn("HolidayIntroPromo/Panel"));

        // The roles are now swapped: the promo is on screen and the tournament result has to wait
        // for its close button.
        Receive(TwoResults);
        _ui.Host.RunFor(1);
        Assert.False(_ui.Host.IsDrawn("TournamentEndReward"));
        _ui.Host.Click("HolidayIntroPromo/Panel/BtnClose");
        Shown();
        Assert.False(_ui.Host.IsDrawn("HolidayIntroPromo"));
    }

    [Fact]
    public void The_popup_is_accepted_only_while_tournaments_are_installed()
    {
        Assert.True(_ui.Popups.PopupExists(TournamentPopups.TournamentEndReward));

        // The popup's acceptance goes with the extension, while the star tourney's popup does not
        // depend on it.
        _ui.Core.RemoveExtension(typeof(TournamentExtension));

        Assert.False(_ui.Popups.PopupExists(TournamentPopups.TournamentEndReward));
        Assert.True(_ui.Popups.PopupExists(PopupConfig.StarTourneyEndReward));
    }

    /// <summary>
    /// Waits for the popup's panel and then half a second more, so that clicks and text reads come
    /// once it has opened. It suits only places where the popup is expected; absence is checked
    /// with a fixed run instead.
    /// </summary>
    void Shown()
    {
        _ui.RunUntil(() => _ui.Host.IsDrawn("TournamentEndReward/Panel"));
        _ui.Host.RunFor(0.5);
    }

    void ShowScene(string name)
    {
        // Both calls are needed: the first names the scene to come, the second moves to it.
        _ui.Scenes.SetNextScene(new TestScene(name));
        _ui.Scenes.UpdateCurrentScene();
    }

    /// <summary>
    /// Takes the place of a real request: the body is parsed here and the notice sent by hand. The
    /// text must be a JSON object, or the cast to a dictionary throws.
    /// </summary>
    void Receive(string json) =>
        _ui.Core.SendNotice(TournamentApiConfig.Tournaments.ResponseNoticeKey, new HttpResponse(json, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(json)! });

    sealed class TestScene(string name) : SceneConfigBase(name, [], null);
}
