/*
 * Draws the league rewards page as seven cards in two rows. Build goes through Leagues, computes
 * each card's place and calls Card, which draws it and returns a RewardPack holding the texts to
 * be filled in later. Those packs go into the view's _rewardsList in table order, each with its
 * league code. The two flags of a league decide which parts its card has, so a pack does not get
 * every field set here.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Rewards.Impl;

namespace Patterns.Views;

public sealed partial class PatternsRewardsTabBehaviour
{
    /// <summary>
    /// Shared gives a card the line with its share of players, which the three single places go
    /// without; Pack gives it a card pack. The first four entries have a pack and make up the top
    /// row. The code also names the card's node and its cup picture, so place1 loads
    /// Art/Tourney/cup_place1.
    /// </summary>
    static readonly (string Code, string Term, bool Shared, bool Pack)[] Leagues =
    [
        ("place1", "star_tournament_place1", false, true), ("place2", "star_tournament_place2", false, true), ("place3", "star_tournament_place3", false, true),
        ("platinum", "ui_platinum", true, true), ("gold", "ui_gold", true, false), ("silver", "ui_silver", true, false), ("bronze", "ui_bronze", true, false),
    ];

    [ViewTemplate("Popups/PatternsTabs/PatternsRewardsTab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsRewardsTab", root =>
    {
        root.Stretch().Add(out PatternsRewardsTabBehaviour view);
        PatternsPageArt.Headline(root, "ui_rules_league_rewards");
        for (var i = 0; i < Leagues.Length; i++)
        {
            // Four cards on top at x -450, -150, 150 and 450, then three below at -300, 0 and 300.
            // Cards of 270 by 250 leave gaps of 30 both ways. The 4 and both centring offsets
            // depend on the number of leagues, so a new one needs them changed.
            var x = i < 4 ? ((i % 4) - 1.5f) * 300f : ((i - 4) - 1f) * 300f;
            var y = i < 4 ? 90f : -190f;
            view._rewardsList.Add(Card(root, Leagues[i], x, y));
        }
    });

    /// <summary>A league's card: its cup and name, its share of players, and its tickets, boosters and card pack.</summary>
    static RewardPack Card(NodeBuilder root, (string Code, string Term, bool Shared, bool Pack) league, float x, float y)
    {
        var card = root.Shape(league.Code, new ShapeStyle(LobbyArt.Dusk, 24f, 3f, LobbyArt.Gold, GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk))
            .Center(x, y).Size(270, 250);
        // The card and its cup are pictures only and do not catch pointer input meant for what
        // lies around them.
        card.Get<Shape>().RaycastTarget = false;
        card.Image("Cup", BuiltInResources.Load<Sprite>("Art/Tourney/cup_" + league.Code), Color.White).Top(0, -6).Size(110, 110).Get<Image>().RaycastTarget = false;
        // On a phone every word and amount of the card takes the phone's readable size; the amounts' row moves
        // a little to the left to make room for the wider tickets.
        const float phone = PatternsPageArt.PhoneTextSize + 1f;
        card.Label("Name", "", 28f, Color.White).Localized(league.Term, TextModifier.UpperCase).Top(0, -116).Size(250, 40).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.FontSize(phone));
        var pack = new RewardPack { LeagueCode = league.Code };
        if (league.Shared)
        {
            // Hidden until a league gives it a share, so that no placeholder shows.
            var share = card.Label("TopPlayers", "Top {[PERCENT]}%", 22f, LobbyArt.Cream).Localized("TOURNAMENT_TOP_PERCENT").Top(0, -152).Size(250, 30)
                .OnPhone(p => p.Top(0, -152).Size(260, 36).FontSize(PatternsPageArt.PhoneTextSize)).Inactive();
            // The parameters sit on the label's own object, and the pack keeps them so that the
            // percentage in the term can be supplied later. A league without a share gets no
            // TopPlayers here.
            pack.TopPlayers = share.Object.AddComponent<LocalizationParams>();
        }
        RewardsArt.TicketIcon(card, "TicketIcon", 40).Bottom(-100, 16).OnPhone(p => p.Bottom(-108, 16));
        // The pack keeps the text component, so the amount can change without searching the card
        // for it.
        pack.TicketsText = card.Label("Tickets", "0", 24f, Color.White, TextAlignment.MiddleLeft).Bottom(-44, 16).Size(70, 40).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.Bottom(-48, 16).Size(80, 40).FontSize(phone)).Get<TextBase>();
        // Without a pack the booster and its amount move 30 to the right, as the row then holds
        // two pairs and not three. On a phone the amount follows its icon by 48, at 52 or 82.
        var boosterX = league.Pack ? 4f : 34f;
        RewardsArt.BoosterIcon(card, "BoosterIcon", 40).Bottom(league.Pack ? 0 : 30, 16).OnPhone(p => p.Bottom(boosterX, 16));
        pack.BoostersText = card.Label("Boosters", "0", 24f, Color.White, TextAlignment.MiddleLeft).Bottom(league.Pack ? 46 : 76, 16).Size(50, 40).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.Bottom(boosterX + 48f, 16).FontSize(phone)).Get<TextBase>();
        // PackText is set for leagues with a pack and left alone for the others, so code that
        // fills the amounts has to allow for its absence.
        if (league.Pack)
        {
            RewardsArt.ItemPicture(card, "PackIcon", 40, "card_pack").Bottom(86, 16).OnPhone(p => p.Bottom(94, 16));
            pack.PackText = card.Label("Pack", "", 24f, Color.White, TextAlignment.MiddleLeft).Bottom(124, 16).Size(30, 40).Outline(LobbyArt.Ink, 2f, -2f)
                .OnPhone(p => p.Bottom(130, 16).FontSize(phone)).Get<TextBase>();
        }
        return pack;
    }
}
