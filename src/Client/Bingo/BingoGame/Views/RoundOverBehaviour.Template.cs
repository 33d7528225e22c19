using Platform;
using Platform.Localization;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class RoundOverBehaviour
{
    const string RibbonName = "Ribbon";

    [ViewTemplate("Components/RoundOver")]
    static SceneObject Build(TemplateBuilder t) => t.Root("RoundOver", root =>
    {
        root.Stretch().Add<RoundOverBehaviour>();
        var ribbon = root.Deco(RibbonName, new ShapeStyle(GameArt.Ruby, 50f, 6f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(GameArt.Ruby), GameArt.Ruby))
            .Center(120, -40).Size(1000, 200);
        var text = ribbon.Label("Text", "ROUND OVER", 110f, Color.White).Localized("roundOver", TextModifier.UpperCase).Stretch(30f, 0f, 30f, 0f).Outline(GameArt.Ink, 5f, -5f)
            .Get<TextBase>();
        // "RONDA TERMINADA" is wider than the ribbon at its full size: it shrinks on one line rather than run out over two.
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 60f, 110f);
    });
}
