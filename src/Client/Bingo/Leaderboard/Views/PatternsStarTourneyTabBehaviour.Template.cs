using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Rewards.Impl;

namespace Leaderboard.Views;

public sealed partial class PatternsStarTourneyTabBehaviour
{
    static readonly (string Code, string Term, bool Shared)[] Leagues =
    [
        ("place1", "star_tournament_place1", false), ("place2", "star_tournament_place2", false), ("place3", "star_tournament_place3", false),
        ("place4", "star_tournament_place4", false), ("place5", "star_tournament_place5", false),
        ("gold", "ui_gold", true), ("silver", "ui_silver", true), ("bronze", "ui_bronze", true),
    ];

    [ViewTemplate("Popups/PatternsTabs/PatternsStarTourneyTab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsStarTourneyTab", root =>
    {
        root.Stretch().Add(out PatternsStarTourneyTabBehaviour view);
        root.Label("Headline", "", 32f, Color.White).Localized("ui_rules_star_tourney").Top(0, -10).Size(1300, 100);
        for (var i = 0; i < Leagues.Length; i++)
        {
            var (code, term, shared) = Leagues[i];
            var x = ((i % 4) - 1.5f) * 300f;
            var y = i < 4 ? 90f : -190f;
            view._leagueAwards.Add(Card(root, code, term, shared, x, y));
        }
    });

    /// <summary>A league's card: its cup and name, its share of the players, and its tickets and boosters.</summary>
    static LeagueAward Card(NodeBuilder root, string code, string term, bool shared, float x, float y)
    {
        var fill = shared ? StarTourneyArt.LeagueColor(code) : LobbyArt.Ocean;
        var card = root.Shape(code, new ShapeStyle(fill, 24f, 3f, Color.White.WithAlpha(0.7f), GradientTop: StarTourneyArt.Lighter(fill), GradientBottom: fill))
            .Center(x, y).Size(270, 250);
        card.Get<Shape>().RaycastTarget = false;
        StarTourneyArt.Cup(card, "Cup", code, 110).Top(0, -6);
        // A phone shows the page small: the card's words grow there to the size at which they read.
        card.Label("Name", "", 28f, Color.White).Localized(term, TextModifier.UpperCase).Top(0, -116).Size(250, 40).Outline(LobbyArt.Ink, 2f, -2f).OnPhone(p => p.FontSize(32f));
        var entry = new LeagueAward { Name = code };
        if (shared)
        {
            // Hidden until the tourney gives the share, so that no placeholder shows. On a phone the share may run
            // a little past the card's sides ("5 primeros + 15 %") rather than shrink.
            var share = card.Label("Share", "Top 5 + {[PERCENT]}%", 22f, LobbyArt.Cream).Localized("STAR_TOURNEY_TOP_PERCENT_SHORT").Top(0, -152).Size(250, 30)
                .OnPhone(p => p.Size(290, 38).FontSize(29f)).Inactive();
            entry.LocParamsPercents = share.Object.AddComponent<LocalizationParams>();
        }
        RewardsArt.TicketIcon(card, "TicketIcon", 44).Bottom(-96, 16);
        entry.TxtTickets = card.Label("Tickets", "0", 26f, Color.White, TextAlignment.MiddleLeft).Bottom(-30, 16).Size(80, 44).Outline(LobbyArt.Ink, 2f, -2f).OnPhone(p => p.FontSize(30f)).Get<TextBase>();
        RewardsArt.BoosterIcon(card, "BoosterIcon", 44).Bottom(40, 16);
        entry.TxtBoosters = card.Label("Boosters", "0", 26f, Color.White, TextAlignment.MiddleLeft).Bottom(100, 16).Size(70, 44).Outline(LobbyArt.Ink, 2f, -2f).OnPhone(p => p.FontSize(30f)).Get<TextBase>();
        return entry;
    }
}
