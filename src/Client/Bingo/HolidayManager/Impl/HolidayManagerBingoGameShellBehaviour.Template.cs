/*
 * Builds the scene tree of the shell popup: a stretched root that carries the view, and a card of
 * 1800 by 1000 that scales and fades in and out. It also fills the view's private fields, which
 * LoadGame uses later to parent the mini-game and to hide the frame's close button and title.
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

namespace HolidayManager.Impl;

public sealed partial class HolidayManagerBingoGameShellBehaviour
{
    const string TitleTerm = "powerup_holiday_event_title";

    /// <summary>A wide card over a shade; the mini-game fills the card and brings its own controls over the frame's.</summary>
    [ViewTemplate("Popups/HolidayManagerGameShell", "popups/holiday_manager_game_shell")]
    static SceneObject Build(TemplateBuilder t) => t.Root("HolidayManagerGameShell", root =>
    {
        root.Stretch().Add(out HolidayManagerBingoGameShellBehaviour view);
        root.Element("HolidayManagerGameShell", e => e
            .In(UiAnim.ScaleFrom(0.85f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.9f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var card = root.PopupFrame(1800, 1000, out var title, out var close);
        title.Text = "Holiday Event";
        title.TitleTerm(TitleTerm);
        close.OnClick(view, nameof(OnClose));
        view._gameParent = card.Node("Game").Stretch().Object;
        // Moved behind its siblings in order, so the Game node created just above does not cover
        // the button.
        close.Object.Rect.SetAsLastSibling();
        view._frameClose = close.Object;
        // Steps up from the label to its parent, so hiding it takes the whole ribbon and not just
        // the text.
        view._frameTitle = title.Owner.Rect.Parent!.Owner;
    });
}
