using Platform;
using Platform.Localization;
using Platform.Assets;
using Platform.Scenes;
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
        ribbon.Label("Text", "ROUND OVER", 110f, Color.White).Localized("roundOver", TextModifier.UpperCase).Stretch().Outline(GameArt.Ink, 5f, -5f);
    });
}
