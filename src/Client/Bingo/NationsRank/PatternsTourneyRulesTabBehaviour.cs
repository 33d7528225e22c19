/*
 * Builds a fixed rules page from a headline and three steps: earning points, climbing the boards
 * and winning medals. Build reads no tournament data, so the score, the rows and the places are
 * samples. The Medals and Leagues tables supply name, text and fill for the third step, and an
 * entry's index alone decides where it stands.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Patterns.Views;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace NationsRank;

/// <summary>The rules popup's page on the world tournament: points, boards and the medals at the end of a period.</summary>
public sealed partial class PatternsTourneyRulesTabBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Order is left to right; Name becomes the node's name and Text is drawn on the disc.
    /// </summary>
    static readonly (string Name, string Text, Color Fill)[] Medals =
    [
        ("Place1", "1", GameArt.Gold), ("Place2", "2", Color.FromHex("#C9CED6")), ("Place3", "3", Color.FromHex("#D08A4E")),
    ];

    /// <summary>
    /// Order fills the grid row by row, so Platinum and Gold share the upper line.
    /// </summary>
    static readonly (string Name, string Text, Color Fill)[] Leagues =
    [
        ("Platinum", "ui_platinum", Color.FromHex("#7FB8C9")), ("Gold", "ui_gold", GameArt.Gold),
        ("Silver", "ui_silver", Color.FromHex("#A7ADB8")), ("Bronze", "ui_bronze", Color.FromHex("#C07A45")),
    ];

    [ViewTemplate("Popups/PatternsTabs/PatternsTourneyRulesTab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsTourneyRulesTab", root =>
    {
        root.Stretch().Add(out PatternsTourneyRulesTabBehaviour _);
        PatternsPageArt.Headline(root, "ui_rules_tourney_rounds");
        var points = PatternsPageArt.Step(root, 0, "ui_earn_points", "ui_rules_tourney_points");
        points.Deco("Star", new ShapeStyle(GameArt.Gold, 0f, 4f, Color.White, ShapeKind.Ellipse, GameArt.Lighter(GameArt.Gold), GameArt.Orange))
            .Center(0, 15).Size(120, 120).Label("Text", "XP", 48f, Color.White).Localized("ui_xp").Stretch().Outline(GameArt.Ink, 3f, -3f);
        points.Label("Plus", "+250", 34f, GameArt.Gold).Center(0, -80).Size(200, 44).Outline(GameArt.Ink, 3f, -3f);
        var boards = PatternsPageArt.Step(root, 1, "ui_climb_the_boards", "ui_rules_boards");
        // Four sample rows at Y 72, 24, -24 and -72; at 40 high they leave gaps of 8. The second
        // is orange and bordered to stand out.
        for (var i = 0; i < 4; i++)
        {
            var row = boards.Deco("Row" + i, new ShapeStyle(i == 1 ? GameArt.Orange : GameArt.PanelLight, 10f, i == 1 ? 2f : 0f, Color.White))
                .Center(0, 72 - 48 * i).Size(200, 40);
            row.Label("Place", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 24f, Color.White).Left(24, 0).Size(36, 36)
                .OnPhone(p => p.Size(40, 40)).PhoneText();
            row.Deco("Name", new ShapeStyle(Color.White.WithAlpha(0.6f), 4f)).Center(10, 0).Size(90, 12);
        }
        var medals = PatternsPageArt.Step(root, 2, "ui_win_medals", "ui_rules_period_ends");
        for (var i = 0; i < Medals.Length; i++)
        {
            var (name, text, fill) = Medals[i];
            // Gives X -70, 0 and 70 for the three discs. On a phone they move up from 55 to 78, so
            // their lower edge at 50 clears the first tier badge, whose top is at 48.
            var x = -70 + 70 * i;
            medals.Deco(name, new ShapeStyle(fill, 0f, 3f, Color.White, ShapeKind.Ellipse, GameArt.Lighter(fill), fill)).Center(x, 55).Size(58, 58)
                .OnPhone(p => p.Center(x, 78).Size(56, 56))
                .Label("Text", text, 30f, Color.White).Stretch().Outline(GameArt.Ink, 2f, -2f).PhoneText();
        }
        for (var i = 0; i < Leagues.Length; i++)
        {
            var (name, text, fill) = Leagues[i];
            // On a phone the tiers stand in one column, wide enough for their names at a size the phone reads.
            var y = 28 - 40 * i;
            // Two columns by default: the remainder picks the side and i / 2 the line, so index 3
            // lands at 57, -68. The phone column runs 28, -12, -52, -92.
            PatternsPageArt.Badge(medals, name, text, fill, i % 2 == 0 ? -57 : 57, -20 - 48 * (i / 2), 110, 36, 18f).OnPhone(p => p.Center(0, y).Size(200, 40))
                .Child("Text").PhoneText();
        }
    });
}
