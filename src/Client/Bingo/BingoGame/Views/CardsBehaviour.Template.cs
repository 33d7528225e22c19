/*
 * Builds the area that holds the cards: empty slots for them, an anchor for the no-misses label,
 * and the hidden star and puzzle piece used for flights. No card is created here; the slots are
 * stored in _positioners in index order, and other parts of the class place things by them. The
 * entry at LoneCardSlot is the enlarged place for a single card.
 */
using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace BingoGame.Views;

public partial class CardsBehaviour
{
    public static readonly Vector2 CardSize = new(520f, 410f);
    /// <summary>
    /// Scaled by 0.93 a card takes about 484 by 381. The slot centres are 494 by 391 apart, which
    /// leaves gaps of about 10 units.
    /// </summary>
    const float LoneCardScale = 1.35f;
    const float CardScale = 0.93f;

    /// <summary>Where the four card slots and the lone-card slot stand, around the middle of the screen.</summary>
    static readonly Vector2[] SlotCentres = [new(-127f, 64f), new(367f, 64f), new(-127f, -327f), new(367f, -327f), new(120f, -135f)];

    [ViewTemplate("Game/Cards")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Cards", root =>
    {
        root.Stretch().Add(out CardsBehaviour view);
        for (var i = 0; i < SlotCentres.Length; i++)
        {
            var slot = root.Node("Slot" + i).Center(SlotCentres[i].X, SlotCentres[i].Y).Size(CardSize.X, CardSize.Y);
            slot.Scale(i == LoneCardSlot ? LoneCardScale : CardScale);
            view._positioners.Add(slot.Object.Rect);
        }
        view._transformNoMissesPositioner = root.Node("NoMissesPositioner").Center(120f, 200f).Size(200, 80).Object.Rect;
        view._transformStar = root.Deco("StarFly", new ShapeStyle(GameArt.Gold, 0f, 3f, Color.White, ShapeKind.Ellipse)).Center(0, 480).Size(70, 70).Inactive().Object.Rect;
        var puzzle = root.Deco("PuzzleFly", new ShapeStyle(GameArt.PanelLight, 8f, 3f, Color.White)).Center(0, 480).Size(90, 90).Inactive();
        view._transformPuzzleItem = puzzle.Object.Rect;
        view._transformPuzzleElement = puzzle.Node("Picture").Stretch(6, 6, 6, 6).Add<RawImage>().Object.Rect;
    });
}
