using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class BallBehaviour
{
    const float DesktopSize = 120f;
    const float MobileSize = 104f;

    [ViewTemplate("Game/Ball")]
    static SceneObject Build(TemplateBuilder t) => BuildBall(t, "Ball", DesktopSize);

    [ViewTemplate("Game/BallMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => BuildBall(t, "BallMobile", MobileSize);

    // The faces are laid out for the desktop ball and scaled with the ball, so a smaller ball keeps its proportions.
    static SceneObject BuildBall(TemplateBuilder t, string name, float size) => t.Root(name, root =>
    {
        var k = size / DesktopSize;
        root.Center(0, 0).Size(size, size).Add(out BallBehaviour view);
        view._imgColored = root.Deco("Colored", BallStyle(0)).Stretch().Get<Shape>();
        root.Deco("Face", new ShapeStyle(Color.White, 0f, 2f, GameArt.Ink.WithAlpha(0.3f), ShapeKind.Ellipse)).Stretch(18 * k, 18 * k, 18 * k, 18 * k);
        if (size < DesktopSize)
        {
            // A phone's ball is drawn at a quarter of the desktop's size: its letter takes more of the face to read.
            view._txtTitle = root.Label("Letter", "", 32f, GameArt.Ink).Stretch(0, 12, 0, size - 52).Get<Text>();
            view._txtNumber = root.Label("Number", "", 38f, GameArt.Ink).Stretch(0, 42, 0, 14).Get<Text>();
        }
        else
        {
            view._txtTitle = root.Label("Letter", "", 20f * k, GameArt.Ink).Stretch(0, 22 * k, 0, 78 * k).Get<Text>();
            view._txtNumber = root.Label("Number", "", 42f * k, GameArt.Ink).Stretch(0, 44 * k, 0, 24 * k).Get<Text>();
        }
        view._mark = root.Deco("Mark", new ShapeStyle(GameArt.Daub, 0f, 3f, Color.White, ShapeKind.Ellipse)).Stretch(30 * k, 30 * k, 30 * k, 30 * k).Inactive().Get<Shape>();
    });
}
