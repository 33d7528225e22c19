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
    /// <summary>
    /// On a phone the column stands on the buttons bar and grows into the room up to the status bar, to the scale at
    /// which its smallest texts read there.
    /// </summary>
    public const float PhoneScale = 1.14f;

    /// <summary>Where the column's foot stands on a phone, from the screen's middle: the bar's buttons stand just under its card.</summary>
    const float PhoneFoot = -306f;

    static readonly (float X, float Y, float Size)[] Balls = [(-150, -60, 70), (-60, -86, 56), (40, -70, 64), (140, -92, 52)];
    // Larger on a phone, so that their numbers read there.
    static readonly (float X, float Y, float Size)[] PhoneBalls = [(-150, -62, 86), (-56, -84, 84), (44, -70, 88), (144, -90, 80)];
    static readonly Color[] BallColors = [LobbyArt.Rose, LobbyArt.Amber, LobbyArt.Mint, LobbyArt.Sky];
    static readonly string[] BallNumbers = ["B7", "I23", "N41", "G52"];

    [ViewTemplate("Components/LobbyEvents", "components/lobby_events")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LobbyEvents", root =>
    {
        root.Stretch().Add(out LobbyEventsBehaviour view);
        root.Element("LobbyEvents", e => e.In(UiAnim.SlideFrom(UiDirection.Left, 0.2f, Ease.OutCubic)).Out(UiAnim.SlideTo(UiDirection.Left, 0.25f)));
        var column = root.Node("Column").Left(60, -270).Pivot(0f, 0f).Size(440, 600).OnPhone(p => p.Left(16, PhoneFoot).Pivot(0f, 0f).Scale(PhoneScale));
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
            var (px, py, phoneSize) = PhoneBalls[i];
            var ball = banner.Icon("Ball" + i, BallColors[i], BallNumbers[i], size).Center(x, y).OnPhone(p => p.Center(px, py).Size(phoneSize, phoneSize));
            ball.Child("Glyph").OnPhone(p => p.FontSize(phoneSize * 0.4f));
        }
        view._challenges = AvailableChallengesBehaviour.Build(column).Top(0, -350).Get<AvailableChallengesBehaviour>();
        // The video button takes the strip's last slot while it stands; the strip then shows one quest fewer.
        var video = column.ShapeButton("BtnRewardedVideo", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Top(140, -396).Size(136, 176)
            .OnClick(view, nameof(OnClickRewardedVideo)).OnPhone(p => p.Top(144, -396).Size(144, 176));
        // Two lines inside the pill's rounded ends rather than one running past them.
        var caption = video.Label("Caption", "WATCH & WIN", 28, Color.White).Top(0, -4).Size(116, 62).Localized("LOBBY_WATCH_AND_WIN", TextModifier.UpperCase).Get<TextBase>();
        (caption.Wrap, caption.AutoSize, caption.MinSize, caption.MaxSize) = (true, true, 18f, 28f);
        // On a phone the words keep a readable size: the pill widens into the card's margin so that the longest
        // word ("REGARDE") fits its width.
        video.Child("Caption").OnPhone(p => p.Size(138, 64).MinFontSize(27f));
        view._txtRewardedVideoReward = video.Label("Reward", "", 28, LobbyArt.Gold).Bottom(0, 8).Size(130, 36).Get<Text>();
        video.Icon("Play", LobbyArt.Mint, "\u25B6", 56).Center(0, -16);
        view._btnRewardedVideo = video.Inactive().Object;
    });
}
