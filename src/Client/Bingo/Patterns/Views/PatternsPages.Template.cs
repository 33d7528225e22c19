/*
 * Draws two pages of the rules popup from tables: the winning lines and the boosters. Main turns
 * each entry of Lines into a small card with its cells lit, and BoostersPage turns each entry of
 * Boosters into a picture with a title and a text. Both place entries by their index, so a longer
 * table moves into space that the layout numbers do not reserve. Each page puts its behaviour on
 * the root first, then hands it the parts it keeps.
 */
using BingoGame.Views;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Rewards.Impl;

namespace Patterns.Views;

/// <summary>The fixed pages of the rules popup, drawn by their templates.</summary>
public static class PatternsPages
{
    /// <summary>
    /// The pitch of the grid: a cell is drawn 4 smaller, so 26 wide with a gap of 4.
    /// </summary>
    const float Cell = 30f;

    /// <summary>
    /// Cells are numbered 0 to 24 row by row from the top left: column is cell % 5, row is cell /
    /// 5. So 10 to 14 is the middle row, steps of 5 go down a column, steps of 6 follow the
    /// diagonal, and 12 is the centre of all three.
    /// </summary>
    static readonly (string Name, int[] Cells)[] Lines =
    [
        ("ui_across", [10, 11, 12, 13, 14]),
        ("ui_down", [2, 7, 12, 17, 22]),
        ("ui_corner_to_corner", [0, 6, 12, 18, 24]),
    ];

    // Each booster by the picture it has everywhere else (shop, rewards, gifts), under its title.
    static readonly (string Code, string Name, string Text)[] Boosters =
    [
        ("single_daub", "powerup_single_daub_title", "ui_rules_daub"),
        ("double_daub", "powerup_double_daub_title", "ui_rules_two_daubs"),
        ("column_daub", "powerup_column_daub_title", "ui_rules_column"),
        ("gift_box", "powerup_gift_box_title", "ui_rules_gift_box"),
        ("instant_win", "powerup_instant_win_title", "ui_rules_instant_win"),
        ("double_payout", "powerup_double_payout_title", "ui_doubles_payout"),
        ("double_xp", "powerup_double_xp_title", "ui_doubles_xp"),
    ];

    [ViewTemplate("Popups/PatternsTabs/PatternsMainTab")]
    static SceneObject Main(TemplateBuilder t) => t.Root("PatternsMainTab", root =>
    {
        root.Stretch().Add(out PatternsMainTabBehaviour view);
        // The view keeps the text component itself, so its Description property reads whatever the
        // label shows at that time.
        view.SetDescription(root.Label("Description",
            "Daub the called numbers on your cards. Complete a line of five and tap BINGO! before the bingos of the round run out.",
            34f, Color.White).Localized("ui_rules_daub_numbers").Top(0, -20).Size(1150, 120).Get<Text>());
        for (var i = 0; i < Lines.Length; i++)
        {
            var (name, cells) = Lines[i];
            // Centres fall at x -400, 0 and 400. The node is 190 by 240: a square card of 190, and
            // 50 below it for the name.
            var pattern = root.Node("Pattern" + i).Center(-400 + 400 * i, -70).Size(5 * Cell + 40, 5 * Cell + 90);
            pattern.Deco("Card", new ShapeStyle(GameArt.Panel, 16f, 3f, GameArt.Gold)).Top(0, 0).Size(5 * Cell + 40, 5 * Cell + 40);
            for (var cell = 0; cell < 25; cell++)
            {
                var lit = Array.IndexOf(cells, cell) >= 0;
                // Cell 7 is column 2, row 1, which gives x 0 and y -50. The 20 at the top matches
                // the card's margin, half of the 40 added to its size.
                pattern.Deco("Cell" + cell, new ShapeStyle(lit ? GameArt.Daub : GameArt.CellFace, 0f, 0f, default, lit ? ShapeKind.Ellipse : ShapeKind.Rectangle))
                    .Top((cell % 5 - 2) * Cell, -20 - cell / 5 * Cell).Size(Cell - 4, Cell - 4);
            }
            // The name is wider than its card but must stay under the 400 between centres, or
            // neighbours overlap; 390 on a phone leaves 10.
            pattern.Label("Name", "", 28f, GameArt.Gold).Localized(name).Bottom(0, 0).Size(360, 40).OnPhone(p => p.Size(390, 40).FontSize(PatternsPageArt.PhoneTextSize));
        }
    });

    [ViewTemplate("Popups/PatternsTabs/PatternsBoostersTab")]
    static SceneObject BoostersPage(TemplateBuilder t) => t.Root("PatternsBoostersTab", root =>
    {
        root.Stretch().Add(out PatternsBoostersTabBehaviour view);
        root.Label("Description", "Daub three times to charge the booster, then tap USE!", 32f, Color.White).Localized("ui_rules_charge_booster").Top(0, -10).Size(1150, 50);
        for (var i = 0; i < Boosters.Length; i++)
        {
            var (code, name, text) = Boosters[i];
            // On a phone the entries are taller and wider, for three lines of a text at the phone's readable size.
            var (x, y) = (i % 2 == 0 ? -320f : 320f, -62f - i / 2 * 148f);
            // Two columns, filled left then right; i / 2 is a whole-number division that gives the
            // row. Entry 5 is on the right in row 2, at y -320, or -358 on a phone. Rows are 120
            // apart for a height of 104, and on a phone 148 for 146, so a taller entry needs a
            // larger step.
            var entry = root.Node("Booster" + i).Top(i % 2 == 0 ? -290 : 290, -80 - i / 2 * 120).Size(560, 104).OnPhone(p => p.Top(x, y).Size(620, 146));
            RewardsArt.ItemPicture(entry, "Icon", 96, RewardsArt.BoosterPicture(code)).Left(52, 0).OnPhone(p => p.Left(46, 0).Scale(0.9f));
            // The texts keep inside their entry, so that neither runs into the next column or under the page arrows.
            entry.Label("Name", "", 30f, GameArt.Gold, TextAlignment.MiddleLeft).Localized(name).TopLeft(166, -14).Size(386, 40)
                .OnPhone(p => p.TopLeft(140, -2).Size(470, 38));
            // The desktop text may shrink from 24 to 16; on a phone the size and its minimum are
            // equal, so the taller box has to hold the extra lines.
            Fit(entry.Label("Text", "", 24f, Color.White, TextAlignment.MiddleLeft).Localized(text).TopLeft(166, -56).Size(386, 60), 16f)
                .OnPhone(p => p.TopLeft(140, -40).Size(470, 106).FontSize(PatternsPageArt.PhoneTextSize).MinFontSize(PatternsPageArt.PhoneTextSize).Align(TextAlignment.UpperLeft));
            // Entries reach the view in the order of Boosters.
            view.Add(entry.Object);
        }
    });

    /// <summary>
    /// Lets a label shrink to the given size but not grow: its present font size becomes the
    /// maximum, so that size must be set before the call.
    /// </summary>
    static NodeBuilder Fit(NodeBuilder label, float smallest)
    {
        var text = label.Get<TextBase>();
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, smallest, text.FontSize);
        return label;
    }
}
