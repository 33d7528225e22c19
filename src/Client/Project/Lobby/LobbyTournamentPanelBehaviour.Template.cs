/*
 * Builds the hall panel's node tree in code: a card with a title, a framed picture, a countdown
 * and the buttons. As it builds, it stores the nodes that change later in the view's serialized
 * fields and binds clicks to the behaviour's methods by name. The looping pulse finds the Play
 * button by its node path, so the path constant and the names given in the tree have to change
 * together.
 */
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;

namespace Project.Lobby;

public sealed partial class LobbyTournamentPanelBehaviour
{
    const string PlayButtonPath = "Hall/BtnHallPlay";

    /// <summary>
    /// One beat lasts 1.2 s: full size at 0, 1.06 at 0.6 s and full size again at the end, so the
    /// loop joins without a jump.
    /// </summary>
    static readonly Clip PlayPulse = Clip.Build("PlayPulse", 1.2f, loop: true)
        .Scale(PlayButtonPath, Ease.InOutSine, (0f, 1f), (0.6f, 1.06f), (1.2f, 1f))
        .Done();

    static readonly AnimatorGraph Idle = AnimatorGraph.Build("LobbyTournamentPanel")
        .State("Idle", PlayPulse, isDefault: true)
        .Done();

    [ViewTemplate("Components/LobbyTournamentPanel", "components/lobby_tournament_panel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LobbyTournamentPanel", root =>
    {
        root.Stretch().Add(out LobbyTournamentPanelBehaviour view).Animator(Idle);
        view._animator = root.Get<Animator>();
        root.Element("LobbyTournamentPanel", e => e.In(UiAnim.ScaleFrom(0.8f, 0.2f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.15f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var hall = root.Shape("Hall", LobbyArt.Card).Center(0, 40).Size(720, 600);
        hall.Get<Shape>().RaycastTarget = false;
        hall.Label("Title", "WORLD TOURNAMENT", 40, LobbyArt.Gold).Top(0, -38).Size(460, 64).Outline(LobbyArt.Ink, 2f, -2f).Localized("LOBBY_WORLD_TOURNAMENT", TextModifier.UpperCase);
        var frame = hall.Shape("Frame", new ShapeStyle(LobbyArt.Night, 24f, 6f, LobbyArt.Gold)).Top(0, -100).Size(600, 340);
        frame.Get<Shape>().RaycastTarget = false;
        var placeholder = frame.Shape("Placeholder", new ShapeStyle(LobbyArt.Ocean, 18f, GradientTop: LobbyArt.Sky, GradientBottom: LobbyArt.Violet)).Stretch(8, 8, 8, 8)
            .Children(p => p.Get<Shape>().RaycastTarget = false);
        placeholder.Label("Bingo", "BINGO", 110, Color.White.WithAlpha(0.9f)).Localized("ui_bingo").Stretch().Outline(LobbyArt.Ink, 3f, -3f);
        view._placeholder = placeholder.Object;
        // Added after the placeholder with the same insets of 8, so the picture lies exactly over
        // it.
        var icon = frame.Node("Icon").Stretch(8, 8, 8, 8).Add<RawImage>(i => i.RaycastTarget = false);
        view._icon = icon.Get<RawImage>();
        // Stays hidden, with the placeholder showing, until SetIcon turns it on.
        icon.Inactive();
        var cup = hall.ShapeButton("BtnTournament", LobbyArt.Disc(LobbyArt.Violet, LobbyArt.Gold)).TopRight(-24, -24).Size(96, 96).OnClick(view, nameof(OnClickTournament));
        // The cup covers the button's disc, so it must let taps through to it.
        cup.Image("Cup", NationsRank.LeaguesSO.CupSprite("place1")).Stretch(12, 12, 12, 12).Get<Image>().RaycastTarget = false;
        hall.ShapeButton("BtnTourneyRules", LobbyArt.Disc(LobbyArt.Violet, LobbyArt.Gold), "?", 52).TopLeft(24, -24).Size(96, 96).OnClick(view, nameof(OnClickRules));
        var time = hall.Shape("Timer", LobbyArt.Well).Bottom(0, 150).Size(360, 56);
        time.Get<Shape>().RaycastTarget = false;
        // Has to stay a direct child of the Timer pill: SetTime shows or hides the text's parent,
        // depending on whether the text holds a digit from 1 to 9.
        view._txtTime = time.Label("Time", "00:00:00", 36, Color.White).Stretch().Get<Text>();
        view._btnPlay = hall.ShapeButton("BtnHallPlay", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "PLAY", 64).Localized("ui_play").Bottom(0, 36).Size(380, 104)
            .Localized("Play", TextModifier.UpperCase).OnClick(view, nameof(OnClickPlay)).Object;
    });
}
