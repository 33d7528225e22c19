/*
 * Builds the scene tree of the gift centre popup: a framed panel with its title, close and rules
 * buttons, two tab buttons and a node that is to hold the open tab. Build stores the parts that
 * change later in the view's serialized fields and wires the clicks to the view's methods by name.
 * TabButtonOf gives each tab button two looks laid over each other, and the view's SetActiveTab
 * later switches between them.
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

namespace Project.GiftCenter;

public sealed partial class GiftCenterBehaviour
{
    /// <summary>The card with its ribbon, the two tab buttons, each with a lit and a dim look, and the rules button.</summary>
    [ViewTemplate("Popups/GiftCenter", "popups/gift_center")]
    static SceneObject Build(TemplateBuilder t) => t.Root("GiftCenter", root =>
    {
        root.Stretch().Group(1, true, true).Add(out GiftCenterBehaviour view);
        root.Element("GiftCenter", e => e.In(UiAnim.ScaleFrom(0.8f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1400, 860, out var title, out var close);
        title.Text = "GIFTS";
        title.TitleTerm("GIFT_CENTER_TITLE");
        close.OnClick(view, nameof(OnClose));
        panel.ShapeButton("BtnInfo", LobbyArt.Disc(LobbyArt.Sky, Color.White), "i", 40).TopLeft(24, -24).Size(78, 78).OnClick(view, nameof(OnInfoClick));
        (view._inboxOn, view._inboxOff) = TabButtonOf(panel, view, "BtnInboxTab", "INBOX", "GIFT_CENTER_INBOX", -190, nameof(OnInboxClick));
        (view._giftsOn, view._giftsOff) = TabButtonOf(panel, view, "BtnGiftsTab", "SEND GIFTS", "GIFT_CENTER_GIFTS", 190, nameof(OnGiftsClick));
        view._tabRoot = panel.Node("TabRoot").Center(0, -90).Size(1280, 580).Object;
    });

    static (Shape On, Shape Off) TabButtonOf(NodeBuilder panel, GiftCenterBehaviour view, string name, string label, string term, float x, string click)
    {
        // This node draws nothing itself; both looks are children stretched to its size. At x -190
        // and 190 with a width of 340, the two buttons keep a gap of 40.
        var button = panel.Node(name).Top(x, -140).Size(340, 76);
        button.Add<Button>().OnClick(view, click);
        var on = button.Shape("StateOn", ActiveTab).Stretch();
        on.Label("Label", label, 34, LobbyArt.Cream).Stretch().Localized(term, TextModifier.UpperCase).Get<Text>().RaycastTarget = false;
        var off = button.Shape("StateOff", InactiveTab).Stretch();
        off.Label("Label", label, 34, LobbyArt.Lilac).Stretch().Localized(term, TextModifier.UpperCase).Get<Text>().RaycastTarget = false;
        button.Object.GetComponent<Button>()!.TargetGraphic = off.Get<Shape>();
        // The lit look starts hidden, so both tabs are dim until SetActiveTab names one.
        return (on.Inactive().Get<Shape>(), off.Get<Shape>());
    }
}
