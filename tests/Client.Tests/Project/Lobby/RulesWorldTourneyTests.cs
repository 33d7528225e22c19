/*
 * Opens the world tournament's rules popup from the lobby and reads its tiers, country and pages.
 * The constructor registers an empty rank model before the lobby is shown; a test puts leagues
 * into that model and opens the popup, which fills its tiers from it. The prizes page comes first,
 * and two buttons switch between it and the rules.
 */
using Tests.Shared;
using Client.Tests.Project.UI;
using Engine.UI.API;
using NationsRank;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The world tournament's rules popup: opened from the lobby's hall, it shows the week's tiers and the player's country.</summary>
[Collection("Host")]
public sealed class RulesWorldTourneyTests : IDisposable
{
    readonly LobbyHost _lobby = new();
    readonly NationsRankProxy _model = new();

    public RulesWorldTourneyTests()
    {
        _lobby.Ui.Core.RegisterProxy(typeof(NationsRankProxy), _model);
        _lobby.ShowLobby();
        // Set after the lobby is shown but before any popup opens, which is early enough for the
        // popup to show France.
        _lobby.Player.GameCountry = "FRA";
    }

    public void Dispose() => _lobby.Dispose();

    /// <summary>
    /// The share is a fraction of all players, so 0.05 stands for the top 5%.
    /// </summary>
    static NationsRankTournamentLeague Tier(string code, decimal share, int credits, int boosters) =>
        new() { Code = code, Period = "week", PercentUsers = share, Award = new NationsRankAwardData { Credits = credits, Boosters = boosters } };

    /// <summary>
    /// Presses the lobby's button and gives the popup a second to come up, so leagues a test needs
    /// at opening must be set before this call.
    /// </summary>
    void Open()
    {
        _lobby.Ui.Host.Click("BtnTourneyRules");
        _lobby.Ui.Host.RunFor(1);
    }

    string Text(string path) => _lobby.Ui.Host.TextOf("RulesWorldTourney/" + path);

    [Fact]
    public void The_lobby_s_rules_button_shows_the_week_s_tiers_with_their_share_and_awards_and_the_player_s_country()
    {
        // A share of zero gives the first place its own title in place of a percentage, and 0.125
        // is 12.5%, which shows as 12.
        _model.SetTournamentLeagues("currentweek", [Tier("place1", 0m, 5000, 30), Tier("gold", 0.05m, 800, 6), Tier("bronze", 0.125m, 100, 1), Tier("diamond", 0.5m, 1, 1)]);
        Open();

        Assert.Equal(("5000", "30"), (Text("Tier_place1/Tickets"), Text("Tier_place1/Boosters")));
        Assert.Equal(("800", "6", "Top 5% of players"), (Text("Tier_gold/Tickets"), Text("Tier_gold/Boosters"), Text("Tier_gold/Title")));
        Assert.Equal("Top 12% of players", Text("Tier_bronze/Title"));
        Assert.Equal("1st place", Text("Tier_place1/Title"));
        Assert.Equal("France", Text("Country/CountryName"));
        Assert.True(_lobby.Ui.Host.IsDrawn("Country/Flag"));
    }

    /// <summary>
    /// Runs each size and language twice, once for the prizes page (false) and once for the rules
    /// page (true).
    /// </summary>
    public static IEnumerable<object[]> Pages => PhoneTexts.Each(false, true);

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_prizes_and_the_rules_read_on_a_phone_and_a_desktop(bool rules, int width, string language)
    {
        using var _ = new LanguageScope(language);
        _lobby.Ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        _model.SetTournamentLeagues("currentweek", [Tier("place1", 0m, 5000, 30), Tier("gold", 0.05m, 800, 6), Tier("bronze", 0.125m, 100, 1)]);
        Open();
        // The popup opens on the prizes, so only the rules page needs another press.
        if (rules)
        {
            _lobby.Ui.Host.Click("BtnRules");
            _lobby.Ui.Host.RunFor(0.5);
        }

        var faults = PhoneTexts.Unreadable(_lobby.Ui.Host, "/RulesWorldTourney/", PhoneTexts.ReadableAt(width));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

    }

    [Fact]
    public void The_rules_page_replaces_the_prizes_and_the_prizes_button_fills_them_again()
    {
        Open();
        // No leagues have been set yet, and a tier without data shows a zero.
        Assert.Equal("0", Text("Tier_silver/Tickets"));
        _lobby.Ui.Host.Click("BtnRules");
        _lobby.Ui.Host.RunFor(0.3);
        Assert.True(_lobby.Ui.Host.IsDrawn("RulesWorldTourney/Rules"));
        Assert.False(_lobby.Ui.Host.IsDrawn("RulesWorldTourney/Overview"));

        // The league arrives while the rules page is up, so its 300 tickets can only show if going
        // back to the prizes reads the model again.
        _model.SetTournamentLeagues("week", [Tier("silver", 0.2m, 300, 2)]);
        _lobby.Ui.Host.Click("BtnOverview");
        _lobby.Ui.Host.RunFor(0.3);

        Assert.False(_lobby.Ui.Host.IsDrawn("RulesWorldTourney/Rules"));
        Assert.Equal(("300", "Top 20% of players"), (Text("Tier_silver/Tickets"), Text("Tier_silver/Title")));
        _lobby.Ui.Host.Click("RulesWorldTourney/BtnClose");
        _lobby.Ui.Host.RunFor(1);
        Assert.False(_lobby.Ui.Host.Exists("RulesWorldTourney"));
    }

    /// <summary>
    /// Halves go to the even neighbour: 12.5 becomes 12 and 13.5 becomes 14. Rounding halves up
    /// would give 13 for the first, and cutting the fraction would give 13 for the second.
    /// </summary>
    [Theory]
    [InlineData(0.05, 5)]
    [InlineData(0.125, 12)]
    [InlineData(0.135, 14)]
    public void The_share_is_a_whole_percent_with_halves_to_even(double share, short percent) =>
        Assert.Equal(percent, RulesWorldTourneyBehaviour.Percent((decimal)share));
}
