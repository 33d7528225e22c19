using Client.Tests.Engine.UI;
using Engine.UI.API;
using Platform.Localization;
using Project.UI;
using Tournament;
using Tournament.Views;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The tournament's end-reward popup: the league reached, its award with the chest, and collecting or playing at once.</summary>
[Collection("Host")]
public sealed class TournamentEndRewardTests : IDisposable
{
    // No popup table names them: the game never shows them.
    readonly TournamentPopupHost _popups = new(TournamentPopups.TournamentEndReward, TournamentPopups.TournamentRewardsNoPlace);
    readonly UiHost _ui;

    public TournamentEndRewardTests()
    {
        _ui = _popups.Ui;
        // The lobby the popup asks for is only recorded here.
        _popups.RecordScenes();
    }

    public void Dispose() => _popups.Dispose();

    TournamentEndRewardBehaviour Show(TournamentResultData result) =>
        _popups.Show<TournamentEndRewardBehaviour>(TournamentPopups.TournamentEndReward, "TournamentEndReward", result);

    static TournamentResultData Result(int place, string code, double share = 0, int tickets = 0) => new()
    {
        TournamentId = 6,
        HallId = 3,
        Place = place,
        TotalUsers = 600,
        League = new TournamentLeagueData { Code = code, PercentUsers = share, Award = new TournamentAwardData(tickets, 3, null) },
    };

    string Term(string path) => _ui.Host.Find(path)!.GetComponent<LocalizedText>()!.Term;

    [Theory]
    [InlineData(2, "place2", 0, true, false)]
    [InlineData(57, "gold", 0.1, false, true)]
    public void The_league_view_shows_the_cup_the_congratulation_and_the_place(int place, string code, double share, bool number, bool percentage)
    {
        Show(Result(place, code, share));

        Assert.Equal(number, _ui.Host.IsDrawn("RankCup/FirstPlaceNumber"));
        Assert.Equal(percentage, _ui.Host.IsDrawn("Rank/RankPercentage"));
        Assert.Equal("tournament_took_medal_" + code, Term("Rank/RankTitle"));
        if (percentage)
            Assert.Contains("10", _ui.Host.TextOf("RankPercentage/Text"));
    }

    [Fact]
    public void The_award_view_writes_thousands_with_a_comma_and_play_now_collects_and_starts_the_halls_game()
    {
        var view = Show(Result(57, "gold", 0.1, tickets: 12500));

        _ui.Host.Click("Rank/BtnOk");
        _ui.Host.StepFrames(2);

        Assert.True(view.ShowsAward);
        Assert.Equal("12,500", _ui.Host.TextOf("Items/Tickets"));
        Assert.Equal("+ 12,500", _ui.Host.TextOf("FlyElem/Count"));
        Assert.Equal("tournament_award_gold", Term("Award/AwardTitle"));

        _ui.Host.Click("Award/BtnPlayNow");
        _ui.Host.RunFor(1);

        Assert.Equal([6], _ui.Core.All.Where(n => Equals(n.Key, TournamentNoticeKey.CollectTournamentAward)).Select(n => (int)n.Body!));
        Assert.Contains(_ui.Core.All, n => Equals(n.Key, UINoticeKey.ShowScene) && Equals(n.Body, "Lobby"));
        Assert.Equal([3], _ui.Core.All.Where(n => Equals(n.Key, ProjectUINoticeKey.ShowGame)).Select(n => (int)n.Body!));
        Assert.Empty(_ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.GetList());
    }

    [Fact]
    public void Without_a_league_the_no_place_view_shows_the_place_and_the_paying_share_and_an_empty_result_leads_back_without_collecting()
    {
        var noLeague = new TournamentResultData { TournamentId = 6, Place = 500, TotalUsers = 600, MinLeague = new TournamentLeagueData { Code = "bronze", PercentUsers = 0.7 } };
        var view = Show(noLeague);

        Assert.True(_ui.Host.IsDrawn("NoPlace"));
        Assert.Contains("70", _ui.Host.TextOf("NoPlace/NotReached"));
        Assert.Contains("500", _ui.Host.TextOf("NoPlace/RankText"));
        Assert.Equal("TOURNAMENT_ENDED", Term("Ribbon/Title"));
        _ = view;

        _ui.Send<PopupConfigBase>(UINoticeKey.HideUIComponent, TournamentPopups.TournamentEndReward);
        _ui.Host.RunFor(1);
        Show(default);
        _ui.Host.Find("TournamentEndReward")!.GetComponent<TournamentEndRewardBehaviour>()!.OnOk();
        _ui.Host.RunFor(1);

        Assert.DoesNotContain(_ui.Core.All, n => Equals(n.Key, TournamentNoticeKey.CollectTournamentAward));
        Assert.Contains(_ui.Core.All, n => Equals(n.Key, UINoticeKey.ShowScene) && Equals(n.Body, "Lobby"));
    }

    [Fact]
    public void The_no_place_popup_shows_the_paying_share_and_its_ok_collects_and_returns_to_the_lobby()
    {
        var result = new TournamentResultData { TournamentId = 9, Place = 500, TotalUsers = 600, MinLeague = new TournamentLeagueData { Code = "bronze", PercentUsers = 0.7 } };
        _ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.SetData(9, result);
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(TournamentPopups.TournamentRewardsNoPlace, UIStateName.State, result));
        _ui.Send<PopupConfigBase>(UINoticeKey.ShowPopup, TournamentPopups.TournamentRewardsNoPlace);
        _ui.RunUntil(() => _ui.Host.IsDrawn("TournamentRewardsNoPlace/Panel"));
        _ui.Host.RunFor(0.5);

        Assert.Contains("70", _ui.Host.TextOf("TournamentRewardsNoPlace/Panel/RankText"));

        _ui.Host.Click("TournamentRewardsNoPlace/Panel/BtnOk");
        _ui.Host.RunFor(1);

        Assert.Equal([9], _ui.Core.All.Where(n => Equals(n.Key, TournamentNoticeKey.CollectTournamentAward)).Select(n => (int)n.Body!));
        Assert.Empty(_ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.GetList());
        Assert.False(_ui.Host.IsDrawn("TournamentRewardsNoPlace"));
    }
}
