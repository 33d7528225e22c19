/*
 * Builds the chest popup's scene tree in code and hands the parts to the behaviour's serialized
 * fields. Build makes the frame, texts, chest, flying rewards, award strip and buttons, and calls
 * Packs for the nodes the card tiles need. Parts of a later stage start inactive, and the
 * behaviour switches them on as the chest opens or the final picture appears. Buttons are bound by
 * name to the behaviour's public handlers.
 */
using Leaderboard.Views;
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

public sealed partial class TournamentRewardsBehaviour
{
    const string ChestsPath = "Art/Leagues/chest_";

    [ViewTemplate("Popups/TournamentRewards", "tournament_rewards")]
    static SceneObject Build(TemplateBuilder t) => t.Root("TournamentRewards", root =>
    {
        root.Stretch().Add(out TournamentRewardsBehaviour view);
        root.Element("TournamentRewards", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1300, 880, out var title, out var close);
        title.Text = "TOURNAMENT REWARD";
        title.TitleTerm("TOURNAMENT_REWARD");
        // Stays hidden until ShowFinal, so the popup cannot be closed here while an award is
        // awaited or flying.
        close.OnClick(view, nameof(OnOk)).Inactive();
        view._btnClose = close.Object;
        foreach (var code in TournamentLeagueCode.List)
        {
            // Both lists must keep the order of TournamentLeagueCode.List, because ShowPlace uses
            // a league's index there for each. The code "gold" gives "chest_gold" and
            // "chest_gold_open"; leaving out a missing sprite would shift the later leagues'
            // chests.
            view._closedChests.Add(BuiltInResources.Load<Sprite>(ChestsPath + code));
            view._openedChests.Add(BuiltInResources.Load<Sprite>(ChestsPath + code + "_open"));
        }
        var rank = panel.Label("RankText", "Place {[PLACE]}", 44f, LobbyArt.Gold).Localized("TOURNAMENT_PLACE").Top(-120, -140).Size(500, 60).Outline(LobbyArt.Ink, 2f, -2f);
        // ShowPlace fills the placeholder by the name "PLACE", which must match the text's
        // {[PLACE]}.
        view._rankText = rank.Object.AddComponent<LocalizationParams>();
        // ShowPlace keeps this pill only for places below the top three: third hides it, fourth
        // shows it.
        var percentage = panel.Shape("TopPercentage", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Top(220, -140).Size(260, 56);
        percentage.Get<Shape>().RaycastTarget = false;
        view._topPercentage = percentage.Object;
        var percentText = percentage.Label("Text", "Top {[PERCENT]}%", 28f, Color.White).Localized("TOURNAMENT_TOP_PERCENT").Stretch()
            .OnPhone(p => p.FontSize(30f));
        view._topPercentText = percentText.Object.AddComponent<LocalizationParams>();

        var glow = panel.Image("Glow", LobbyArt.MakeGlow(), LobbyArt.Gold.WithAlpha(0.5f)).Center(0, 40).Size(460, 460);
        glow.Get<Image>().RaycastTarget = false;
        view._glow = glow.Object;
        // The gold chest is what remains when ShowPlace does not find the result's league code in
        // the list.
        view._chestImage = panel.Image("Chest", BuiltInResources.Load<Sprite>(ChestsPath + "gold"), Color.White).Center(0, 40).Size(300, 300).Get<Image>();
        // Same place and size as the shut chest, so opening swaps the pictures on the spot.
        // ChestOpened reads this object's active state, so it must start inactive.
        view._openChestImage = panel.Image("OpenChest", BuiltInResources.Load<Sprite>(ChestsPath + "gold_open"), Color.White).Center(0, 40).Size(300, 300).Inactive().Get<Image>();
        var counter = panel.Shape("RewardCounter", LobbyArt.Badge).Center(130, 170).Size(70, 70).Inactive();
        view._rewardCounter = counter.Object;
        view._txtRewardCounter = counter.Label("Text", "0", 34f, Color.White).Stretch().Get<TextBase>();
        // Tickets and boosters rise to this point, 180 above the chest's centre, and pause before
        // jumping to the strip.
        view._anchor = panel.Node("Anchor").Center(0, 220).Size(110, 110).Object.Rect;
        var tickets = RewardsArt.TicketIcon(panel, "Tickets", 90).Center(0, 40).Inactive();
        (view._tickets, view._txtTicketsCounter) = (tickets.Get<Image>().Rect, Counter(tickets));
        var boosters = RewardsArt.BoosterIcon(panel, "Boosters", 90).Center(0, 40).Inactive();
        (view._boosters, view._txtBoostersCounter) = (boosters.Get<Image>().Rect, Counter(boosters));

        Packs(panel, view);

        var strip = panel.Shape("Strip", LobbyArt.Well).Bottom(0, 150).Size(620, 100);
        strip.Get<Shape>().RaycastTarget = false;
        // The icon's own rect is the landing point of the flying tickets, so moving it moves the
        // end of the flight too.
        view._stripTicketsTarget = RewardsArt.TicketIcon(strip, "TicketsTarget", 70).Center(-200, 0).Get<Image>().Rect;
        view._txtStripTickets = strip.Label("TicketsText", "0", 40f, Color.White, TextAlignment.MiddleLeft).Center(-60, 0).Size(180, 80).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        view._stripBoostersTarget = RewardsArt.BoosterIcon(strip, "BoostersTarget", 70).Center(100, 0).Get<Image>().Rect;
        view._txtStripBoosters = strip.Label("BoostersText", "0", 40f, Color.White, TextAlignment.MiddleLeft).Center(230, 0).Size(160, 80).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();

        view._btnCollect = RewardsArt.Button(panel, "BtnCollect", "COLLECT", 340, 100).Bottom(0, 30).OnClick(view, nameof(OnCollect)).Object;
        // Takes the place of the collect button: OnCollect hides that one, and ShowFinal shows
        // this one.
        view._btnClaim = RewardsArt.Button(panel, "BtnClaim", "ui_ok", 340, 100).Bottom(0, 30).OnClick(view, nameof(OnOk)).Inactive().Object;
        // Shown by ChestOpen, so the wait before the chest opens cannot be skipped.
        view._btnFastForward = panel.ShapeButton("BtnFastForward", LobbyArt.Disc(LobbyArt.Sky, Color.White), "\u25B6\u25B6", 30).BottomRight(60, 60).Size(90, 90)
            .OnClick(view, nameof(OnFastForward)).Inactive().Object;
    });

    /// <summary>
    /// Where the card packs come out (the chest), grow (beside it) and end: two rows in the chest's place, drawn at
    /// half the tiles' own size so that four stand side by side.
    /// </summary>
    static void Packs(NodeBuilder panel, TournamentRewardsBehaviour view)
    {
        var size = view._defaultCardSize;
        view._cardsStartPoint = panel.Node("CardsStart").Center(0, 40).Size(1, 1).Object.Rect;
        // Half the card size on both axes makes FlyPack grow a tile to a scale of 0.5, the scale
        // at which the rows are drawn.
        view._cardAnchor = panel.Node("CardAnchor").Center(330, 40).Size(size.X * 0.5f, size.Y * 0.5f).Object.Rect;
        const float gap = 24f;
        // Each row has room for four cards with a gap apiece. A 200 by 300 card would give 896 by
        // 624, drawn at 448 by 312. LayOutPacks activates this node through the upper row's
        // parent, so the rows must stay its direct children.
        var cards = panel.Node("Cards").Center(0, 40).Size(UpperRowPacks * (size.X + gap), 2 * size.Y + gap).Scale(0.5f).Inactive();
        view._upperContainer = cards.Node("Upper").Top(0, 0).Size(UpperRowPacks * (size.X + gap), size.Y).Row(gap).Inactive().Object.Rect;
        view._upperContainer.Owner.GetComponent<HorizontalLayout>()!.ChildAlignment = ChildAlignment.MiddleCenter;
        // Stays off unless a fifth tile arrives, since LayOutPacks activates a row only when it
        // puts a tile there.
        view._lowerContainer = cards.Node("Lower").Bottom(0, 0).Size(UpperRowPacks * (size.X + gap), size.Y).Row(gap).Inactive().Object.Rect;
        view._lowerContainer.Owner.GetComponent<HorizontalLayout>()!.ChildAlignment = ChildAlignment.MiddleCenter;
        // A model for the slots: FlyPack clones it into the upper row and widens the clone from
        // zero to the card's width.
        view._upperCardAnchor = cards.Node("UpperCardAnchor").Size(0, size.Y).Inactive().Object;
        // Flying tiles live outside the "Cards" node, which is inactive during the flight and
        // would hide them and halve their scale.
        view._newCardsParent = panel.Node("NewCards").Stretch().Object.Rect;
    }

    /// <summary>The amount shown over a flying picture.</summary>
    static TextBase Counter(NodeBuilder picture) =>
        picture.Label("Count", "", 40f, Color.White).Top(0, 40).Size(200, 50).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
}
