/*
 * Checks the league rewards page by creating it from its template under the UI root. One test
 * hands leagues to the view directly and reads the texts found under each league's code; the other
 * supplies none and looks for leftovers of the template.
 */
using Client.Tests.Engine.UI;
using Framework;
using NationsRank;
using Patterns.Views;
using Platform.Assets;
using Platform.Scenes;
using Project;

namespace Client.Tests.Bingo.Patterns;

/// <summary>The rules popup's league rewards page, filled from today's ranking leagues.</summary>
[Collection("Host")]
public sealed class PatternsRewardsTabTests : IDisposable
{
    readonly UiHost _ui = new();

    /// <summary>
    /// The project core is reached through the static Facade and would outlive this test, so it is
    /// removed before the host is closed.
    /// </summary>
    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
    }

    [Fact]
    public void Each_league_shows_its_award_its_share_only_when_it_has_one_and_its_pack()
    {
        var page = SceneObject.Instantiate(TemplateCatalog.Get("Popups/PatternsTabs/PatternsRewardsTab")!, _ui.Root);
        var view = page.GetComponent<PatternsRewardsTabBehaviour>()!;

        // Platinum has a share and gold has zero, so 0.25 must appear as 25 in one and the label
        // must stay hidden in the other.
        view.SetLeague(new NationsRankTournamentLeague { Code = "platinum", PercentUsers = 0.25m, Award = new NationsRankAwardData { Credits = 15, Boosters = 2 } });
        view.SetLeague(new NationsRankTournamentLeague { Code = "gold", PercentUsers = 0m, Award = new NationsRankAwardData { Credits = 10, Boosters = 1 } });
        _ui.Host.StepFrames(1);

        Assert.Equal(("15", "2", "1"), (_ui.Host.TextOf("platinum/Tickets"), _ui.Host.TextOf("platinum/Boosters"), _ui.Host.TextOf("platinum/Pack")));
        Assert.Contains("25", _ui.Host.TextOf("platinum/TopPlayers"));
        Assert.False(_ui.Host.IsDrawn("gold/TopPlayers"));
        Assert.Equal("10", _ui.Host.TextOf("gold/Tickets"));
        // Gold has an award but no pack object, so filling it must cope with the missing label.
        Assert.Null(_ui.Host.Find("gold/Pack"));
    }

    [Fact]
    public void Without_leagues_for_today_the_page_shows_no_share_and_no_placeholder()
    {
        SceneObject.Instantiate(TemplateCatalog.Get("Popups/PatternsTabs/PatternsRewardsTab")!, _ui.Root);
        _ui.Host.StepFrames(1);

        Assert.False(_ui.Host.IsDrawn("platinum/TopPlayers"));
        // The characters "{[" mark template text that was never filled in.
        Assert.DoesNotContain(_ui.Host.DrawnTexts(), drawn => drawn.Text.Contains("{[", StringComparison.Ordinal));
    }
}
