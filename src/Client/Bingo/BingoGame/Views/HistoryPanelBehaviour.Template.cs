using System.Numerics;
using BingoGame.API;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public partial class HistoryPanelBehaviour
{
    static readonly Vector2 EntrySize = new(70f, 33f);
    static readonly (BoosterType Type, string Name)[] Tiles =
    [
        (BoosterType.SingleDaub, "DAUB"), (BoosterType.DoubleDaub, "2 DAUBS"), (BoosterType.ColumnDaub, "COLUMN"),
        (BoosterType.InstantWin, "INSTANT WIN"), (BoosterType.DoublePayout, "x2 PAYOUT"), (BoosterType.DoubleXp, "x2 XP"),
    ];

    [ViewTemplate("Game/HistoryPanel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("HistoryPanel", root =>
    {
        root.Stretch().Add(out HistoryPanelBehaviour view);
        var panel = root.Deco("Panel", GameArt.PanelStyle).Center(-750, -225).Size(390, 630);
        var toggle = panel.ShapeButton("BtnToggle", ShowBoostersLabel, 26f, GameArt.PanelLight).Top(0, -12).Size(260, 50).OnClick(view, nameof(OnToggle));
        view._toggleButton = toggle.Get<Button>();
        view._toggleLabel = toggle.Object.Rect.Find("Label")!.Owner.GetComponent<Text>();
        view._historyBehaviour = panel.Node("History").Stretch(12, 72, 12, 12).Add(out HistoryBehaviour history).Children(h => BuildHistory(h, history)).Get<HistoryBehaviour>();
        view._boostersInfoBehaviour = panel.Node("BoostersInfo").Stretch(12, 72, 12, 12).Add(out BoostersInfoBehaviour info).Children(b =>
        {
            for (var i = 0; i < Tiles.Length; i++)
                info.Add(BuildTile(b, Tiles[i].Type, Tiles[i].Name, i));
            view._btnBuyBoosters = b.ShapeButton("BtnBuyBoosters", "GET MORE", 28f, GameArt.Green).Bottom(0, 10).Size(260, 64)
                .OnClick(info, nameof(BoostersInfoBehaviour.BuyBoosters)).Get<Button>();
        }).Get<BoostersInfoBehaviour>();
    });

    static void BuildHistory(NodeBuilder history, HistoryBehaviour view)
    {
        const float Gap = 3f;
        for (var column = 0; column < 5; column++)
        {
            var x = (column - 2) * (EntrySize.X + Gap);
            history.Deco("Letter" + column, new ShapeStyle(GameArt.Letters[column], 8f)).Top(x, 0).Size(EntrySize.X, 34)
                .Children(l => l.Label("Text", BingoConfigLetter(column), 26f, Color.White).Stretch());
        }
        var daubs = new List<SceneObject>();
        for (var number = 1; number <= 75; number++)
        {
            var column = (number - 1) / 15;
            var row = (number - 1) % 15;
            var entry = history.Node("Number" + NumberText(number)).Top((column - 2) * (EntrySize.X + Gap), -40 - row * (EntrySize.Y + 1)).Size(EntrySize.X, EntrySize.Y);
            entry.Deco("Called", new ShapeStyle(GameArt.Letters[column], 8f, 2f, Color.White)).Stretch(2, 2, 2, 2).Inactive();
            entry.Label("Text", NumberText(number), 24f, GameArt.TextBrown).Stretch();
            daubs.Add(entry.Object);
        }
        history.Deco("Face", new ShapeStyle(GameArt.CellFace.WithAlpha(0.15f), 10f)).Stretch(-4, 36, -4, -4).Object.Rect.SetAsFirstSibling();
        view.SetEntries(daubs);
    }

    static BoosterBehaviour BuildTile(NodeBuilder parent, BoosterType type, string name, int index)
    {
        var tile = parent.Deco("Booster" + (int)type, new ShapeStyle(GameArt.PanelLight, 14f, 2f, GameArt.Gold)).Top(0, -index * 82).Size(350, 74);
        tile.Label("Name", name, 26f, Color.White, TextAlignment.MiddleLeft).Stretch(20, 0, 120, 0);
        var amount = tile.Label("Amount", "x0", 32f, Color.White, TextAlignment.MiddleRight).Stretch(200, 0, 20, 0).Get<Text>();
        var used = tile.Deco("Used", new ShapeStyle(GameArt.Green.WithAlpha(0.5f), 14f, 3f, GameArt.Green)).Stretch().Inactive();
        used.Label("Text", "USED", 24f, Color.White);
        var tileView = tile.Object.AddComponent<BoosterBehaviour>();
        tileView.Set(amount, type, used.Object);
        return tileView;
    }

    static string BingoConfigLetter(int column) => BingoConfig.List[column].ToString();

    static string NumberText(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
