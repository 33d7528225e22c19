/*
 * Builds the popup's scene tree and its animator, and wires the fields and clicks that the rest of
 * the class works with. The tickets and the collect button share one node, while the come-back
 * text and the close button start inactive. A click on collect plays the clip and starts the
 * routine that later hides that node and shows the other two.
 */
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Rewards.Impl;

namespace Bonus.Impl;

public sealed partial class HourlyBonusBehaviour
{
    /// <summary>
    /// Must match the node names given in Build from the root down; renaming Panel, FourTickets or
    /// Tickets there leaves the clip without its target.
    /// </summary>
    const string TicketsPath = "Panel/FourTickets/Tickets";

    /// <summary>
    /// The tickets swell to 1.25 at 0.25 s, then shrink and fade out by 0.6 s, well before the 2 s
    /// wait in ShowComeBack ends. No transition leads back to Idle, so they stay faded.
    /// </summary>
    static readonly AnimatorGraph Graph = AnimatorGraph.Build("HourlyBonus")
        .Bool(CollectTrigger)
        .State("Idle", Clip.Empty, isDefault: true)
        .State("Collect", Clip.Build("HourlyBonusCollect", 0.6f)
            .Scale(TicketsPath, Ease.OutBack, (0f, 1f), (0.25f, 1.25f), (0.6f, 0.6f))
            .Alpha(TicketsPath, (0.3f, 1f), (0.6f, 0f)).Done())
        .Transition("Idle", "Collect", When.True(CollectTrigger))
        .Done();

    /// <summary>A small panel over a shade: four tickets with the collect button, and after it the come-back time and close.</summary>
    [ViewTemplate("Popups/HourlyBonus")]
    static SceneObject Build(TemplateBuilder t) => t.Root("HourlyBonus", root =>
    {
        root.Stretch().Add(out HourlyBonusBehaviour view).Animator(Graph);
        view._animator = root.Get<Animator>();
        root.Element("HourlyBonus", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        root.Image("Shade", null, RewardsArt.Shade).Stretch();
        var panel = RewardsArt.Panel(root, "Panel", 900f, 560f).Center(0f, 0f);
        RewardsArt.Title(panel, "Title", "3-HOUR BONUS", 64f).Top(0f, -26f).Size(820f, 84f).Localized("LOBBY_HOURLY_BONUS", TextModifier.UpperCase);

        var four = panel.Node("FourTickets").Stretch(0f, 120f, 0f, 0f);
        view._obj4Tickets = four.Object;
        // Grouped so that the clip's one scale and alpha move the four icons and the amount
        // together; the collect button hangs on the parent and isn't animated.
        var tickets = four.Node("Tickets").Top(0f, -30f).Size(520f, 200f).Group();
        // Centres fall at -180, -60, 60 and 180, with rotations of 8, 3, -2 and -7 degrees, which
        // fans the tickets out evenly.
        for (var i = 0; i < 4; i++)
            RewardsArt.TicketIcon(tickets, "Ticket" + i, 100f).Center(-180f + (120f * i), 20f).Rotate(8f - (5f * i));
        tickets.Text("Amount", "+4", 56f, RewardsArt.Cream, TextAlignment.MiddleCenter).Bottom(0f, -10f).Size(300f, 70f).Outline(new Color(0f, 0f, 0f, 0.5f), 2f, -2f);
        RewardsArt.Button(four, "BtnCollect", "COLLECT", 420f, 116f).Bottom(0f, 40f).Localized("COLLECT").OnClick(view, nameof(Collect));

        var comeBack = panel.Text("ComeBack", "", 44f, RewardsArt.Cream, TextAlignment.MiddleCenter).Center(0f, 10f).Size(820f, 70f).Localized("COME_BACK_IN").Inactive();
        view._objComeBack = comeBack.Object;
        // SetTimerValue writes the TIME parameter through this component, so it sits on the same
        // object as the localized text.
        view._locParamsComeBack = comeBack.Object.AddComponent<LocalizationParams>();
        view._objClose = RewardsArt.Button(panel, "BtnClose", "CLOSE", 300f, 110f, primary: false).Bottom(0f, 40f).Localized("CLOSE")
            .OnClick(view, nameof(OnClose)).Inactive().Object;
    });
}
