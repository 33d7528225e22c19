/*
 * Builds the ball tube for the desktop and for the phone. Both layouts fill TransformStart, the
 * slot of the newest ball, and BallTemplate, the object that new balls are copied from; the tube's
 * logic takes its positions and sizes from these two.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class BallsBehaviour
{
    const float BallSize = 124f;
    const float MobileBallSize = 106f;
    /// <summary>
    /// Four slots of 106 take 424 of the phone tube's 440 units; a fifth would run out of it. The
    /// desktop tube holds the default seven: 7 * 124 = 868 of 1000.
    /// </summary>
    const int MobileMaxBalls = 4;

    [ViewTemplate("Game/Balls")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Balls", root =>
    {
        root.Stretch().Add(out BallsBehaviour view);
        var tube = root.Deco("Tube", TubeStyle).Center(120, 335).Size(1000, 140);
        tube.Deco("NewestRing", RingStyle).Center(-420, 6).Size(142, 142);
        // Its width is also the step between slots, so changing BallSize moves the whole row: the
        // centres stand at -420, -296, -172 and so on.
        view.TransformStart = tube.Node("TransformStart").Center(-420, 6).Size(BallSize, BallSize).Object.Rect;
        view.BallTemplate = root.Template("BallTemplate", "Game/Ball").Inactive().Object.GetComponent<BallBehaviour>();
    });

    // On a phone the cards take most of the width: the tube sits in the column beside them, under the status bar.
    [ViewTemplate("Game/BallsMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("BallsMobile", root =>
    {
        root.Stretch().Add(out BallsBehaviour view);
        view.MaxBalls = MobileMaxBalls;
        var tube = root.Deco("Tube", TubeStyle).Center(700, 322).Size(440, 124);
        tube.Deco("NewestRing", RingStyle).Center(-160, 0).Size(118, 118);
        view.TransformStart = tube.Node("TransformStart").Center(-160, 0).Size(MobileBallSize, MobileBallSize).Object.Rect;
        view.BallTemplate = root.Template("BallTemplate", "Game/BallMobile").Inactive().Object.GetComponent<BallBehaviour>();
    });

    static ShapeStyle TubeStyle => new(GameArt.Panel, 75f, 4f, GameArt.Gold, ShapeKind.Rectangle, GameArt.PanelLight, GameArt.Panel);

    static ShapeStyle RingStyle => new(GameArt.Gold.WithAlpha(0.35f), 0f, 6f, GameArt.Gold, ShapeKind.Ellipse);
}
