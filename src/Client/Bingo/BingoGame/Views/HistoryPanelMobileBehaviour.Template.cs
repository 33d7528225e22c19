using System.Numerics;
using Platform.Assets;
using Platform.Scenes;

namespace BingoGame.Views;

public sealed partial class HistoryPanelMobileBehaviour
{
    static readonly PanelLook MobileLook = new(new Vector2(80f, 28f), 22f, 30f, 2, new Vector2(205f, 100f), 24f);

    // In the column beside the cards, between the ball tube and the boosters panel.
    [ViewTemplate("Game/HistoryPanelMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("HistoryPanelMobile", root =>
    {
        root.Stretch().Add(out HistoryPanelMobileBehaviour view);
        var panel = root.Deco("Panel", GameArt.PanelStyle).Center(728, -45).Size(450, 570);
        var entries = BuildParts(view, panel, MobileLook, new Vector2(420f, 54f), 28f);
        for (var row = 0; row < Rows; row++)
        {
            view._daubRows.Add(new DaubRow
            {
                Index = row,
                B = entries[row],
                I = entries[Rows + row],
                N = entries[2 * Rows + row],
                G = entries[3 * Rows + row],
                O = entries[4 * Rows + row],
            });
        }
    });
}
