/*
 * Builds the language popup's node tree and stores the parts the behaviour needs later: the flag
 * icons, the row container and the two buttons. The container starts empty, with a column layout
 * ready for the language rows. Button clicks go to the behaviour's own OnOk and OnClose.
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

namespace Project.Localization;

public sealed partial class ChooseLanguageBehaviour
{
    const float PanelWidth = 900f;
    const float PanelHeight = 920f;
    /// <summary>
    /// The list and the panel's height depend on each other: the well starts 146 below the top and
    /// is 624 high, so it ends at 770, while the OK button's top edge is at 920 - 36 - 104 = 780.
    /// Raising this by more than 10 needs a taller panel.
    /// </summary>
    const float ListHeight = 600f;

    /// <summary>A tall panel over a shade: the title, the rows in a column, OK below and the close button in the corner.</summary>
    [ViewTemplate("Popups/ChooseLanguage", "popups/choose_language")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChooseLanguage", root =>
    {
        root.Stretch().Add(out ChooseLanguageBehaviour view);
        // GetLanguageSpriteByName searches this list, so it is filled while the popup is built.
        view._listStructLanguageIcons = LanguageFlags.Icons();
        root.Element("ChooseLanguage", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        root.Shape("Shade", new ShapeStyle(LobbyArt.Shade)).Stretch();
        var panel = root.Shape("Panel", LobbyArt.Card).Center().Size(PanelWidth, PanelHeight);
        var ribbon = panel.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Amber, LobbyArt.Berry)).Top(0f, 34f).Size(560f, 96f);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "Language", 48f, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -3f)
            .Localized("CHOOSE_LANGUAGE", TextModifier.UpperCase);
        panel.Label("Hint", "Choose the language of the game", 32f, LobbyArt.Cream).Top(0f, -90f).Size(780f, 44f).Localized("CHOOSE_LANGUAGE_HINT");
        var well = panel.Shape("List", LobbyArt.Well).Top(0f, -146f).Size(PanelWidth - 60f, ListHeight + 24f);
        well.Get<Shape>().RaycastTarget = false;
        // Seven rows of 78 with gaps of 8 take 594 of the 600 units; an eighth would run past the
        // container.
        var container = well.Node("Container").Center().Size(ChooseLanguageElementBehaviour.RowWidth, ListHeight)
            .Column(8f);
        // Without forced expansion the rows keep their own size, and a short list sits in the
        // middle instead of spreading out.
        var layout = container.Get<VerticalLayout>();
        (layout.ChildAlignment, layout.ForceExpandHeight, layout.ForceExpandWidth) = (ChildAlignment.MiddleCenter, false, false);
        view._container = container.Object;
        view._buttonOk = panel.ShapeButton("BtnOk", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "OK", 46f).Localized("ui_ok").Bottom(0f, 36f).Size(340f, 104f)
            .OnClick(view, nameof(OnOk)).Get<Button>();
        view._buttonClose = panel.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 40f).TopRight(22f, 22f).Size(84f, 84f)
            .OnClick(view, nameof(OnClose)).Get<Button>();
    });
}
