/*
 * Lays out a cell as a face with a background node, a number and a foreground node, in that order.
 * CellBehaviour hangs boosters and help marks on the background, and daubs and XP popups on the
 * foreground.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class CellBehaviour
{
    [ViewTemplate("Game/Card/Cell/Cell")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Cell", root =>
    {
        root.Add(out CellBehaviour view);
        root.Add<Shape>(s => s.Apply(new ShapeStyle(GameArt.CellFace, 10f, 2f, GameArt.Ink.WithAlpha(0.25f))));
        view._backgroundTransform = root.Node("Background").Stretch().Object.Rect;
        view._txtNumber = root.Label("Number", "", 38f, GameArt.Ink).Stretch().Get<Text>();
        view._foregroundTransform = root.Node("Foreground").Stretch().Object.Rect;
    });
}
