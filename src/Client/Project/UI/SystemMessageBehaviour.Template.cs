/*
 * Builds the message box that SystemMessageMediator fills: a panel with a title, a message, a
 * close button and a row of two answer buttons. Build keeps the parts that vary in the view's
 * serialized fields and binds clicks by method name to the view's OnClick methods, which call
 * whatever actions the mediator has set. Texts given here are defaults, and remain where a record
 * leaves its own text out.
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

namespace Project.UI;

public sealed partial class SystemMessageBehaviour
{
    [ViewTemplate("Popups/SystemMessage", "popups/system_message")]
    static SceneObject Build(TemplateBuilder t) => t.Root("SystemMessage", root =>
    {
        root.Stretch().Group(1, true, true).Add(out SystemMessageBehaviour view);
        // The box grows from 0.7 of its size while fading in, and leaves the same way in reverse,
        // slightly faster: 0.2 seconds of scaling against 0.25.
        root.Element("SystemMessage", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.7f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(960, 560, out var title, out var close);
        title.Text = "Message";
        view._title = title;
        // Attaches the localisation part that SetText looks for on the title; a title that is no
        // term switches it off but still borrows its letter case.
        title.TitleTerm("Message");
        // A longer title ("À OUVRIR DANS UN NAVIGATEUR") shrinks on one line rather than run out of its ribbon.
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (false, true, 28f, 44f);
        view._closeButton = close.OnClick(view, nameof(OnClickClose)).Object;
        // LocalizationParams fills the placeholders of a translated message; plain messages get
        // theirs from the mediator before they arrive here.
        var message = panel.Label("Message", "", 38, LobbyArt.Cream).Center(0, 30).Size(820, 240).Localized("Message").Add<LocalizationParams>();
        view._message = message.Get<Text>();
        view._messageParams = message.Get<LocalizationParams>();
        var buttons = panel.Node("Buttons").Bottom(0, 50).Size(800, 100).Add<HorizontalLayout>(l =>
        {
            (l.Spacing, l.ChildAlignment) = (40f, ChildAlignment.MiddleCenter);
            (l.ForceExpandWidth, l.ForceExpandHeight) = (false, false);
        });
        // This caption stays when the record has no YesTerm, because Fill then leaves the button
        // alone.
        var yes = buttons.ShapeButton("BtnYes", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "CONTINUE", 40).Size(340, 100)
            .Localized("CONTINUE", TextModifier.UpperCase).OnClick(view, nameof(OnClickYes));
        view._yesButton = yes.Object;
        // The caption sits on the button's child named "Label", so that name must match what
        // ShapeButton creates.
        view._yesCaption = yes.Object.Rect.Find("Label")!.Owner.GetComponent<LocalizedText>();
        var no = buttons.ShapeButton("BtnNo", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), "CLOSE", 40).Size(340, 100)
            .Localized("CLOSE", TextModifier.UpperCase).OnClick(view, nameof(OnClickNo));
        view._noCaption = no.Object.Rect.Find("Label")!.Owner.GetComponent<LocalizedText>();
        // Hidden at first; SetPopupType shows it for MessageYesNo only.
        view._noButton = no.Inactive().Object;
        // A longer answer ("CONTINUER À JOUER") shrinks on one line inside its pill instead of breaking onto its rim.
        foreach (var button in new[] { yes, no })
        {
            // Insets the caption by 24 at the sides and 10 above and below, so the shrinking text
            // measures itself against the pill's inner area.
            var caption = button.Object.Rect.Find("Label")!;
            (caption.OffsetMin, caption.OffsetMax) = (new System.Numerics.Vector2(24f, 10f), new System.Numerics.Vector2(-24f, -10f));
            var text = caption.Owner.GetComponent<TextBase>()!;
            (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 24f, 40f);
        }
    });
}
