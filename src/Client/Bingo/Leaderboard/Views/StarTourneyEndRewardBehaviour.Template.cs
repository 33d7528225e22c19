/*
 * Builds the popup that tells a player how a finished star tourney ended. Build makes the frame
 * and the view behaviour, then NoPlace and League each add a full-size panel that starts hidden;
 * ShowNoPlace or ShowLeague later turns one on and the other off. The builders store the nodes
 * that change in the view's own fields, so the behaviour reaches them without searching the tree.
 * The close, OK and collect buttons all lead to OnClose.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Leaderboard.Views;

public sealed partial class StarTourneyEndRewardBehaviour
{
    /// <summary>
    /// The sections stretch over the panel and place their content from its centre, which leaves
    /// 420 units above and below: the collect button at -320, 100 high, ends at -370.
    /// </summary>
    const float PanelWidth = 1240f;
    const float PanelHeight = 840f;

    /// <summary>
    /// These codes must match the keys of RankTitles, since ShowLeague looks up the cup and the
    /// title with the same league code. Their order has no effect, because cups are found by code
    /// and not by index.
    /// </summary>
    static readonly string[] CupCodes = ["place1", "place2", "place3", "place4", "place5", "gold", "silver", "bronze"];

    [ViewTemplate("Popups/StarTourneyEndReward", "star_tourney_end_reward")]
    static SceneObject Build(TemplateBuilder t) => t.Root("StarTourneyEndReward", root =>
    {
        root.Stretch().Add(out StarTourneyEndRewardBehaviour view);
        root.Element("StarTourneyEndReward", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(PanelWidth, PanelHeight, out var title, out var close);
        title.Text = "STAR TOURNEY";
        // Kept in a field because ShowNoPlace swaps this term for the ended one; ShowLeague leaves
        // it as set here.
        view._title = title.Owner.AddComponent<LocalizedText>();
        view._title.Modifier = TextModifier.UpperCase;
        view._title.Term = "STAR_TOURNEY";
        close.OnClick(view, nameof(OnClose));
        foreach (var code in CupCodes)
            view._leagueCups.Add(new LeagueCup { LeagueCode = code, CupIcon = StarTourneyArt.CupSprite(code) });
        NoPlace(panel, view);
        League(panel, view);
    });

    static void NoPlace(NodeBuilder panel, StarTourneyEndRewardBehaviour view)
    {
        var noPlace = panel.Node("NoPlacePanel").Stretch().Inactive();
        view._noPlacePanel = noPlace.Object;
        var star = RewardsArt.ItemPicture(noPlace, "Star", 240, "star").Center(0, 110);
        star.Get<Image>().Color = Color.White.WithAlpha(0.55f);
        var rank = noPlace.Label("RankText", "You finished {[AMOUNT]} of {[MAX]}", 44f, Color.White).Localized("STAR_TOURNEY_FINISHED_OF").Center(0, -70).Size(1000, 64)
            .Outline(LobbyArt.Ink, 2f, -2f);
        // ShowNoPlace fills AMOUNT and MAX through this component, so the parameter names there
        // must agree with the placeholders in the text.
        view._noPlaceRankText = rank.Object.AddComponent<LocalizationParams>();
        var notReached = noPlace.Label("NotReached", "Only the top 5 and the next {[PERCENT]}% of players win a prize", 34f, LobbyArt.Cream).Localized("STAR_TOURNEY_NOT_REACHED")
            .Center(0, -165).Size(1100, 100);
        view._notReachedText = notReached.Object.AddComponent<LocalizationParams>();
        RewardsArt.Button(noPlace, "BtnOk", "ui_ok", 300, 96).Center(0, -280).OnClick(view, nameof(OnClose));
    }

    static void League(NodeBuilder panel, StarTourneyEndRewardBehaviour view)
    {
        var league = panel.Node("LeaguePanel").Stretch().Inactive();
        view._leaguePanel = league.Object;
        league.Image("Glow", LobbyArt.MakeGlow(), LobbyArt.Gold.WithAlpha(0.6f)).Center(0, 150).Size(420, 420).Get<Image>().RaycastTarget = false;
        // Gold is only the starting picture; ShowLeague sets the sprite by the code of the league
        // reached.
        view._cupImage = StarTourneyArt.Cup(league, "Cup", "gold", 260).Center(0, 150).Get<Image>();
        var rankTitle = league.Label("RankTitle", "", 46f, LobbyArt.Gold).Center(0, -30).Size(1100, 64).Outline(LobbyArt.Ink, 3f, -3f);
        // No term is set yet: ShowLeague takes it from RankTitles.
        view._rankTitle = rankTitle.Object.AddComponent<LocalizedText>();
        var rank = league.Label("RankText", "Place {[PLACE]}", 34f, Color.White).Localized("STAR_TOURNEY_PLACE").Center(-170, -96).Size(380, 50);
        view._rankText = rank.Object.AddComponent<LocalizationParams>();
        // The place text beside it spans -360 to 20 and this pill 30 to 350, so a wider pill would
        // run into the text. ShowLeague hides the two together for the top five places.
        var percentage = league.Shape("RankPercentage", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Center(190, -96).Size(320, 56);
        percentage.Get<Shape>().RaycastTarget = false;
        view._rankPercentage = percentage.Object;
        var percentText = percentage.Label("Text", "Top 5 + {[PERCENT]}%", 28f, Color.White).Localized("STAR_TOURNEY_TOP_PERCENT_SHORT").Stretch(24, 0, 24, 0);
        view._rankPercentText = percentText.Object.AddComponent<LocalizationParams>();
        var award = league.Shape("Award", LobbyArt.Well).Center(0, -200).Size(620, 110);
        award.Get<Shape>().RaycastTarget = false;
        // The transform is kept rather than the image because Fly moves it, then gets the image
        // back from the same object to fade it.
        view._tickets = RewardsArt.TicketIcon(award, "Tickets", 80).Center(-200, 0).Get<Image>().Rect;
        view._txtTickets = award.Label("TicketsText", "0", 44f, Color.White, TextAlignment.MiddleLeft).Center(-60, 0).Size(180, 80).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        view._boosters = RewardsArt.BoosterIcon(award, "Boosters", 80).Center(100, 0).Get<Image>().Rect;
        view._txtBoosters = award.Label("BoostersText", "0", 44f, Color.White, TextAlignment.MiddleLeft).Center(230, 0).Size(160, 80).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        // Empty nodes that only mark where the icons fly to, near the panel's top left corner. Fly
        // reads their positions when the popup closes.
        view._ticketsTarget = panel.Node("TicketsTarget").TopLeft(140, 60).Size(60, 60).Object.Rect;
        view._boostersTarget = panel.Node("BoostersTarget").TopLeft(240, 60).Size(60, 60).Object.Rect;
        RewardsArt.Button(league, "BtnCollect", "COLLECT", 340, 100).Center(0, -320).OnClick(view, nameof(OnClose));
    }
}
