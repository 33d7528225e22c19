/*
 * Builds the leave-the-round popup's scene template in code: a stretched root that carries the
 * behaviour, and a framed panel with the question and its buttons. Clicks are bound by method name
 * to the other half of this partial class, which passes them to the actions its mediator sets.
 */
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace BingoGame.Views;

public sealed partial class RoundInProgressBehaviour
{
    [ViewTemplate("Popups/RoundInProgress")]
    static SceneObject Build(TemplateBuilder t) => t.Root("RoundInProgress", root =>
    {
        root.Stretch().Group(1, true, true).Add(out RoundInProgressBehaviour view);
        root.Element("RoundInProgress", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(900, 520, out var title, out var close);
        title.TitleTerm("ui_round_in_progress");
        close.OnClick(view, nameof(OnClickClose));
        panel.Label("Message", "The round is still running and your cards are in play.\nLeave the round anyway?", 36, LobbyArt.Cream).Localized("ui_leave_round_question")
            .Center(0, 30).Size(800, 200);
        // The two buttons sit 190 either side of the middle and are 320 wide, which leaves a gap
        // of 60 between them.
        panel.ShapeButton("BtnYes", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), "LEAVE", 40).Localized("ui_leave").Bottom(-190, 50).Size(320, 100)
            .OnClick(view, nameof(OnClickYes));
        panel.ShapeButton("BtnNo", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "KEEP PLAYING", 36).Localized("ui_keep_playing").Bottom(190, 50).Size(320, 100)
            .OnClick(view, nameof(OnClickNo));
    });
}
