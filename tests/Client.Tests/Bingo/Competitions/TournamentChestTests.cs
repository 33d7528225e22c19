/*
 * Exercises the tournament rewards popup on a simulated UI host, with the test playing the server.
 * Show stores a result and opens the popup, a click on BtnCollect sends the collect request, and
 * the test then sends CollectTournamentAwardComplete with the award of its choice. After that the
 * host's clock is run forward and the strip, the reward counter, the pack tiles and the buttons
 * are read. The order matters: the popup must be up before the click, and the answer follows the
 * click.
 */
using Tests.Shared;
using Client.Tests.Project.UI;
using CardsCollection.API;
using CardsCollection.Impl;
using Client.Tests.Engine.UI;
using Platform.Hosting;
using Tournament;
using Tournament.Views;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The tournament rewards popup: the place and chest, the collect, and a chest that opens only with what the server paid.</summary>
[Collection("Host")]
public sealed class TournamentChestTests : IDisposable
{
    // No popup table names the chest popup: the game never shows it.
    readonly TournamentPopupHost _popups = new(TournamentPopups.TournamentRewards);
    /// <summary>
    /// The same host that _popups owns, so Dispose releases it through _popups and not here.
    /// </summary>
    readonly UiHost _ui;

    public TournamentChestTests() => _ui = _popups.Ui;

    public void Dispose() => _popups.Dispose();

    TournamentRewardsBehaviour Show(TournamentResultData result) =>
        _popups.Show<TournamentRewardsBehaviour>(TournamentPopups.TournamentRewards, "TournamentRewards", result);

    /// <summary>
    /// Place 57 lies in a league holding the top 0.1 of users. Its award of 12500 and 3 differs
    /// from the 40 and 0 some tests pay, so a strip reading 40 must come from the answer and not
    /// from the league.
    /// </summary>
    static TournamentResultData Gold(int id) => new()
    {
        TournamentId = id,
        Place = 57,
        TotalUsers = 600,
        League = new TournamentLeagueData { Code = "gold", PercentUsers = 0.1, Award = new TournamentAwardData(12500, 3, null) },
    };

    [Fact]
    public void Collecting_asks_the_server_and_a_failed_collect_opens_no_chest_and_shows_an_empty_strip()
    {
        Show(Gold(6));
        Assert.Contains("57", _ui.Host.TextOf("RankText"));
        // PercentUsers is a fraction: 0.1 is shown as 10.
        Assert.Contains("10", _ui.Host.TextOf("TopPercentage/Text"));
        Assert.False(_ui.Host.IsDrawn("BtnClose"));

        _ui.Host.Click("BtnCollect");

        // The notice body is the tournament's id, and the comparison with a one-element list also
        // fails if a single click asks twice.
        Assert.Equal([6], _ui.Core.All.Where(n => Equals(n.Key, TournamentNoticeKey.CollectTournamentAward)).Select(n => (int)n.Body!));
        // Show put the result into this list. It has to be gone right after the click, before an
        // answer has come.
        Assert.Empty(_ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.GetList());

        // The server refused: the award answer carries nothing.
        _ui.Core.SendNotice(TournamentNoticeKey.CollectTournamentAwardComplete, default(TournamentAwardData));
        _ui.Host.RunFor(6);

        var view = _ui.Host.Find("TournamentRewards")!.GetComponent<TournamentRewardsBehaviour>()!;
        Assert.False(view.ChestOpened);
        Assert.Equal(("0", "0"), (_ui.Host.TextOf("Strip/TicketsText"), _ui.Host.TextOf("Strip/BoostersText")));
        Assert.True(_ui.Host.IsDrawn("BtnClose"));
        Assert.Contains(_ui.Lines(LogKind.Warning), line => line.Contains("paid nothing", StringComparison.Ordinal));

        _ui.Host.Click("BtnClaim");
        _ui.Host.RunFor(1);
        // BtnClaim still closes the popup after a refused collect, so the player is not held in
        // it.
        Assert.False(_ui.Host.IsDrawn("TournamentRewards"));
    }

