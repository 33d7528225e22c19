using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class BallBehaviour
{
    [ViewTemplate("Game/Ball")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Ball", root =>
    {
        root.Center(0, 0).Size(120, 120).Add(out BallBehaviour view);
        view._imgColored = root.Deco("Colored", BallStyle(0)).Stretch().Get<Shape>();
        root.Deco("Face", new ShapeStyle(Color.White, 0f, 2f, GameArt.Ink.WithAlpha(0.3f), ShapeKind.Ellipse)).Stretch(18, 18, 18, 18);
        view._txtTitle = root.Label("Letter", "", 20f, GameArt.Ink).Stretch(0, 22, 0, 78).Get<Text>();
        view._txtNumber = root.Label("Number", "", 42f, GameArt.Ink).Stretch(0, 44, 0, 24).Get<Text>();
        view._mark = root.Deco("Mark", new ShapeStyle(GameArt.Daub, 0f, 3f, Color.White, ShapeKind.Ellipse)).Stretch(30, 30, 30, 30).Inactive().Get<Shape>();
    });
}
