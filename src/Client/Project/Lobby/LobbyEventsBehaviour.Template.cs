using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Quests.Impl;

namespace Project.Lobby;

public sealed partial class LobbyEventsBehaviour
{
    static readonly (float X, float Y, float Size)[] Balls = [(-150, -60, 70), (-60, -86, 56), (40, -70, 64), (140, -92, 52)];
    static readonly Color[] BallColors = [LobbyArt.Rose, LobbyArt.Amber, LobbyArt.Mint, LobbyArt.Sky];
    static readonly string[] BallNumbers = ["B7", "I23", "N41", "G52"];

    // The balls resting in the ball machine of the right column: where, how big, which colour and number.
    static readonly (float X, float Y, float Size, int Colour, string Number)[] MachineBalls =
    [
        (-78, -100, 74, 0, "B12"), (0, -116, 78, 2, "N33"), (78, -98, 72, 3, "O68"), (-40, -42, 70, 1, "I19"),
        (42, -40, 72, 4, "G50"), (-96, -4, 58, 3, "B3"), (92, 4, 56, 0, "O71"), (2, 20, 62, 1, "G47"),
    ];

    static readonly Color[] MachineColours = [LobbyArt.Rose, LobbyArt.Amber, LobbyArt.Mint, LobbyArt.Sky, LobbyArt.Violet];

    [ViewTemplate("Components/LobbyEvents", "components/lobby_events")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LobbyEvents", root =>
    {
        root.Stretch().Add(out LobbyEventsBehaviour view);
        root.Element("LobbyEvents", e => e.In(UiAnim.SlideFrom(UiDirection.Left, 0.4f, Ease.OutCubic)).Out(UiAnim.SlideTo(UiDirection.Left, 0.25f)));
        var column = root.Node("Column").Left(60, 30).Size(440, 600);
        var banner = column.ShapeButton("BtnEvent", LobbyArt.Card).Top(0, 0).Size(440, 330).OnClick(view, nameof(OnClickEvent));
        view._btnEvent = banner.Object;
        banner.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, 24).Size(300, 64).Children(r =>
        {
            r.Get<Shape>().RaycastTarget = false;
            r.Label("Text", "BINGO NIGHT", 34, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Localized("LOBBY_BINGO_NIGHT", TextModifier.UpperCase);
        });
        banner.Label("Slogan", "Daub fast, win big!", 30, LobbyArt.Cream).Center(0, 30).Size(400, 50).Localized("LOBBY_BINGO_NIGHT_SLOGAN");
        for (var i = 0; i < Balls.Length; i++)
        {
            var (x, y, size) = Balls[i];
            banner.Icon("Ball" + i, BallColors[i], BallNumbers[i], size).Center(x, y);
        }
        view._challenges = AvailableChallengesBehaviour.Build(column).Top(0, -350).Get<AvailableChallengesBehaviour>();
        // The video button takes the strip's last slot while it stands; the strip then shows one quest fewer.
        var video = column.ShapeButton("BtnRewardedVideo", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Top(140, -396).Size(136, 176)
            .OnClick(view, nameof(OnClickRewardedVideo));
        video.Label("Caption", "WATCH & WIN", 22, Color.White).Top(0, -8).Size(130, 50).Localized("LOBBY_WATCH_AND_WIN", TextModifier.UpperCase);
        view._txtRewardedVideoReward = video.Label("Reward", "", 28, LobbyArt.Gold).Bottom(0, 8).Size(130, 36).Get<Text>();
        video.Icon("Play", LobbyArt.Mint, "\u25B6", 64).Center(0, -4);
        view._btnRewardedVideo = video.Inactive().Object;
        BuildBallMachine(root.Node("Showcase").Right(-70, 110).Size(400, 480));
    });

    /// <summary>
    /// The right column's picture: a ball machine full of bingo balls on its stand, art only, so that the third of
    /// the lobby that the event banners will use is never an empty hole meanwhile.
    /// </summary>
    static void BuildBallMachine(NodeBuilder showcase)
    {
        var globe = showcase.Shape("Globe", LobbyArt.Disc(LobbyArt.Sky.WithAlpha(0.12f), Color.White.WithAlpha(0.55f), 6f)).Top(0, 0).Size(340, 340);
        globe.Get<Shape>().RaycastTarget = false;
        foreach (var (x, y, size, colour, number) in MachineBalls)
            globe.Icon("Ball" + number, MachineColours[colour], number, size).Center(x, y);
        globe.Shape("Shine", new ShapeStyle(Color.White.WithAlpha(0.22f), 0f, 0f, default, ShapeKind.Ellipse)).Center(-78, 92).Size(100, 60)
            .Rotate(30).Get<Shape>().RaycastTarget = false;
        var neck = showcase.Shape("Neck", new ShapeStyle(LobbyArt.Amber, 10f, 3f, Color.White.WithAlpha(0.8f), GradientTop: LobbyArt.Gold, GradientBottom: LobbyArt.Amber))
            .Top(0, -336).Size(110, 44);
        neck.Get<Shape>().RaycastTarget = false;
        var stand = showcase.Shape("Stand", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, -374).Size(300, 84);
        stand.Get<Shape>().RaycastTarget = false;
        stand.Label("Name", "BINGO", 48, Color.White).Localized("ui_bingo").Stretch().Outline(LobbyArt.Ink, 3f, -3f);
    }
}
