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
    [ViewTemplate("Components/Hint", "components/hint")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Hint", root =>
    {
        root.Center(0, 0).Size(400, 120).Add(out HintBehaviour view);
        view._adjustmentLimit = 20f;
        root.Element("Hint", e => e.In(UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.15f)));
        var bubble = new ShapeStyle(LobbyArt.Cream, 22f, 3f, LobbyArt.Gold);
        view._objTailUp = root.Shape("TailUp", bubble).Top(0, 14).Size(28, 28).Rotate(45).Object;
        view._objTailDown = root.Shape("TailDown", bubble).Bottom(0, -14).Size(28, 28).Rotate(45).Object;
        root.Shape("Body", bubble).Stretch();
        var title = root.Label("Title", "", 28, LobbyArt.Berry).Top(0, -8).Size(380, 36).Localized("");
        view._objTitle = title.Object;
        view._locTitle = title.Get<LocalizedText>();
        var message = root.Label("Message", "", 26, LobbyArt.Ink).Bottom(0, 12).Size(370, 90);
        view._txtMessage = message.Get<Text>();
        view._transformMessage = message.Object.Rect;
    });
}
