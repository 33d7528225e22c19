using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class CellXpBehaviour
{
    [ViewTemplate("Game/Card/Cell/CellXp")]
    static SceneObject Build(TemplateBuilder t) => t.Root("CellXp", root =>
    {
        root.Center(0, 20).Size(200, 90).Add(out CellXpBehaviour view);
        view._txtXp = root.Label("Xp", "", 26f, GameArt.Gold).Stretch().Outline(GameArt.Ink, 2f, -2f).Get<Text>();
    });
}
