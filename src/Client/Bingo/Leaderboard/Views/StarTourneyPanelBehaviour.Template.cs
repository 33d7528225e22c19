/*
 * Builds the star-tourney popup: top five on the left, prize league and the player's surroundings
 * on the right, countdown above. Build creates the rows through StarTourneyElementBehavior and
 * adds them to the view's lists, where the mediator later finds them by index. Rows start hidden
 * and appear only once they are filled, which lets several rows share one position. List order and
 * row counts are therefore a contract with the mediator, not just layout.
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

public sealed partial class StarTourneyPanelBehaviour
{
    const float PanelWidth = 1640f;
    const float PanelHeight = 960f;
    const float RowWidth = 760f;
    const float RowHeight = 92f;
    /// <summary>
    /// Rows beyond the length of the data's first-five array would stay hidden.
    /// </summary>
    const int TopRows = 5;
    /// <summary>
    /// Must equal the mediator's BottomPlacesCount, which is used to index these rows from the last
    /// one upwards.
    /// </summary>
    const int BottomRows = 3;

    [ViewTemplate("Popups/StarTourneyPanel", "star_tourney_panel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("StarTourneyPanel", root =>
    {
        root.Stretch().Add(out StarTourneyPanelBehaviour view);
        root.Element("StarTourneyPanel", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(PanelWidth, PanelHeight, out var title, out var close);
        title.Text = "STAR TOURNEY";
        var titleTerm = title.Owner.AddComponent<LocalizedText>();
        (titleTerm.Term, titleTerm.Modifier) = ("STAR_TOURNEY", TextModifier.UpperCase);
        // Handlers are bound by method name on the view, so OnClose and OnInfo must stay methods
        // of the behaviour.
        close.OnClick(view, nameof(OnClose));
        panel.ShapeButton("BtnInfo", LobbyArt.Disc(LobbyArt.Sky, Color.White), "i", 46).TopLeft(24, 24).Size(78, 78).OnClick(view, nameof(OnInfo));
        Timer(panel, view);

        var top = panel.Node("Top").Center(-390, -80).Size(RowWidth, 700);
        Heading(top, "STAR_TOURNEY_TOP_FIVE", "TOP 5").Top(0, 0);
        for (var i = 0; i < TopRows; i++)
        {
            // The first three places get the ocean fill and the other two violet. The row stays
            // invisible until the mediator fills it.
            var row = StarTourneyElementBehavior.PlayerRow(top, "TopRow" + i, i < 3 ? LobbyArt.Ocean : LobbyArt.Violet, RowWidth, RowHeight);
            // Rows stand 112 apart and are 92 high, which leaves gaps of 20: their centres are at
            // 230, 118, 6, -106 and -218.
            row.Rect.AnchoredPosition = new System.Numerics.Vector2(0, 230 - (112 * i));
            view._topElements.Add(row);
        }

        var leagues = panel.Node("Leagues").Center(400, 160).Size(RowWidth, 220);
        // Level with the top five's heading, clear under the countdown.
        Heading(leagues, "STAR_TOURNEY_PRIZE_LEAGUE", "PRIZE LEAGUE").Top(0, 0);
        // Keep this order: the mediator turns the featured league's code into an index, 0 for
        // gold, 1 for silver and 2 for bronze, and uses it on _leagueElements. The code also names
        // the row's node, by which the phone layout below finds it.
        foreach (var (code, term) in new[] { ("gold", "ui_gold"), ("silver", "ui_silver"), ("bronze", "ui_bronze") })
        {
            var row = StarTourneyElementBehavior.LeagueRow(leagues, code, term, RowWidth, 170);
            // The three league rows lie on top of each other, which works because the mediator
            // hides them all before it shows one.
            row.Rect.AnchoredPosition = new System.Numerics.Vector2(0, -30);
            // The phone's taller row takes the free band above "your place".
            leagues.Child(code).OnPhone(p => p.Center(0, -65).Size(RowWidth, 240));
            view._leagueElements.Add(row);
        }

        var bottom = panel.Node("Bottom").Center(400, -250).Size(RowWidth, 380);
        Heading(bottom, "STAR_TOURNEY_YOUR_PLACE", "YOUR PLACE").Top(0, 10);
        // The four lists cover the same area with rows at the same heights; FillBottom picks the
        // list to fill by the player's league code.
        view._goldElements = BottomList(bottom, "Gold", StarTourneyArt.LeagueColor("gold"));
        view._silverElements = BottomList(bottom, "Silver", StarTourneyArt.LeagueColor("silver"));
        view._bronzeElements = BottomList(bottom, "Bronze", StarTourneyArt.LeagueColor("bronze"));
        view._otherElements = BottomList(bottom, "Other", LobbyArt.Violet);
    });

    /// <summary>
    /// The text is what the label holds before its term is applied. The builder is returned
    /// unplaced, so each caller anchors its own heading.
    /// </summary>
    static NodeBuilder Heading(NodeBuilder parent, string term, string text) =>
        parent.Label("Heading", text, 34f, LobbyArt.Gold).Localized(term, TextModifier.UpperCase).Size(600, 50).Outline(LobbyArt.Ink, 2f, -2f);

    /// <summary>The time left: days, hours, minutes and seconds in boxes, each with its unit small beside the number.</summary>
    static void Timer(NodeBuilder panel, StarTourneyPanelBehaviour view)
    {
        // A phone shows the panel small: the timer grows there so that its words and units read.
        var timer = panel.Node("Timer").Top(0, -128).Size(900, 70).OnPhone(p => p.Top(0, -104).Scale(1.3f));
        timer.Label("EndsIn", "ENDS IN", 30f, LobbyArt.Cream, TextAlignment.MiddleRight).Localized("STAR_TOURNEY_ENDS_IN", TextModifier.UpperCase).Left(110, 0).Size(220, 60);
        // The order matters: the boxes run left to right in it, and the assignment at the end
        // gives texts[0] to days through texts[3] to seconds.
        var units = new[] { ("Days", "time_d"), ("Hours", "time_h"), ("Minutes", "time_m"), ("Seconds", "time_s") };
        var texts = new TextBase[units.Length];
        for (var i = 0; i < units.Length; i++)
        {
            // The unit has room for the three letters some languages write ("Std"), on one line.
            var box = timer.Shape(units[i].Item1, LobbyArt.Well).Center(-30 + (135 * i), 0).Size(120, 64);
            box.Get<Shape>().RaycastTarget = false;
            texts[i] = box.Label("Value", "00", 36f, Color.White).Stretch(4, 0, 46, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            // The first letter in lower case, such as "d" from "Days", is only the starting text;
            // the localized unit takes its place.
            var unit = box.Label("Unit", units[i].Item1[..1].ToLowerInvariant(), 24f, LobbyArt.Lilac, TextAlignment.MiddleLeft).Localized(units[i].Item2).Right(-4, -8).Size(44, 30);
            unit.Get<TextBase>().Wrap = false;
        }
        (view._txtDays, view._txtHours, view._txtMinutes, view._txtSeconds) = (texts[0], texts[1], texts[2], texts[3]);
    }

    /// <summary>The three rows around the player in one league's colour; the player's own row is the middle one.</summary>
    static List<StarTourneyElementBehavior> BottomList(NodeBuilder parent, string name, Color fill)
    {
        // Stretched over the parent so that the row offsets count from the parent's centre, the
        // same for each list.
        var list = parent.Node(name).Stretch();
        var rows = new List<StarTourneyElementBehavior>();
        for (var i = 0; i < BottomRows; i++)
        {
            var row = StarTourneyElementBehavior.PlayerRow(list, "Row" + i, fill, RowWidth, RowHeight);
            // Centres fall at 70, -36 and -142. The last row ends at -188, just inside the
            // parent's lower edge at -190, so a larger step or a fourth row would not fit.
            row.Rect.AnchoredPosition = new System.Numerics.Vector2(0, 70 - (106 * i));
            rows.Add(row);
        }
        return rows;
    }
}
