/*
 * Builds the popup's scene tree in code and hands the created parts to the view's serialized
 * fields. Build lays out the frame, loads the cup and chest pictures of the leagues, then calls
 * Rank, Award and NoPlace, which add their pages to the same panel. The pages start inactive, and
 * the view's Show methods turn the right one on. Button handlers are bound by name, and the
 * parameter names in the label texts must match those the Show methods fill in.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Tournament.Views;

public sealed partial class TournamentEndRewardBehaviour
{
    /// <summary>
    /// Joined with a prefix and a league code: gold gives Art/Leagues/cup_gold, chest_gold and
    /// chest_gold_open.
    /// </summary>
    const string LeaguesPath = "Art/Leagues/";

    /// <summary>The small words' size on a phone, where the popup is drawn small: the size at which they still read.</summary>
    const float PhoneSmall = 30f;

    [ViewTemplate("Popups/TournamentEndReward", "tournament_end_reward")]
    static SceneObject Build(TemplateBuilder t) => t.Root("TournamentEndReward", root =>
    {
        root.Stretch().Add(out TournamentEndRewardBehaviour view);
        root.Element("TournamentEndReward", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1300, 880, out var title, out var close);
        title.Text = "TOURNAMENT REWARD";
        view._title = title.Owner.AddComponent<LocalizedText>();
        view._title.Modifier = TextModifier.UpperCase;
        view._title.Term = "TOURNAMENT_REWARD";
        // Closing runs the same handler as the collect buttons. It starts hidden and only
        // ShowAward and ShowNoPlace show it, so the league page is left through its OK button.
        view._btnClose = close.OnClick(view, nameof(OnCollect)).Inactive().Object;
        // Other is not in this list, so a result with that code finds no pictures.
        foreach (var code in TournamentLeagueCode.List)
        {
            view._leagueCups.Add(new TournamentLeagueCup
            {
                LeagueCode = code,
                CupIcon = BuiltInResources.Load<Sprite>(LeaguesPath + "cup_" + code),
                Chest = BuiltInResources.Load<Sprite>(LeaguesPath + "chest_" + code),
                OpenedChest = BuiltInResources.Load<Sprite>(LeaguesPath + "chest_" + code + "_open"),
            });
        }
        (view._ticketsAward, view._boostersAward) = (RewardsArt.ItemSprite("ticket"), RewardsArt.ItemSprite("booster"));
        Rank(panel, view);
        Award(panel, view);
        NoPlace(panel, view);
    });

    static void Rank(NodeBuilder panel, TournamentEndRewardBehaviour view)
    {
        // A child of the panel and not of the Rank node, so HideAll and ShowLeague have to switch
        // it separately.
        var cup = panel.Image("RankCup", null, Color.White).Center(0, 130).Size(280, 280).Inactive();
        view._rankCup = cup.Get<Image>();
        // Sits inside the cup and so disappears with it; ShowLeague shows it only for places 1 to
        // 3.
        view._firstPlaceNumber = cup.Label("FirstPlaceNumber", "", 64f, Color.White).Center(0, 20).Size(120, 90).Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
        var rank = panel.Node("Rank").Stretch().Inactive();
        view._rank = rank.Object;
        var rankTitle = rank.Label("RankTitle", "", 46f, LobbyArt.Gold).Center(0, -60).Size(1100, 64).Outline(LobbyArt.Ink, 3f, -3f);
        view._rankTitle = rankTitle.Object.AddComponent<LocalizedText>();
        // ShowLeague hides this pill for places 1 to 3, and the text with it, since the label is
        // its child.
        var percentage = rank.Shape("RankPercentage", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Center(0, -140).Size(560, 60);
        percentage.Get<Shape>().RaycastTarget = false;
        view._rankPercentage = percentage.Object;
        var text = percentage.Label("Text", "Place {[PLACE]}, top {[PERCENT]}%", 30f, Color.White).Localized("TOURNAMENT_RANK").Stretch();
        // Fills PLACE and PERCENT in the text above, so a translated term needs the same two
        // names.
        view._rankText = text.Object.AddComponent<LocalizationParams>();
        // The only button bound to OnOk; the other pages use OnCollect and OnPlayNow.
        RewardsArt.Button(rank, "BtnOk", "ui_ok", 320, 100).Center(0, -280).OnClick(view, nameof(OnOk));
    }

    static void Award(NodeBuilder panel, TournamentEndRewardBehaviour view)
    {
        // Two sibling nodes make up the award: this one during the flight and AwardCollected after
        // it. FlyAward swaps them.
        var award = panel.Node("Award").Stretch().Inactive();
        view._award = award.Object;
        var awardTitle = award.Label("AwardTitle", "", 42f, LobbyArt.Gold).Top(0, -70).Size(1100, 60).Outline(LobbyArt.Ink, 3f, -3f);
        view._awardTitle = awardTitle.Object.AddComponent<LocalizedText>();
        var rank = award.Label("AwardRank", "Place {[PLACE]}", 32f, Color.White).Localized("TOURNAMENT_PLACE").Top(0, -130).Size(500, 46)
            .OnPhone(p => p.FontSize(PhoneSmall + 4f));
        view._awardRankText = rank.Object.AddComponent<LocalizationParams>();
        view._awardCup = award.Image("AwardCup", null, Color.White).Center(-340, 30).Size(200, 200).Get<Image>();
        // Closed chest in the middle, open chest to the right: their facing edges at 120 and 200
        // leave a gap of 80.
        view._chestStep1 = award.Image("ChestStep1", null, Color.White).Center(0, 30).Size(240, 240).Get<Image>();
        view._chestStep2 = award.Image("ChestStep2", null, Color.White).Center(300, 30).Size(200, 200).Get<Image>();
        var counter = award.Shape("RewardsCounter", LobbyArt.Badge).Center(125, 105).Size(70, 70);
        view._txtRewardsCounter = counter.Label("Text", "2", 34f, Color.White).Stretch().Get<TextBase>();
        var items = award.Shape("Items", LobbyArt.Well).Center(0, -150).Size(820, 100);
        items.Get<Shape>().RaycastTarget = false;
        // Both items keep the same spacing: the ticket icon ends at -298 and its label begins at
        // -280, the booster icon ends at 72 and its label begins at 90, a gap of 18 each time.
        RewardsArt.TicketIcon(items, "TicketIcon", 64).Center(-330, 0);
        // Empty until SetNames fills it; FlyAward reads the name from this label, so it has to be
        // set before the flight starts.
        view._txtTicketsName = items.Label("TicketsName", "", 24f, LobbyArt.Lilac, TextAlignment.MiddleLeft).Center(-160, 30).Size(240, 38).OnPhone(p => p.FontSize(PhoneSmall)).Get<TextBase>();
        view._txtTickets = items.Label("Tickets", "0", 38f, Color.White, TextAlignment.MiddleLeft).Center(-160, -14).Size(240, 50).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        RewardsArt.BoosterIcon(items, "BoosterIcon", 64).Center(40, 0);
        view._txtBoostersName = items.Label("BoostersName", "", 24f, LobbyArt.Lilac, TextAlignment.MiddleLeft).Center(240, 30).Size(300, 38).OnPhone(p => p.FontSize(PhoneSmall)).Get<TextBase>();
        view._txtBoosters = items.Label("Boosters", "0", 38f, Color.White, TextAlignment.MiddleLeft).Center(240, -14).Size(300, 50).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        // The item in flight shows on one line of its own between the place and the chest.
        var fly = award.Node("FlyElem").Center(0, 200).Size(460, 80);
        // The row is 80 high around 200, so its lower edge at 160 stays just above the closed
        // chest's top at 150.
        view._flyIcon = fly.Image("Icon", null, Color.White).Left(60, 0).Size(70, 70).Get<Image>();
        view._flyName = fly.Label("Name", "", 26f, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(150, 20).Size(300, 38).OnPhone(p => p.FontSize(PhoneSmall)).Get<TextBase>();
        view._flyCount = fly.Label("Count", "", 34f, LobbyArt.Gold, TextAlignment.MiddleLeft).Left(150, -20).Size(300, 40).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        // At -180 and 180 with a width of 320, the two buttons leave 40 between them. The
        // collected page repeats these positions, so the buttons do not jump when the pages swap.
        view._btnCollect = RewardsArt.Button(award, "BtnCollect", "COLLECT", 320, 100).Center(-180, -280).OnClick(view, nameof(OnCollect)).Object;
        RewardsArt.Button(award, "BtnPlayNow", "TOURNAMENT_PLAY_NOW", 320, 100, primary: false).Center(180, -280).OnClick(view, nameof(OnPlayNow));
        var collected = panel.Node("AwardCollected").Stretch().Inactive();
        view._awardCollected = collected.Object;
        collected.Shape("Check", LobbyArt.Disc(LobbyArt.Mint, Color.White)).Center(0, 60).Size(200, 200).Label("Mark", "\u2714", 110f, Color.White).Stretch();
        collected.Label("Text", "Your award is ready!", 44f, LobbyArt.Gold).Localized("TOURNAMENT_AWARD_COLLECTED").Center(0, -110).Size(1000, 64).Outline(LobbyArt.Ink, 3f, -3f);
        RewardsArt.Button(collected, "BtnCollectDone", "COLLECT", 320, 100).Center(-180, -280).OnClick(view, nameof(OnCollect));
        RewardsArt.Button(collected, "BtnPlayNowDone", "TOURNAMENT_PLAY_NOW", 320, 100, primary: false).Center(180, -280).OnClick(view, nameof(OnPlayNow));
    }

    static void NoPlace(NodeBuilder panel, TournamentEndRewardBehaviour view)
    {
        var noPlace = panel.Node("NoPlace").Stretch().Inactive();
        view._noPlace = noPlace.Object;
        // The hall picture of the day, as the lobby's hall shows it; the placeholder stands until the picture comes.
        var frame = noPlace.Shape("HallFrame", new ShapeStyle(LobbyArt.Night, 24f, 6f, LobbyArt.Gold)).Center(0, 150).Size(480, 270);
        frame.Get<Shape>().RaycastTarget = false;
        // Has the same inset of 8 as the picture node below, so either of the two fills the same
        // 464 by 254 area.
        var placeholder = frame.Shape("Placeholder", new ShapeStyle(LobbyArt.Ocean, 18f, GradientTop: LobbyArt.Sky, GradientBottom: LobbyArt.Violet)).Stretch(8, 8, 8, 8);
        placeholder.Get<Shape>().RaycastTarget = false;
        placeholder.Label("Bingo", "BINGO", 90, Color.White.WithAlpha(0.9f)).Localized("ui_bingo").Stretch().Outline(LobbyArt.Ink, 3f, -3f);
        view._hallPlaceholder = placeholder.Object;
        // Inactive until SetTournamentIcon gets a texture and trades it for the placeholder.
        var icon = frame.Node("TournamentIcon").Stretch(8, 8, 8, 8).Add<RawImage>(i => i.RaycastTarget = false).Inactive();
        view._tournamentIcon = icon.Get<RawImage>();
        var rank = noPlace.Label("RankText", "You finished {[AMOUNT]} of {[MAX]}", 44f, Color.White).Localized("TOURNAMENT_FINISHED_OF").Center(0, -70).Size(1000, 64)
            .Outline(LobbyArt.Ink, 2f, -2f);
        view._noPlaceRankText = rank.Object.AddComponent<LocalizationParams>();
        var notReached = noPlace.Label("NotReached", "Only the top {[PERCENT]}% of players win a prize", 34f, LobbyArt.Cream).Localized("TOURNAMENT_NOT_REACHED")
            .Center(0, -150).Size(1000, 56);
        // Takes PERCENT from the result's MinLeague, not from League, which holds no reached
        // league on this page.
        view._notReachedText = notReached.Object.AddComponent<LocalizationParams>();
        // Bound to OnCollect like the close button, so leaving this page also runs CollectAction.
        view._btnCloseNoPlace = RewardsArt.Button(noPlace, "BtnCloseNoPlace", "ui_ok", 300, 96).Center(0, -280).OnClick(view, nameof(OnCollect)).Object;
    }
}
