using BingoGame.Views;
using Platform;
using Platform.Assets;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>The small pictures of the collection rules pages: a card pack and an album of twelve cards.</summary>
static class PatternsCollectionArt
{
    const int AlbumCards = 12;

    public static NodeBuilder Pack(NodeBuilder parent, string name, float x, float y, float scale = 1f, Color? fill = null)
    {
        var colour = fill ?? GameArt.Letters[2];
        var pack = parent.Deco(name, new ShapeStyle(colour, 14f, 3f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(colour), colour))
            .Center(x, y).Size(110, 140).Scale(scale);
        pack.Deco("Band", new ShapeStyle(Color.White.WithAlpha(0.8f))).Center(0, 25).Size(110, 16);
        pack.Label("Mark", "\u2605", 54f, Color.White).Center(0, -20).Size(110, 70).Outline(GameArt.Ink, 2f, -2f);
        return pack;
    }

    /// <summary>An album page of twelve slots, the first <paramref name="held"/> of them holding a card.</summary>
    public static NodeBuilder Album(NodeBuilder parent, string name, float x, float y, int held, float scale = 1f, Color? fill = null)
    {
        var album = parent.Deco(name, new ShapeStyle(fill ?? GameArt.PanelLight, 10f, 2f, GameArt.Gold)).Center(x, y).Size(168, 130).Scale(scale);
        for (var i = 0; i < AlbumCards; i++)
        {
            var slot = i < held
                ? new ShapeStyle(GameArt.CellFace, 3f, 1f, GameArt.Gold)
                : new ShapeStyle(GameArt.Ink.WithAlpha(0.5f), 3f);
            album.Deco("Slot" + i, slot).Center((i % 4 - 1.5f) * 38, (1 - i / 4) * 38).Size(30, 34);
        }
        return album;
    }
}
