/*
 * Builds the object tree of the purchase-success popup and hands its parts to the view through the
 * lists and text field that the other half of the class works on. Two panels share the middle of
 * the card, one with booster lines and one with a single large ticket count, and the view switches
 * between them by their place in the tab list. Rows start without lines: the lines are created
 * beside them, and SetBoosters moves the ones it shows into rows. Both the corner close and the
 * continue button end in OnClose.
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

namespace Project.Billing;

public sealed partial class PurchaseBoostersBehaviour
{
    /// <summary>
    /// Each name is both the line's object name and the key its amount is looked up by, so goods
    /// under a key missing here get no line. The order is also the order in which lines fill the
    /// rows.
    /// </summary>
    static readonly string[] LineNames = ["single_daub", "gift_box", "double_daub", "double_xp", "double_payout", "instant_win", "holiday_currency", "tickets"];
    /// <summary>
    /// Three rows hold the eight lines at three per row (3 + 3 + 2), and fit the panel's height: 3
    /// × 116 + 2 × 10 = 368 of 380.
    /// </summary>
    const int RowCount = 3;

    [ViewTemplate("Popups/PurchaseSuccess")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PurchaseSuccess", root =>
    {
        root.Stretch().Add(out PurchaseBoostersBehaviour view);
        root.Element("PurchaseSuccess", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var card = root.PopupFrame(900, 720, out var title, out var close);
        title.Text = "Thank you!";
        title.TitleTerm("purchasedTitle");
        close.OnClick(view, nameof(OnClose));
        // A longer sentence ("Il tuo acquisto è andato a buon fine. Buon divertimento!") takes two lines, a little smaller.
        var description = card.Label("TxtDescription", "Your purchase was successful. Enjoy!", 32f, LobbyArt.Cream).Localized("purchasedDesc").Top(0, -108).Size(800, 84).Get<TextBase>();
        (description.AutoSize, description.MinSize, description.MaxSize) = (true, 26f, 32f);
        var boosters = card.Node("TabBoosters").Center(0, 10).Size(820, 380);
        var rows = boosters.Node("Rows").Stretch().Column(10f);
        rows.Get<VerticalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        for (var k = 0; k < RowCount; k++)
        {
            // A full row takes 3 × 240 + 2 × 16 = 752 of the 820 width, so wider lines or a fourth
            // one would need new sizes.
            var row = rows.Node("Row" + k).Size(820, 116).LayoutSize(820, 116).Row(16f);
            row.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
            view._rows.Add(row.Object);
        }
        foreach (var name in LineNames)
        {
            var line = rows.Node(name).Size(240, 110).LayoutSize(240, 110);
            line.Shape("Band", new ShapeStyle(LobbyArt.Night.WithAlpha(0.6f), 24f, 2f, LobbyArt.Lilac)).Stretch();
            var icon = name switch
            {
                "tickets" => RewardsArt.TicketIcon(line, "Icon", 76f),
                "holiday_currency" => RewardsArt.HolidayIcon(line, "Icon", 76f),
                _ => RewardsArt.BoosterIcon(line, "Icon", 76f, name),
            };
            icon.Left(20, 0);
            var amount = line.Label("TxtAmount", "+0", 38f, LobbyArt.Gold, TextAlignment.MiddleLeft).Stretch(104, 0, 8, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            // A large amount ("+22,500") shrinks on its one line rather than break.
            (amount.Wrap, amount.AutoSize, amount.MinSize, amount.MaxSize) = (false, true, 26f, 38f);
            view._boosters.Add(new PurchaseBooster { Name = name, ObjRoot = line.Object, TxtAmount = amount });
        }
        // The order of adding sets the tab index: boosters are 0 and tickets 1, as
        // PurchaseSuccessMediator passes them to SetActiveTab.
        view._tabs.Add(boosters.Object);
        var tickets = card.Node("TabTickets").Center(0, 10).Size(820, 380);
        RewardsArt.TicketIcon(tickets, "TicketIcon", 170f).Center(-150, 0);
        view._txtTickets = tickets.Label("TxtTickets", "+0", 96f, LobbyArt.Gold).Center(110, 0).Size(460, 140).Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
        view._tabs.Add(tickets.Object);
        card.ShapeButton("BtnContinue", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "CONTINUE", 40f).Localized("CONTINUE").Bottom(0, 44).Size(400, 104)
            .OnClick(view, nameof(OnClose));
    });
}
