/*
 * Builds the maintenance popup and hands its texts, ball track and button to the view's serialized
 * fields. The localizers get no terms here: SetUpdated supplies them, and it also decides whether
 * the ball or the button is seen. Both stand at the bottom of the panel, so only one of them
 * should be active at a time.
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
using Project.Lobby;

namespace BingoGame.Views;

public sealed partial class UpdateGameBehaviour
{
    /// <summary>
    /// The ball crosses in 0.8 s and is back at 1.6 s, where position and angle match the start
    /// (-720 is two full turns), so the loop has no jump. The clip finds its target by the name
    /// "Ball", which must match the node in Build. At 160 from the centre, a ball 100 wide just
    /// touches the edge of the 420 track (160 + 50 = 210).
    /// </summary>
    static readonly AnimatorGraph Rolling = AnimatorGraph.Build("UpdateGameBall")
        .State("Roll", Clip.Build("Roll", 1.6f, loop: true)
            .AnchoredPosition("Ball", Ease.InOutSine, (0f, new System.Numerics.Vector2(-160, 0)), (0.8f, new System.Numerics.Vector2(160, 0)), (1.6f, new System.Numerics.Vector2(-160, 0)))
            .RotationZ("Ball", (0f, 0f), (1.6f, -720f))
            .Done(), isDefault: true)
        .Done();

    [ViewTemplate("Popups/UpdateGame")]
    static SceneObject Build(TemplateBuilder t) => t.Root("UpdateGame", root =>
    {
        root.Stretch().Group(1, true, true).Add(out UpdateGameBehaviour view);
        root.Element("UpdateGame", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(960, 560, out var title, out var close);
        // The frame's close button is hidden, which leaves the continue button as this popup's own
        // way out.
        close.Inactive();
        view._textTitle = title;
        view._locTitle = title.Owner.AddComponent<LocalizedText>();
        view._locTitle.Modifier = TextModifier.UpperCase;
        var message = panel.Label("Message", "", 36, LobbyArt.Cream).Center(0, 50).Size(840, 200).Add<LocalizedText>();
        view._textMessageDescription = message.Get<Text>();
        view._locMessageDescription = message.Get<LocalizedText>();
        var track = panel.Node("AnimationBall").Bottom(0, 70).Size(420, 110).Animator(Rolling);
        view._animationBall = track.Object;
        var ball = track.Deco("Ball", new ShapeStyle(GameArt.Letters[1], 0f, 5f, Color.White, ShapeKind.Ellipse)).Center(0, 0).Size(100, 100);
        ball.Deco("Face", new ShapeStyle(GameArt.CellFace, 0f, 0f, default, ShapeKind.Ellipse)).Center(0, 0).Size(62, 62)
            .Children(face => face.Label("Number", "7", 36f, GameArt.Ink).Stretch());
        var reload = panel.ShapeButton("BtnReload", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "reload", 40).Bottom(0, 50).Size(400, 100)
            .OnClick(view, nameof(OnContinue)).Inactive();
        view._btnReload = reload.Object;
        // The caption is looked up by the child name "Label"; if that name changes, the build
        // fails here.
        var caption = reload.Object.Rect.Find("Label")!.Owner;
        view._textBtnContinue = caption.GetComponent<Text>();
        view._locBtnContinue = caption.AddComponent<LocalizedText>();
        view._locBtnContinue.Modifier = TextModifier.UpperCase;
    });
}
