using System.Numerics;
using Platform.Assets;
using Platform.Scenes;

namespace BingoGame.Views;

public sealed partial class HistoryPanelMobileBehaviour
{
    // Drawn at a quarter of the desktop's size, every word here is 32 units or more so that it reads on the phone;
    // for numbers that size the grid has no height for fifteen rows, so each letter's numbers stand in two columns,
    // and the boosters' names take two close lines beside their pictures (a language whose one-word names are too long
    // there gives them the pictures' room). The numbers stand on a card's face, as on the cards, so that their small type
    // keeps its contrast.
    static readonly PanelLook MobileLook = new(new Vector2(41f, 46f), 32f, 40f, 1, new Vector2(436f, 59f), 34f)
    {
        SubColumns = 2,
        GroupGap = 6f,
        NumberWidth = 0.84f,
        FaceAlpha = 0.8f,
        TileMinFont = 31f,
        BuyFont = 34f,
        NameRight = 0.16f,
        TileInset = 8f,
        TileGap = 3f,
        NameLineSpacing = 0.74f,
        BuyHeight = 52f,
        BuyWidth = 320f,
        StackedToggle = true,
        ToggleTop = 8f,
        ToggleGap = 8f,
        UsedShare = 0.39f,
    };

    // In the column beside the cards, between the ball tube and the boosters panel.
    [ViewTemplate("Game/HistoryPanelMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("HistoryPanelMobile", root =>
    {
        root.Stretch().Add(out HistoryPanelMobileBehaviour view);
        var panel = root.Deco("Panel", GameArt.PanelStyle).Center(727, -21).Size(460, 554);
        var entries = BuildParts(view, panel, MobileLook, new Vector2(340f, 52f), 40f);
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
