/*
 * Builds the merge-accounts popup's nodes and ties them to the view. Build makes the frame, the
 * title and the question, then calls Balance once per account and keeps the two returned panels in
 * the view's fields. Balance lays out one card, gets its ticket and booster texts from Count and
 * hands them with the level and the bar to the panel through SetParts.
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
using Project.UI;

namespace Project.Profile;

public sealed partial class MergeAccountsBehaviour
{
    /// <summary>A card over a shade with the question and the two balances side by side, each with its keep button.</summary>
    [ViewTemplate("Popups/MergeAccounts", "popups/merge_accounts")]
    static SceneObject Build(TemplateBuilder t) => t.Root("MergeAccounts", root =>
    {
        // The view is added first because the panels and the click handlers below are attached to
        // it.
        root.Stretch().Add(out MergeAccountsBehaviour view);
        root.Element("MergeAccounts", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1300, 800, out var title, out var close);
        title.Text = "Choose your progress";
        title.TitleTerm("MERGE_ACCOUNTS_TITLE");
        // The choice must be made: the popup is left only through one of the two buttons.
        close.Inactive();
        panel.Label("Question", "Both accounts have progress. Which one do you keep?", 34, LobbyArt.Cream).Top(0, -130).Size(1160, 60)
            .Localized("MERGE_ACCOUNTS_TEXT");
        // The cards are 540 wide and centred 300 to either side of the middle, which leaves 60
        // between them (-30 to 30).
        view._guestPanel = Balance(panel, view, "Guest", "MERGE_ACCOUNTS_GUEST", "This device", "\u25AF", LobbyArt.Mint, -300, nameof(OnGuestButtonClick));
        view._socialPanel = Balance(panel, view, "Social", "MERGE_ACCOUNTS_SOCIAL", "Facebook", "f", LobbyArt.Ocean, 300, nameof(OnSocialButtonClick));
    });

    /// <summary>
    /// The name also ends up in the button's node name, so "Guest" gives "BtnKeepGuest". The method
    /// is the name of a view method, bound to the keep button at the end.
    /// </summary>
    static MergeAccountPanelBehaviour Balance(NodeBuilder panel, MergeAccountsBehaviour view, string name, string term, string caption, string glyph, Color color, float x, string method)
    {
        var card = panel.Shape(name, LobbyArt.Well).Center(x, -90).Size(540, 560);
        // Decorative shapes take no pointer hits; in the card only the button has to react.
        card.Get<Shape>().RaycastTarget = false;
        card.Add(out MergeAccountPanelBehaviour balance);
        card.Icon("Icon", color, glyph, 90).Top(0, -20);
        card.Label("Caption", caption, 36, LobbyArt.Gold).Top(0, -120).Size(500, 50).Localized(term, TextModifier.UpperCase);
        var star = card.Shape("Level", LobbyArt.Disc(LobbyArt.Gold, Color.White, 4f)).TopLeft(40, -190).Size(90, 90);
        star.Get<Shape>().RaycastTarget = false;
        var level = star.Label("Value", "0", 40, LobbyArt.Ink).Stretch().Get<TextBase>();
        var track = card.Shape("Progress", new ShapeStyle(LobbyArt.Night, 18f, 3f, LobbyArt.Lilac)).TopLeft(150, -213).Size(350, 44);
        track.Get<Shape>().RaycastTarget = false;
        // The fill leaves a rim of 4 on each side of the track: 350 - 8 = 342 wide and 44 - 8 = 36
        // high. Change both sizes together.
        var fill = track.Shape("Fill", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Left(4, 0).Size(342, 36);
        fill.Get<Shape>().RaycastTarget = false;
        track.Add<ProgressBarBehaviour>(p => p.TransformProgress = fill.Object.Rect);
        var tickets = Count(card, "Tickets", "MERGE_ACCOUNTS_TICKETS", "Coins", "ticket", -300);
        var boosters = Count(card, "Boosters", "MERGE_ACCOUNTS_BOOSTERS", "Boosters", "booster", -370);
        // The click goes to the popup's view and not to this card's panel, which only displays
        // numbers.
        card.ShapeButton("BtnKeep" + name, LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "Keep this", 34).Bottom(0, 24).Size(340, 86)
            .Localized("MERGE_ACCOUNTS_KEEP", TextModifier.UpperCase).OnClick(view, method);
        balance.SetParts(track.Get<ProgressBarBehaviour>(), level, tickets, boosters);
        return balance;
    }

    /// <summary>
    /// Only the value text is returned, as the caption is set once here and follows its
    /// localization term.
    /// </summary>
    static TextBase Count(NodeBuilder card, string name, string term, string caption, string picture, float y)
    {
        var row = card.Node(name).Top(0, y).Size(460, 60);
        // The balances wear the pictures the status bar gives coins and boosters.
        Rewards.Impl.RewardsArt.ItemPicture(row, "Icon", 60, picture).Left(0, 0);
        row.Label("Caption", caption, 30, LobbyArt.Lilac, TextAlignment.MiddleLeft).Left(72, 0).Size(220, 50).Localized(term);
        return row.Label("Value", "0", 38, Color.White, TextAlignment.MiddleRight).Right(0, 0).Size(170, 50).Get<TextBase>();
    }
}
