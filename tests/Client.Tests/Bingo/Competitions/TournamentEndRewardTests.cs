/*
 * Exercises the tournament end-reward popup and the no-place popup on a simulated UI host. A
 * result decides the view: with a league the popup shows the league reached and, after BtnOk, the
 * award; without one it shows the no-place view. Buttons are clicked and the notices recorded by
 * the core are checked for the collect, the lobby and the hall's game. The layout tests set screen
 * and language before the popup is shown, then gather faults into a list so that one failure
 * reports them together.
 */
using Client.Tests.Project.UI;
using Client.Tests.Engine.UI;
using Engine.Assets.API;
using Engine.UI.API;
using Platform.Localization;
using Platform.Rendering;
using Platform.UI;
using Project.Assets;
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
        // The host has to exist before RecordScenes, which unbinds a command on its core.
        _ui = _popups.Ui;
        // The lobby the popup asks for is only recorded here.
        _popups.RecordScenes();
    }

    public void Dispose() => _popups.Dispose();

    TournamentEndRewardBehaviour Show(TournamentResultData result) =>
        _popups.Show<TournamentEndRewardBehaviour>(TournamentPopups.TournamentEndReward, "TournamentEndReward", result);

    /// <summary>
    /// The id 6 and hall 3 are the values the collect and game checks look for later. The award has
    /// 3 boosters in each case; tickets and share stay 0 unless a test sets them.
    /// </summary>
    static TournamentResultData Result(int place, string code, double share = 0, int tickets = 0) => new()
    {
        TournamentId = 6,
        HallId = 3,
        Place = place,
        TotalUsers = 600,
        League = new TournamentLeagueData { Code = code, PercentUsers = share, Award = new TournamentAwardData(tickets, 3, null) },
    };

    /// <summary>
    /// Reads the localization term and not the drawn words, so the check does not depend on the
    /// current language.
    /// </summary>
    string Term(string path) => _ui.Host.Find(path)!.GetComponent<LocalizedText>()!.Term;

    /// <summary>
    /// Place 2 with code place2 draws the number on the cup and no percentage; place 57 in gold
    /// draws the percentage and no number.
    /// </summary>
    [Theory]
    [InlineData(2, "place2", 0, true, false)]
    [InlineData(57, "gold", 0.1, false, true)]
    public void The_league_view_shows_the_cup_the_congratulation_and_the_place(int place, string code, double share, bool number, bool percentage)
    {
        Show(Result(place, code, share));

        Assert.Equal(number, _ui.Host.IsDrawn("RankCup/FirstPlaceNumber"));
        Assert.Equal(percentage, _ui.Host.IsDrawn("Rank/RankPercentage"));
        // The title's term is built from the league code, for example tournament_took_medal_gold.
        Assert.Equal("tournament_took_medal_" + code, Term("Rank/RankTitle"));
        if (percentage)
            Assert.Contains("10", _ui.Host.TextOf("RankPercentage/Text"));
    }

    [Fact]
    public void The_award_view_writes_thousands_with_a_comma_and_play_now_collects_and_starts_the_halls_game()
    {
        var view = Show(Result(57, "gold", 0.1, tickets: 12500));

        _ui.Host.Click("Rank/BtnOk");
        // Two frames let the popup change from the league view to the award view before it is
        // read.
        _ui.Host.StepFrames(2);

        Assert.True(view.ShowsAward);
        Assert.Equal("12,500", _ui.Host.TextOf("Items/Tickets"));
        Assert.Equal("+ 12,500", _ui.Host.TextOf("FlyElem/Count"));
        Assert.Equal("tournament_award_gold", Term("Award/AwardTitle"));

        _ui.Host.Click("Award/BtnPlayNow");
        _ui.Host.RunFor(1);

        Assert.Equal([6], _ui.Core.All.Where(n => Equals(n.Key, TournamentNoticeKey.CollectTournamentAward)).Select(n => (int)n.Body!));
        Assert.Contains(_ui.Core.All, n => Equals(n.Key, UINoticeKey.ShowScene) && Equals(n.Body, "Lobby"));
        // The game is opened with the result's HallId, 3, and not with the tournament's id, 6.
        Assert.Equal([3], _ui.Core.All.Where(n => Equals(n.Key, ProjectUINoticeKey.ShowGame)).Select(n => (int)n.Body!));
        Assert.Empty(_ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.GetList());
    }

    [Fact]
    public void Without_a_league_the_no_place_view_shows_the_place_and_the_paying_share_and_an_empty_result_leads_back_without_collecting()
    {
        // League is left unset, so the view takes its share from MinLeague: 0.7 is shown as 70.
        var noLeague = new TournamentResultData { TournamentId = 6, Place = 500, TotalUsers = 600, MinLeague = new TournamentLeagueData { Code = "bronze", PercentUsers = 0.7 } };
        var view = Show(noLeague);

        Assert.True(_ui.Host.IsDrawn("NoPlace"));
        Assert.Contains("70", _ui.Host.TextOf("NoPlace/NotReached"));
        Assert.Contains("500", _ui.Host.TextOf("NoPlace/RankText"));
        Assert.Equal("TOURNAMENT_ENDED", Term("Ribbon/Title"));
        _ = view;

        // The first popup is hidden before the second Show. Show waits until the panel is drawn,
        // and with the old panel still up that wait would end at once.
        _ui.Send<PopupConfigBase>(UINoticeKey.HideUIComponent, TournamentPopups.TournamentEndReward);
        _ui.Host.RunFor(1);
        Show(default);
        // OnOk is called on the component itself, so this step needs no drawn button.
        _ui.Host.Find("TournamentEndReward")!.GetComponent<TournamentEndRewardBehaviour>()!.OnOk();
        _ui.Host.RunFor(1);

        // The log covers the whole test, so neither the no-place result nor the empty one may have
        // asked for a collect.
        Assert.DoesNotContain(_ui.Core.All, n => Equals(n.Key, TournamentNoticeKey.CollectTournamentAward));
        Assert.Contains(_ui.Core.All, n => Equals(n.Key, UINoticeKey.ShowScene) && Equals(n.Body, "Lobby"));
    }

    [Fact]
    public void Without_a_league_the_popup_asks_for_a_hall_picture_and_shows_it_when_it_comes()
    {
        Show(new TournamentResultData { TournamentId = 6, Place = 500, TotalUsers = 600, MinLeague = new TournamentLeagueData { Code = "bronze", PercentUsers = 0.7 } });

        // Other assets may be requested too, so the requests are narrowed to hall pictures. Single
        // then fails on none as well as on two.
        var hall = _ui.Core.All.Where(n => Equals(n.Key, AssetNoticeKey.AssetRequest)).Select(n => ((AssetRequestNotice)n.Body!).Config).OfType<HallAssetConfig>().Single();
        Assert.Contains(hall, HallAssetConfig.GetList());
        Assert.True(_ui.Host.IsDrawn("HallFrame/Placeholder"));

        var picture = new Texture(320, 180);
        // The answer goes out under the key of the requested config and carries that same config,
        // which ties the picture to this popup's request.
        _ui.Core.SendNotice(hall.CompletedNoticeKey, new AssetResponseNotice(hall, picture));
        _ui.Host.StepFrames(2);

        // Assert.Same demands the very texture that was sent, not one of equal size.
        Assert.Same(picture, _ui.Host.Find("HallFrame/TournamentIcon")!.GetComponent<RawImage>()!.Texture);
        Assert.True(_ui.Host.IsDrawn("HallFrame/TournamentIcon"));
        Assert.False(_ui.Host.IsDrawn("HallFrame/Placeholder"));
    }

    /// <summary>
    /// Adds a 1920 wide screen in German to the shared sizes and languages.
    /// </summary>
    public static IEnumerable<object[]> Screens => [.. (IEnumerable<object[]>)PhoneTexts.SizesAndLanguages, [1920, "de"]];

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_award_view_keeps_its_parts_apart_and_its_words_on_one_readable_line(int width, string language)
    {
        // CurrentLanguage is static, so it is put back in the finally block; otherwise a failing
        // case would leave its language to the tests that run after it.
        var before = Localizer.CurrentLanguage;
        Localizer.CurrentLanguage = language;
        try
        {
            _ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
            Show(Result(2, "place2", 0, tickets: 12500));
            _ui.Host.Click("Rank/BtnOk");
            _ui.Host.RunFor(0.5);

            var faults = new List<string>();
            string[] parts =
            [
                "Award/AwardTitle", "Award/AwardRank", "FlyElem/Icon", "FlyElem/Name", "FlyElem/Count", "Award/AwardCup", "Award/ChestStep1",
                "Award/ChestStep2", "Award/Items", "Award/BtnCollect", "Award/BtnPlayNow",
            ];
            // Eleven parts give 55 pairs, each compared once below.
            var boxes = parts.Select(p => (p, _ui.Host.ScreenRectOf(p))).ToList();
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = i + 1; j < boxes.Count; j++)
                {
                    if (boxes[i].Item2.Overlaps(boxes[j].Item2))
                        faults.Add($"{boxes[i].p} overlaps {boxes[j].p}");
                }
            }
            // The counter sits on the chest's corner, clear of the words above it.
            var counter = _ui.Host.ScreenRectOf("Award/RewardsCounter");
            // The slice takes the first five parts: the title, the rank and the fly element's
            // icon, name and count. Reordering the array above changes what the counter is checked
            // against.
            faults.AddRange(parts[..5].Where(p => _ui.Host.ScreenRectOf(p).Overlaps(counter)).Select(p => $"the counter overlaps {p}"));
            Lines(faults, "Items/TicketsName", "Items/BoostersName", "FlyElem/Name");
            // The name in the fly element is checked a second time, 5 seconds after the click in
            // all, and the general readability check also runs in this later state.
            _ui.Host.RunFor(4.5);
            Lines(faults, "FlyElem/Name");
            faults.AddRange(PhoneTexts.Unreadable(_ui.Host, "/TournamentEndReward/", PhoneTexts.ReadableAt(width)));

            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        }
        finally
        {
            Localizer.CurrentLanguage = before;
        }
    }

    /// <summary>
    /// Adds a fault for a text that wraps, splits a word or overflows its box. It does not assert,
    /// so the caller can go on collecting.
    /// </summary>
    void Lines(List<string> faults, params string[] paths)
    {
        foreach (var path in paths)
        {
            var text = _ui.Host.Find(path)!.GetComponent<Platform.Text.TextBase>()!;
            if (text.LineCount > 1 || text.BreaksWord || text.IsOverflowing)
                faults.Add($"{path} '{text.RenderedText}' does not keep to one line");
        }
    }

    /// <summary>
    /// Each row starts with the view's name, followed by the width and the language, matching the
    /// parameters of the test below.
    /// </summary>
    public static IEnumerable<object[]> NoPlaceViews => PhoneTexts.Each("end reward", "popup");

    [Theory]
    [MemberData(nameof(NoPlaceViews))]
    public void Without_a_place_the_end_reward_and_the_no_place_popup_read_on_a_phone_and_a_desktop(string view, int width, string language)
    {
        // The static language is saved here and restored in the finally block, also when the
        // assertion fails.
        var before = Localizer.CurrentLanguage;
        Localizer.CurrentLanguage = language;
        try
        {
            _ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
            var result = new TournamentResultData { TournamentId = 9, HallId = 3, Place = 1500, TotalUsers = 1600, MinLeague = new TournamentLeagueData { Code = "bronze", PercentUsers = 0.7 } };
            // The popup and the name below must be chosen by the same condition, because Show
            // waits for the panel under that name.
            var popup = view == "popup" ? TournamentPopups.TournamentRewardsNoPlace : TournamentPopups.TournamentEndReward;
            var name = view == "popup" ? "TournamentRewardsNoPlace" : "TournamentEndReward";
            // The two popups have different behaviours and the returned view is not used, so the
            // common base type is enough.
            _popups.Show<Platform.Scenes.Behaviour>(popup, name, result);

            var faults = PhoneTexts.Unreadable(_ui.Host, "/" + name + "/", PhoneTexts.ReadableAt(width));
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        }
        finally
        {
            Localizer.CurrentLanguage = before;
        }
    }

    [Fact]
    public void The_no_place_popup_shows_the_paying_share_and_its_ok_collects_and_returns_to_the_lobby()
    {
        var result = new TournamentResultData { TournamentId = 9, Place = 500, TotalUsers = 600, MinLeague = new TournamentLeagueData { Code = "bronze", PercentUsers = 0.7 } };
        // Follows the same order as Show: store the result, set the component state, then open the
        // popup. The stored entry is what the empty list at the end proves removed.
        _ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.SetData(9, result);
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(TournamentPopups.TournamentRewardsNoPlace, UIStateName.State, result));
        _ui.Send<PopupConfigBase>(UINoticeKey.ShowPopup, TournamentPopups.TournamentRewardsNoPlace);
        _ui.RunUntil(() => _ui.Host.IsDrawn("TournamentRewardsNoPlace/Panel"));
        _ui.Host.RunFor(0.5);

        Assert.Contains("70", _ui.Host.TextOf("TournamentRewardsNoPlace/Panel/RankText"));

        _ui.Host.Click("TournamentRewardsNoPlace/Panel/BtnOk");
        _ui.Host.RunFor(1);

        // This popup's ok sends a collect for id 9 although the result has no league, whereas the
        // end-reward popup with an empty result sends none.
        Assert.Equal([9], _ui.Core.All.Where(n => Equals(n.Key, TournamentNoticeKey.CollectTournamentAward)).Select(n => (int)n.Body!));
        Assert.Empty(_ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.GetList());
        Assert.False(_ui.Host.IsDrawn("TournamentRewardsNoPlace"));
    }
}
