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
        // Over its own cell, whose daub already hides the number: rising out of it, it printed over the numbers above
        // and over the booster names shown on the cards.
        root.Stretch().Add(out CellXpBehaviour view);
        root.Deco("Backing", new ShapeStyle(GameArt.Ink.WithAlpha(0.72f), 10f, 2f, GameArt.Gold)).Stretch();
        var text = root.Label("Xp", "", 26f, GameArt.Gold).Stretch(3, 1, 3, 1).Outline(GameArt.Ink, 2f, -2f).Get<Text>();
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, 9f, 26f);
        view._txtXp = text;
    });
}
