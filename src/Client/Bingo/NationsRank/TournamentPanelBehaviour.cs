using System.Globalization;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace NationsRank;

/// <summary>The choose-cards screen's board: the league the player aims at, today's countdown and the rows around the player.</summary>
public sealed class TournamentPanelBehaviour : LayeredUIComponentBehaviour
{
    const int Rows = 5;
    const string TimerFormat = "{0:D2}:{1:D2}:{2:D2}";

    [Serialized] TextBase? _txtTimer;
    [Serialized] TournamentTimerBehaviour? _timer;
    [Serialized] SceneObject? _playersContainer;
    [Serialized] TournamentHeaderBehaviour? _header;
    [Serialized] bool _overLayer;

    public Action? TournamentChestClickAction { get; set; }

    public SceneObject? PlayersContainer => _playersContainer;

    public LeaguesSO LeaguesSo { get; } = LeaguesSO.Default;

    public string TimerText => _txtTimer?.Text ?? string.Empty;

    public TournamentTimerBehaviour? Timer => _timer;

    public void UpdateTimeRemaining(TimeSpan left)
    {
        if (_txtTimer != null)
            _txtTimer.Text = string.Format(CultureInfo.InvariantCulture, TimerFormat, (int)left.TotalHours, left.Minutes, left.Seconds);
        _timer?.UpdateTimeRemaining(left);
    }

    /// <summary>
    /// The phone's strip stands over the choose-cards frame, which shares its layer and comes after it in the scene:
    /// the strip draws just above its layer's own order, or, where layers do not sort, last among its siblings.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        if (!_overLayer)
            return;
        if (Owner.Rect.Parent?.Owner.GetComponentInParent<Canvas>() is { OverrideSorting: true } layer)
        {
            var canvas = Owner.GetComponent<Canvas>() ?? Owner.AddComponent<Canvas>();
            (canvas.SortingLayerName, canvas.SortingOrder, canvas.OverrideSorting) = (layer.SortingLayerName, layer.SortingOrder + 1, true);
            if (Owner.GetComponent<HitTester>() is null)
                Owner.AddComponent<HitTester>();
        }
        else
            Owner.Rect.SetAsLastSibling();
    }

    public void HideAllHeaderElements() => _header?.Owner.SetActive(false);

    public void SetHeader(string? code, int place, double percent) => _header?.SetHeader(code, place, percent, null);

    public void OnTournamentChestClick()
    {
        SoundManager?.Play(SoundsCode.Click);
        TournamentChestClickAction?.Invoke();
    }

    [ViewTemplate("Components/TournamentPanel", "components/tournament_panel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("TournamentPanel", root =>
    {
        const float Width = 300f;
        root.Stretch().Add(out TournamentPanelBehaviour view);
        root.Element("TournamentPanel", e => e.In(UiAnim.FadeFrom(0f, 0.3f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.Shape("Panel", LobbyArt.Card).Right(-14, -10).Size(Width, 660);
        panel.Get<Shape>().RaycastTarget = false;
        panel.Label("Title", "WORLD TOURNAMENT", 24, LobbyArt.Gold).Localized("LOBBY_WORLD_TOURNAMENT", TextModifier.UpperCase).Top(0, -14).Size(Width - 20, 40)
            .Outline(LobbyArt.Ink, 2f, -2f);
        Header(panel.ShapeButton("BtnTournamentChest", new ShapeStyle(Color.Clear)).Top(0, -58).Size(Width - 24, 110), view, Width - 24, 110);
        var timer = panel.Shape("Timer", LobbyArt.Well).Top(0, -180).Size(Width - 60, 54);
        timer.Get<Shape>().RaycastTarget = false;
        view._txtTimer = timer.Label("Text", "00:00:00", 30, Color.White).Stretch().Get<TextBase>();
        var players = panel.Node("Players").Top(0, -250).Size(Width - 20, Rows * 76);
        view._playersContainer = players.Object;
        for (var i = 0; i < Rows; i++)
        {
            var row = TournamentPlayerPanelBehaviour.Build(players, "Player" + i.ToString(CultureInfo.InvariantCulture), Width - 20, 68);
            row.Owner.Rect.AnchorMin = row.Owner.Rect.AnchorMax = row.Owner.Rect.Pivot = new System.Numerics.Vector2(0.5f, 1f);
            row.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(0f, -76f * i);
        }
    });

    /// <summary>The size of the phone corner's texts, at which they read on a phone's screen.</summary>
    const float PhoneText = 32f;
    const float ChestWidth = 360f;

    // Reads at 9 px on a 1280 by 720 window.
    const float ShareMinSize = 14f;

    // The rank frame's right margin and width, and a gap before it.
    const float ShareRightMargin = 20f;

    /// <summary>
    /// The phone's choose-cards screen has room only for a strip above its payoffs: the league aimed at and the
    /// countdown on digit tiles. It has no rows; the board itself is the desktop's and the popup's.
    /// </summary>
    [ViewTemplate("Components/TournamentPanelMobile", "components/tournament_panel_mobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("TournamentPanelMobile", root =>
    {
        root.Stretch().Add(out TournamentPanelBehaviour view);
        view._overLayer = true;
        root.Element("TournamentPanelMobile", e => e.In(UiAnim.FadeFrom(0f, 0.3f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.Shape("Panel", LobbyArt.Card).Center(610, 342).Size(600, 100);
        panel.Get<Shape>().RaycastTarget = false;
        // The countdown's tiles take the strip's right 212 units: the league and its place end short of them.
        var chest = panel.ShapeButton("BtnTournamentChest", new ShapeStyle(Color.Clear)).Left(6, 0).Size(ChestWidth, 92);
        chest.OnClick(view, nameof(OnTournamentChestClick));
        view._header = TournamentHeaderBehaviour.BuildPhone(chest, ChestWidth, 92, PhoneText);
        (view._header.Owner.Rect.AnchorMin, view._header.Owner.Rect.AnchorMax, view._header.Owner.Rect.SizeDelta) =
            (System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, System.Numerics.Vector2.Zero);
        view._timer = TournamentTimerBehaviour.Build<TournamentTimerGameBehaviour>(panel.Node("Timer").Right(-12, 0), 46f);
        view._playersContainer = panel.Node("Players").Stretch().Object;
    });

    static void Header(NodeBuilder chest, TournamentPanelBehaviour view, float width, float height)
    {
        chest.OnClick(view, nameof(OnTournamentChestClick));
        view._header = TournamentHeaderBehaviour.Build(chest, width, height);
        // The column is narrow: a smaller chest leaves the share sentence room to read on two or three lines.
        var header = chest.Child("Header");
        var textLeft = height * 0.8f;
        header.Child("LeagueChest").Size(height * 0.72f, height * 0.72f);
        header.Child("Title").TopLeft(textLeft, -6).Size(width - textLeft - height * 0.1f, height * 0.48f);
        var share = header.Child("Percent").BottomLeft(textLeft, 3).Size(width - textLeft - ShareRightMargin - width * 0.26f, height * 0.5f).Get<TextBase>();
        share.MinSize = ShareMinSize;
        view._header.Owner.Rect.AnchorMin = System.Numerics.Vector2.Zero;
        view._header.Owner.Rect.AnchorMax = System.Numerics.Vector2.One;
        view._header.Owner.Rect.SizeDelta = System.Numerics.Vector2.Zero;
    }
}
