/*
 * Builds the popup's object tree and fills the view's serialized fields while doing so, so the
 * view needs no lookup at run time. The award well, count label and message text are shared, while
 * three full-size nodes hold the buttons of the three windows. SetStateWindow later picks a window
 * by its name, and buttons reach the view through handler names taken with nameof. The build
 * leaves the first window and the tickets look active, a valid picture before any state is set.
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

namespace Project.Ads;

public sealed partial class WatchVideoBehaviour
{
    [ViewTemplate("Popups/WatchVideo", "popups/watch_video")]
    static SceneObject Build(TemplateBuilder t) => t.Root("WatchVideo", root =>
    {
        // The view is added first because the lines below write into its fields and bind clicks to
        // it.
        root.Stretch().Add(out WatchVideoBehaviour view);
        root.Element("WatchVideo", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var card = root.PopupFrame(960, 680, out var title, out var close);
        title.Text = "Free reward";
        title.TitleTerm("watchVideoTitle");
        close.OnClick(view, nameof(OnLaterClick));

        // The award: a turning burst of light behind the tickets or the boosters, and its count.
        var award = card.Shape("Award", LobbyArt.Well).Center(-230, 20).Size(340, 340);
        // Decoration opts out of pointer hits, as does the glow.
        award.Get<Shape>().RaycastTarget = false;
        var glow = award.Shape("Glow", new ShapeStyle(LobbyArt.Gold.WithAlpha(0.35f), 0f, 0f, Color.Clear, ShapeKind.Ellipse)).Center(0, 20).Size(280, 280);
        glow.Get<Shape>().RaycastTarget = false;
        // OnFrame turns this rect by 30 degrees a second of unscaled time, so a full turn takes 12
        // seconds.
        view._glow = glow.Object.Rect;
        view._animationTickets = RewardsArt.TicketIcon(award, "AnimationTickets", 190f).Center(0, 30).Object;
        // Shares its spot with the tickets icon, so one of the two has to be inactive;
        // SetStateWindow switches both off before turning one on.
        view._animationBoosters = RewardsArt.BoosterIcon(award, "AnimationBoosters", 190f).Center(0, 30).Inactive().Object;
        // One object carries both the localized text and its parameters: SetStateWindow swaps the
        // term between CountCoins and CountBoosters and puts the number into AMOUNT.
        var count = award.Label("TxtTypeAwards", "", 40f, LobbyArt.Gold).Localized("CountCoins").Bottom(0, 16).Size(320, 60)
            .Outline(LobbyArt.Ink, 2f, -2f).Add<LocalizationParams>();
        view._txtTypeAwards = count.Get<LocalizedText>();
        view._txtCount = count.Get<LocalizationParams>();
        // Names are compared with the award type exactly, when a window has an Icon to fill.
        view._awardIcons.Add(new AwardIcon { Name = "credits", Sprite = RewardsArt.ItemSprite("ticket") });
        view._awardIcons.Add(new AwardIcon { Name = "boosters", Sprite = RewardsArt.ItemSprite("booster") });

        view._txtBasic = card.Label("TxtBasic", "", 34f, LobbyArt.Cream).Center(210, 130).Size(440, 170).Get<TextBase>();

        var offer = card.Node("state1").Stretch();
        // The name is the key the mediator passes to SetStateWindow. A name without a match hides
        // all windows and leaves CurrentWindow null.
        view._windows.Add(new WindowState { Name = "state1", Root = offer.Object });
        offer.ShapeButton("BtnYes", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "WATCH", 38f).Localized("watchVideoYes").Center(210, -40).Size(380, 110).OnClick(view, nameof(OnYesClick));
        offer.ShapeButton("BtnLater", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "LATER", 34f).Localized("watchVideoLater").Center(210, -180).Size(320, 90).OnClick(view, nameof(OnLaterClick));

        var more = card.Node("state2").Stretch().Inactive();
        view._windows.Add(new WindowState { Name = "state2", Root = more.Object });
        // The heading is a child of the window, so it appears and disappears with it.
        Earned(more);
        more.ShapeButton("BtnCollect", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "COLLECT", 38f).Localized("COLLECT").Center(210, -40).Size(380, 110).OnClick(view, nameof(OnCollectClick));
        more.ShapeButton("BtnWatchMore", LobbyArt.Pill(LobbyArt.Amber, LobbyArt.Rose), "WATCH MORE", 32f).Localized("watchVideoMore").Center(210, -180).Size(380, 90).OnClick(view, nameof(OnWatchMoreClick));

        // Differs from state2 in its second button, which leads to the shop instead of another
        // video.
        var done = card.Node("state3").Stretch().Inactive();
        view._windows.Add(new WindowState { Name = "state3", Root = done.Object });
        Earned(done);
        done.ShapeButton("BtnCollect", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "COLLECT", 38f).Localized("COLLECT").Center(210, -40).Size(380, 110).OnClick(view, nameof(OnCollectClick));
        done.ShapeButton("BtnNeedMoreTickets", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "MORE COINS", 32f).Localized("watchVideoMoreTickets").Center(210, -180).Size(380, 90).OnClick(view, nameof(OnNeedMoreTicketsClick));
    });

    /// <summary>The heading of a window that shows a reward already earned.</summary>
    static void Earned(NodeBuilder window) =>
        window.Label("TxtEarned", "You earned", 36f, LobbyArt.Gold).Localized("watchVideoEarned").Center(-230, 230).Size(340, 50).Outline(LobbyArt.Ink, 2f, -2f);
}