    [Fact]
    public void A_paid_award_opens_the_chest_and_flies_what_the_server_paid_into_the_strip()
    {
        var view = Show(Gold(7));
        _ui.Host.Click("BtnCollect");

        _ui.Core.SendNotice(TournamentNoticeKey.CollectTournamentAwardComplete, new TournamentAwardData(40, 0, null));
        // Tickets count as one reward and the zero boosters as none. The counter is read before
        // time runs, because it has dropped to 0 once the rewards have flown.
        Assert.Equal(1, view.RewardCounter);
        _ui.Host.RunFor(8);

        Assert.True(view.ChestOpened);
        Assert.Equal(("40", "0"), (_ui.Host.TextOf("Strip/TicketsText"), _ui.Host.TextOf("Strip/BoostersText")));
        Assert.Equal(0, view.RewardCounter);
        Assert.True(_ui.Host.IsDrawn("BtnClaim"));
    }

    [Theory]
    [MemberData(nameof(PhoneTexts.SizesAndLanguages), MemberType = typeof(PhoneTexts))]
    public void The_popup_reads_before_and_after_the_chest_opens_on_a_phone_and_a_desktop(int width, string language)
    {
        // The scope lasts to the end of the test, so the texts are measured in this language both
        // before and after the chest opens.
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        Show(Gold(7));
        var faults = PhoneTexts.Unreadable(_ui.Host, "/TournamentRewards/", PhoneTexts.ReadableAt(width));
        _ui.Host.Click("BtnCollect");
        _ui.Core.SendNotice(TournamentNoticeKey.CollectTournamentAwardComplete, new TournamentAwardData(12500, 3, null));
        _ui.Host.RunFor(8);
        // Both readings go into one list, and the prefix tells faults of the opened chest from
        // those seen before the collect.
        faults.AddRange(PhoneTexts.Unreadable(_ui.Host, "/TournamentRewards/", PhoneTexts.ReadableAt(width)).Select(f => "opened: " + f));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Fast_forward_in_the_middle_of_a_fly_stops_it_and_shows_the_whole_award()
    {
        var view = Show(Gold(8));
        _ui.Host.Click("BtnCollect");
        _ui.Core.SendNotice(TournamentNoticeKey.CollectTournamentAwardComplete, new TournamentAwardData(12500, 3, null));
        // 3.8 seconds must land while a reward is still flying, which the drawn BtnFastForward
        // confirms. A change to the animation's timing means choosing this number anew.
        _ui.Host.RunFor(3.8);
        Assert.True(_ui.Host.IsDrawn("BtnFastForward"));

        _ui.Host.Click("BtnFastForward");
        _ui.Host.RunFor(0.2);

        Assert.Equal(("12,500", "3"), (_ui.Host.TextOf("Strip/TicketsText"), _ui.Host.TextOf("Strip/BoostersText")));
        Assert.False(_ui.Host.IsDrawn("BtnFastForward"));
        // The flying tickets must be gone too; a full strip alone would not show that the fly was
        // stopped.
        Assert.False(_ui.Host.IsDrawn("TournamentRewards/Panel/Tickets"));
        _ = view;
    }

    static CardsPackData Pack(int id, string code) => new() { Id = id, Code = code, Name = code, Ranges = [] };

    /// <summary>
    /// Returns the codes of the active tiles in child order. A child without a pack component is
    /// listed by its object name, so a stray object breaks the comparison instead of going
    /// unnoticed.
    /// </summary>
    List<string> PacksIn(string row)
    {
        // A row that is not shown holds no pack.
        if (_ui.Host.Find("TournamentRewards/Panel/Cards/" + row)?.Rect is not { } container)
            return [];
        return [.. Enumerable.Range(0, container.ChildCount).Select(container.GetChild).Where(c => c.Owner.ActiveSelf)
            .Select(c => c.Owner.GetComponent<global::CardsCollection.Views.CardsPacksElementBehaviour>()?.PackData.Code ?? c.Owner.Name)];
    }

    [Theory]
    [InlineData("rare_pack", 2)]
    [InlineData("no_such_pack", 1)]
    public void The_award_s_card_pack_flies_out_of_the_chest_as_a_tile_of_its_own_and_an_unknown_pack_counts_for_nothing(string code, int rewards)
    {
        // The award carries just a pack code, so the catalogue that resolves it is registered
        // before the answer arrives. It knows rare_pack alone, which makes no_such_pack the
        // unknown case.
        var catalogue = new CardsCollectionsProxy();
        catalogue.SetPacks([Pack(3, "rare_pack")]);
        _ui.Core.RegisterProxy(typeof(CardsCollectionsProxy), catalogue);
        var view = Show(Gold(9));
        _ui.Host.Click("BtnCollect");

        _ui.Core.SendNotice(TournamentNoticeKey.CollectTournamentAwardComplete, new TournamentAwardData(40, 0, code));
        // With rare_pack the tickets and the pack give 2; with the unknown code the tickets alone
        // give 1.
        Assert.Equal(rewards, view.RewardCounter);
        _ui.Host.RunFor(12);

        Assert.Equal(0, view.RewardCounter);
        // Taking away the ticket reward leaves the number of tiles: 2 - 1 = 1 for the known pack,
        // 1 - 1 = 0 for the unknown one.
        Assert.Equal(rewards - 1, view.PackViews.Count);
        Assert.Equal(rewards == 2 ? ["rare_pack"] : [], view.PackViews.Where(p => p.Owner.ActiveInHierarchy).Select(p => p.PackData.Code));
        Assert.Equal(rewards == 2 ? ["rare_pack"] : [], PacksIn("Upper"));
        Assert.True(_ui.Host.IsDrawn("BtnClaim"));
    }

    [Fact]
    public void Six_packs_fast_forwarded_stand_four_in_the_upper_row_and_two_in_the_lower_each_whole_and_clear_of_the_others()
    {
        string[] codes = ["common_pack", "uncommon_pack", "rare_pack", "epic_pack", "legendary_pack", "event_epic_pack"];
        var view = Show(Gold(10));
        _ui.Host.Click("BtnCollect");
        // The award data has room for one pack code, so the six packs are handed straight to the
        // view, with ids 1 to 6, instead of going through the completion notice.
        view.SetAward(new TournamentAwardData(40, 2, "common_pack"), [.. codes.Select((c, i) => Pack(i + 1, c))]);
        _ui.Host.RunFor(5);

        _ui.Host.Click("BtnFastForward");
        _ui.Host.RunFor(0.5);

        Assert.Equal(codes[..4], PacksIn("Upper"));
        Assert.Equal(codes[4..], PacksIn("Lower"));
        var tiles = view.PackViews.Select(p => Platform.Headless.HeadlessHost.ScreenRectOf(p.Owner)).ToList();
        var panel = _ui.Host.ScreenRectOf("TournamentRewards/Panel");
        Assert.All(tiles, t => Assert.True(t.XMin >= panel.XMin && t.XMax <= panel.XMax && t.YMin >= panel.YMin && t.YMax <= panel.YMax, $"tile {t} out of {panel}"));
        // Starting j at i + 1 compares each pair once and no tile with itself: six tiles make 15
        // pairs.
        for (var i = 0; i < tiles.Count; i++)
            for (var j = i + 1; j < tiles.Count; j++)
                Assert.False(tiles[i].Overlaps(tiles[j]), $"tiles {i} and {j} overlap: {tiles[i]} {tiles[j]}");
        // Full alpha shows that fast-forward finished the tiles' fade as well as their movement.
        Assert.All(view.PackViews, p => Assert.Equal(1f, p.Owner.GetComponent<Platform.UI.CanvasGroup>()!.Alpha));
        Assert.Equal(("40", "2"), (_ui.Host.TextOf("Strip/TicketsText"), _ui.Host.TextOf("Strip/BoostersText")));
    }
}
