/*
 * Draws the frame around the leaderboard tabs and passes its button clicks on to the mediator. The
 * tabs themselves are placed under TabRoot by the tab commands. A tab click only calls
 * OpenTabAction; the highlight changes when the mediator calls SetActiveTab after the tab has
 * opened. Country and SetTime fill the flag and the countdown, which Build creates hidden and as
 * "00:00".
 */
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
using Project.Profile;
using Project.UI;

namespace NationsRank;

/// <summary>The leaderboard panel's frame: the tab buttons with the player's flag, the countdown and the two buttons.</summary>
public sealed class LeaderboardPanelBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Tab names serve both as the argument of OpenTabAction and as the key SetActiveTab compares,
    /// so the two uses must stay equal.
    /// </summary>
    public const string CountriesTab = "Countries";
    public const string NationsTab = "Nations";

    const float FlagInset = 18f;
    /// <summary>
    /// Width and height of the flag use the same 0.7 factor, which keeps its proportions.
    /// </summary>
    const float FlagWidth = ProfileArt.FlagWidth * 0.7f;

    static readonly ShapeStyle TabOn = LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber);
    static readonly ShapeStyle TabOff = LobbyArt.Pill(LobbyArt.Violet, LobbyArt.Dusk);

    [Serialized] Shape? _btnNationsOnOff;
    [Serialized] Shape? _btnCountriesOnOff;
    [Serialized] TextBase? _txtTimer;
    [Serialized] Image? _imgFlagBtnActive;
    [Serialized] SceneObject? _tabRoot;
    /// <summary>
    /// Loaded on the first use of Country and then reused.
    /// </summary>
    CountriesSO? _countries;

    public Action<string>? OpenTabAction { get; set; }

    public Action? LastWeekResultAction { get; set; }

    public Action? InfoWorldAction { get; set; }

    /// <summary>
    /// Parent object for the opened tab; the mediator sends it along with each open request.
    /// </summary>
    public SceneObject? TabRoot => _tabRoot;

    public string TimerText => _txtTimer?.Text ?? string.Empty;

    public string Country
    {
        set
        {
            // Looks the flag up by exact country code. An unknown code, or a country without a
            // flag, gives null and hides the image.
            var flag = (_countries ??= ProfileArt.Countries()).List.Find(c => c.Code == value)?.Flag;
            if (_imgFlagBtnActive == null)
                return;
            _imgFlagBtnActive.Sprite = flag;
            _imgFlagBtnActive.Owner.SetActive(flag != null);
        }
    }

    public void SetActiveTab(string? name)
    {
        // Each button is styled by its own comparison, so a name that matches neither tab turns
        // both off.
        _btnNationsOnOff?.Apply(name == NationsTab ? TabOn : TabOff);
        _btnCountriesOnOff?.Apply(name == CountriesTab ? TabOn : TabOff);
    }

    public void SetTime(string text)
    {
        if (_txtTimer != null)
            _txtTimer.Text = text;
    }

    public void OnCountriesTabClick()
    {
        // The click sounds before the action runs, and it sounds even when no action is set.
        SoundManager?.Play(SoundsCode.Click);
        OpenTabAction?.Invoke(CountriesTab);
    }

    public void OnNationsTabClick()
    {
        SoundManager?.Play(SoundsCode.Click);
        OpenTabAction?.Invoke(NationsTab);
    }

    public void OnLastWeekResult()
    {
        SoundManager?.Play(SoundsCode.Click);
        LastWeekResultAction?.Invoke();
    }

    public void OnInfoWorld() => InfoWorldAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    [ViewTemplate("Popups/LeaderboardPanel", "popups/leaderboard_panel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LeaderboardPanel", root =>
    {
        root.Stretch().Add(out LeaderboardPanelBehaviour view);
        root.Element("LeaderboardPanel", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1400, 960, out var title, out var close);
        title.Text = "WORLD TOURNAMENT";
        var localized = title.Owner.AddComponent<LocalizedText>();
        (localized.Modifier, localized.Term) = (TextModifier.UpperCase, "LOBBY_WORLD_TOURNAMENT");
        close.OnClick(view, nameof(OnClose));
        // The pill spans 60 to 420 and the nations pill starts at 440. On a phone it widens to end
        // at 480, which is why the nations pill moves to 500 there; change these numbers together.
        var countries = panel.ShapeButton("BtnCountries", TabOn, "YOUR COUNTRY", 30).Localized("ui_tourney_your_country", TextModifier.UpperCase).TopLeft(60, -110)
            .Size(360, 80).OnPhone(p => p.Size(420, 80)).OnClick(view, nameof(OnCountriesTabClick));
        view._btnCountriesOnOff = countries.Get<Shape>();
        // The flag sits inside the pill's straight part (its left edge is the anchor), the words in the room right of it.
        var flag = countries.Image("Flag", null).Left(FlagInset, 0).Size(FlagWidth, ProfileArt.FlagHeight * 0.7f).Inactive();
        flag.Get<Image>().RaycastTarget = false;
        // Hidden until Country finds a flag; the label keeps its left inset either way.
        view._imgFlagBtnActive = flag.Get<Image>();
        var nations = panel.ShapeButton("BtnNations", TabOff, "NATIONS", 30).Localized("ui_tourney_nations", TextModifier.UpperCase).TopLeft(440, -110)
            .Size(300, 80).OnPhone(p => p.TopLeft(500, -110)).OnClick(view, nameof(OnNationsTabClick));
        view._btnNationsOnOff = nations.Get<Shape>();
        // A phone shows the popup small: its buttons' words grow there to the size at which they read (the country tab
        // and the last week button widen for them).
        countries.Child("Label").Stretch(FlagInset + FlagWidth + 8, 0, 16, 0).OnPhone(p => p.Stretch(FlagInset + FlagWidth + 6, 0, 12, 0).FontSize(WorldTournamentTabBehaviour.PhoneText + 2f));
        nations.Child("Label").OnPhone(p => p.FontSize(WorldTournamentTabBehaviour.PhoneText + 2f));
        var timer = panel.Shape("Timer", LobbyArt.Well).TopRight(-150, -112).Size(260, 76);
        timer.Get<Shape>().RaycastTarget = false;
        // The mediator replaces this placeholder during registration.
        view._txtTimer = timer.Label("Text", "00:00", 34, Color.White).Stretch().Get<TextBase>();
        panel.ShapeButton("BtnInfo", LobbyArt.Disc(LobbyArt.Violet, Color.White), "i", 40).TopRight(-50, -114).Size(74, 74).OnClick(view, nameof(OnInfoWorld));
        panel.ShapeButton("BtnLastWeek", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "LAST WEEK", 28).Localized("ui_tourney_last_week", TextModifier.UpperCase)
            .Bottom(0, 26).Size(340, 80).OnPhone(p => p.Size(460, 80)).OnClick(view, nameof(OnLastWeekResult)).Child("Label").OnPhone(p => p.FontSize(WorldTournamentTabBehaviour.PhoneText + 2f));
        // The insets keep tabs clear of the frame's controls: the tab pills end 110 + 80 = 190
        // below the top, within the 210, and the last week button ends 26 + 80 = 106 above the
        // bottom, within the 120.
        view._tabRoot = panel.Node("TabRoot").Stretch(40, 210, 40, 120).Object;
    });
}
