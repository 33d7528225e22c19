using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Hints;

public sealed partial class HintBehaviour
{
    const float BubbleHeight = 120f;
    const float TipSide = 28f;
    const float TipReach = 14f;

    [ViewTemplate("Components/Hint", "components/hint")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Hint", root =>
    {
        root.Center(0, 0).Size(400, BubbleHeight).Add(out HintBehaviour view);
        view._adjustmentLimit = 20f;
        root.Element("Hint", e => e.In(UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.15f)));
        var bubble = new ShapeStyle(LobbyArt.Cream, 22f, 3f, LobbyArt.Gold);
        // Each tail's middle part spans the bubble and the tip beyond its edge: the bubble is moved off its area by that
        // height less half its own, which puts its edge, tip included, just clear of what it points at. A middle part
        // only as tall as the tip left the bubble over its own area and over what stood beside it.
        var middle = BubbleHeight + TipReach;
        var tailUp = root.Node("TailUp").Top(0, TipReach).Size(TipSide, middle);
        tailUp.Shape("Tip", bubble).Top(0, 0).Size(TipSide, TipSide).Rotate(45);
        view._objTailUp = tailUp.Object;
        var tailDown = root.Node("TailDown").Bottom(0, -TipReach).Size(TipSide, middle);
        tailDown.Shape("Tip", bubble).Bottom(0, 0).Size(TipSide, TipSide).Rotate(45);
        view._objTailDown = tailDown.Object;
        root.Shape("Body", bubble).Stretch();
        var title = root.Label("Title", "", 28, LobbyArt.Berry).Top(0, -8).Size(380, 36).Localized("");
        view._objTitle = title.Object;
        view._locTitle = title.Get<LocalizedText>();
        var message = root.Label("Message", "", 26, LobbyArt.Ink).Bottom(0, 12).Size(370, 90);
        view._txtMessage = message.Get<Text>();
        view._transformMessage = message.Object.Rect;
    });
}
