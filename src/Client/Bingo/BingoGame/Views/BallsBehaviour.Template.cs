using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class BallsBehaviour
{
    const float BallSize = 124f;

    [ViewTemplate("Game/Balls")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Balls", root =>
    {
        root.Stretch().Add(out BallsBehaviour view);
        var tube = root.Deco("Tube", new ShapeStyle(GameArt.Panel, 75f, 4f, GameArt.Gold, ShapeKind.Rectangle, GameArt.PanelLight, GameArt.Panel)).Center(120, 335).Size(1000, 140);
        tube.Deco("NewestRing", new ShapeStyle(GameArt.Gold.WithAlpha(0.35f), 0f, 6f, GameArt.Gold, ShapeKind.Ellipse)).Center(-420, 6).Size(142, 142);
        view.TransformStart = tube.Node("TransformStart").Center(-420, 6).Size(BallSize, BallSize).Object.Rect;
        view.BallTemplate = root.Template("BallTemplate", "Game/Ball").Inactive().Object.GetComponent<BallBehaviour>();
    });
}
