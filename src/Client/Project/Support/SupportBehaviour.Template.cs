/*
 * Builds the support popup's object tree and fills the serialized fields that the other half of
 * the class works with. Both tab buttons start in the inactive style; SetActiveTab lights one
 * later. The tabs themselves are not built here, just the empty TabRoot.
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

namespace Project.Support;

public sealed partial class SupportBehaviour
{
    [ViewTemplate("Popups/Support", "popups/support")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Support", root =>
    {
        root.Stretch().Group(1, true, true).Add(out SupportBehaviour view);
        root.Element("Support", e => e.In(UiAnim.ScaleFrom(0.8f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1300, 900, out var title, out var close);
        title.TitleTerm("LOBBY_SUPPORT");
        close.OnClick(view, nameof(OnClose));
        // Click handlers are bound by method name, so the view's handlers must stay public methods
        // reachable under these names.
        var messages = panel.ShapeButton("BtnMessagesTab", InactiveTab, "MESSAGES", 34).Top(-170, -150).Size(320, 76)
            .Localized("LOBBY_SUPPORT_MESSAGES", TextModifier.UpperCase).OnClick(view, nameof(OnMessagesTabClick));
        view._btnMessagesTab = messages.Get<Shape>();
        // The caption is looked up by the child name "Label"; the null-forgiving lookup fails here
        // if the button's child is named otherwise.
        view._txtMessagesTab = messages.Object.Rect.Find("Label")!.Owner.GetComponent<Text>();
        var counter = messages.CountBadge("Counter", 48).TopRight(10, 10);
        view._txtCounterMessages = counter.Object.Rect.Find("Count")!.Owner.GetComponent<Text>();
        // Hidden from the start, until SetMessagesCounter gets a count above zero.
        view._counterMessages = counter.Inactive().Object;
        var form = panel.ShapeButton("BtnFormTab", InactiveTab, "SUPPORT", 34).Top(170, -150).Size(320, 76)
            .Localized("LOBBY_SUPPORT", TextModifier.UpperCase).OnClick(view, nameof(OnFormTabClick));
        view._btnSupportTab = form.Get<Shape>();
        view._txtSupportTab = form.Object.Rect.Find("Label")!.Owner.GetComponent<Text>();
        view._objTabRoot = panel.Node("TabRoot").Center(0, -80).Size(1180, 620).Object;
    });
}
