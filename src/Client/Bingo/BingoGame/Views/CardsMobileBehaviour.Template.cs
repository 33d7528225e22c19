/*
 * Builds the scene tree of the phone's card panel and hands its parts to the behaviour.
 * BuildMobile sizes the root for a two-by-two grid, stores the poses the two-card layout moves
 * between, then adds the slots, the swipe indicator and the hidden flying pictures. Slot order and
 * node names matter: the behaviour fades slots by index, and IndicatorGraph finds the arrows by
 * the names BuildIndicator gives them.
 */
using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;

namespace BingoGame.Views;

public sealed partial class CardsMobileBehaviour
{
    /// <summary>The middle of the phone's cards, whichever layout they take.</summary>
    internal const float PlayX = -190f;

    internal const float CentreY = -40f;
    const float TwoCardsScale = 1.3f;
    const float RowY = 210f;
    const float ColumnX = 265f;

    /// <summary>The four card slots of the container, then the lone-card slot, which sits where the upper pair is.</summary>
    static readonly Vector2[] MobileSlotCentres = [new(-ColumnX, RowY), new(ColumnX, RowY), new(-ColumnX, -RowY), new(ColumnX, -RowY), new(0f, RowY)];

    /// <summary>
    /// The shown arrow drifts 18 units outwards, from 30 to 48, and back in each 0.9 second loop.
    /// The first and last keys equal the offsets BuildIndicator gives the arrows, so the loop
    /// starts where the arrow was placed.
    /// </summary>
    static readonly AnimatorGraph IndicatorGraph = AnimatorGraph.Build("CardsSwipeIndicator")
        .Bool(UpAnimationParameter)
        .State("Down", Clip.Build("PointDown", 0.9f, loop: true)
            .AnchoredPosition("ArrowDown", Ease.InOutSine, (0f, new Vector2(0f, -30f)), (0.45f, new Vector2(0f, -48f)), (0.9f, new Vector2(0f, -30f))).Done(), isDefault: true)
        .State("Up", Clip.Build("PointUp", 0.9f, loop: true)
            .AnchoredPosition("ArrowUp", Ease.InOutSine, (0f, new Vector2(0f, 30f)), (0.45f, new Vector2(0f, 48f)), (0.9f, new Vector2(0f, 30f))).Done())
        .Transition("Down", "Up", When.True(UpAnimationParameter))
        .Transition("Up", "Down", When.False(UpAnimationParameter))
        .Done();

    // The container is the panel itself: the template places it for four cards, and the two-card layout zooms it so
    // the upper pair fills the screen, moving up by one pair's height for the lower pair.
    [ViewTemplate("Game/CardsMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("CardsMobile", root =>
    {
        root.Center(PlayX, CentreY).Size(2 * CardSize.X + 20f, 2 * CardSize.Y + 20f).Add(out CardsMobileBehaviour view);
        root.Element("CardsMobile", e => e.In(UiAnim.FadeFrom(0f, 0.25f)));
        view._transformCards = root.Object.Rect;
        // A slot's offset grows with the zoom, so the container shifts by 210 * 1.3 = 273 to bring
        // a pair to CentreY: -40 - 273 = -313 for the upper pair and -40 + 273 = 233 for the
        // lower.
        var upperY = CentreY - RowY * TwoCardsScale;
        var lowerY = CentreY + RowY * TwoCardsScale;
        view._standardPosition = new Vector2(PlayX, upperY);
        view._standardScale = TwoCardsScale;
        view._horizontalMoveStates = new Vector2(PlayX, 0f);
        // X and Y are two heights of the container here, upper pair first, and not a point.
        view._verticalMoveStates = new Vector2(upperY, lowerY);
        for (var i = 0; i < MobileSlotCentres.Length; i++)
        {
            var slot = root.Node("Slot" + i).Center(MobileSlotCentres[i].X, MobileSlotCentres[i].Y).Size(CardSize.X, CardSize.Y);
            // JoinFade needs a group on each slot it fades; the lone-card slot is outside that
            // range and gets none.
            if (i < FadedSlots)
                slot.Group();
            view._positioners.Add(slot.Object.Rect);
        }
        // As a child of the container the button would travel with the cards, so EndVerticalMove
        // holds its height during a swipe.
        BuildIndicator(root.Node("VerticalButton").Center(ColumnX + CardSize.X / 2f + 65f, RowY).Size(64f, 170f), view);
        view._transformNoMissesPositioner = root.Node("NoMissesPositioner").Center(0f, 0f).Size(200, 80).Object.Rect;
        view._transformStar = root.Deco("StarFly", new ShapeStyle(GameArt.Gold, 0f, 3f, Color.White, ShapeKind.Ellipse)).Center(0, 520).Size(70, 70).Inactive().Object.Rect;
        var puzzle = root.Deco("PuzzleFly", new ShapeStyle(GameArt.PanelLight, 8f, 3f, Color.White)).Center(0, 520).Size(90, 90).Inactive();
        view._transformPuzzleItem = puzzle.Object.Rect;
        view._transformPuzzleElement = puzzle.Node("Picture").Stretch(6, 6, 6, 6).Add<RawImage>().Object.Rect;
    });

    static void BuildIndicator(NodeBuilder indicator, CardsMobileBehaviour view)
    {
        indicator.Animator(IndicatorGraph);
        view._transformVerticalButton = indicator.Object.Rect;
        view._verticalButton = indicator.Object;
        indicator.Deco("Pill", new ShapeStyle(GameArt.Panel, 32f, 3f, GameArt.Gold, ShapeKind.Rectangle, GameArt.PanelLight, GameArt.Panel)).Stretch();
        indicator.Deco("Grip", new ShapeStyle(GameArt.Gold.WithAlpha(0.8f), 4f)).Center(0, 0).Size(34, 8);
        view._arrowUp = Arrow(indicator, "ArrowUp", 30f, "\u25B2");
        view._arrowDown = Arrow(indicator, "ArrowDown", -30f, "\u25BC");
    }

    /// <summary>
    /// The glyph is a stretched child, so the clip moves the outer node and the label comes along.
    /// </summary>
    static SceneObject Arrow(NodeBuilder indicator, string name, float y, string glyph) =>
        indicator.Node(name).Center(0, y).Size(60, 60).Children(arrow =>
            arrow.Label("Glyph", glyph, 44f, GameArt.Gold).Stretch().Outline(GameArt.Ink, 2f, -2f)).Object;
}
