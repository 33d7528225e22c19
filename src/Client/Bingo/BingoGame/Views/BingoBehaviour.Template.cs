/*
 * Builds the badge of a won card, a gold plate stretched over its parent, and hands the parts that
 * change later to the view's fields.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class BingoBehaviour
{
    [ViewTemplate("Game/Card/Bingo")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Bingo", root =>
    {
        root.Stretch().Add(out BingoBehaviour view);
        root.Add<Shape>(s => s.Apply(new ShapeStyle(GameArt.Gold, 22f, 5f, Color.White, ShapeKind.Rectangle, Color.FromHex("#FFE58A"), GameArt.Orange)));
        root.Label("Title", "BINGO!", 96f, Color.White).Localized("ui_bingo_exclaim").Center(0, 30).Size(480, 130).Outline(GameArt.Ink, 4f, -4f);
        view._txtPlace = root.Label("Place", "", 44f, GameArt.Ink).Center(0, -70).Size(300, 60).Get<Text>();
        // A square turned by 45 degrees makes the diamond. It starts hidden, and SetActiveDiamond
        // shows it.
        view._diamond = root.Deco("Diamond", new ShapeStyle(GameArt.Ruby, 6f, 3f, Color.White)).TopRight(-50, -50).Size(44, 44).Rotate(45).Inactive().Object;
        view._transformArrow = root.ArrowPin("Arrow").BottomLeft(40, 40).Size(40, 40).Object.Rect;
    });
}
