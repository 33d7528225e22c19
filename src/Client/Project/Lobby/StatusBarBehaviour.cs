using System.Numerics;
using System.Globalization;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Hints;
using Platform.Text;
using Platform.UI;
using Platform.Tweens;

namespace Project.Lobby;

/// <summary>
/// The strip at the top of the lobby: credits and boosters with their buy buttons, the level, the messages badge,
/// the sound switch, the chat, the menu and the full-screen and login buttons.
/// </summary>
public sealed partial class StatusBarBehaviour : LayeredUIComponentBehaviour
{
    const string CountersFormat = "#,0";
    const string SoundOnHint = "soundOn_hint";
    const string SoundOffHint = "soundOff_hint";
    const string LobbyLayout = "Lobby";
    const string ChooseCardsLayout = "ChooseCards";
    const string GameLayout = "Game";
    const string GameBuyBoostersScene = "GameBuyBoosters";
    const string ChatLockedHint = "chatIsAvailableFrom";

    [Serialized] Text? _txtCredits;
    [Serialized] Text? _txtBoosters;
    [Serialized] Text? _txtLevel;
    [Serialized] SceneObject? _messagesBadge;
    [Serialized] Text? _txtMessages;
    [Serialized] SceneObject? _btnLogin;
    [Serialized] Button? _btnChat;
    [Serialized] HintAreaBehaviour? _chatHintArea;
    [Serialized] SceneObject? _btnSound;
    [Serialized] HintAreaBehaviour? _soundHintArea;
    [Serialized] SceneObject? _soundOnMark;
    [Serialized] SceneObject? _soundOffMark;
    [Serialized] SceneObject? _btnFullScreen;
    [Serialized] SceneObject? _btnAdsDebugger;
    [Serialized] SceneObject? _freeTicketsBadge;
    [Serialized] SceneObject? _freeBoostersBadge;
    [Serialized] float _animCountersRaiseDuration = 0.8f;
    readonly HashSet<Text> _countersSet = [];
    [Serialized] bool _isHourlyBonusEnabled;
    [Serialized] string _layout = LobbyLayout;
    // Where the coins and the ads button stood before they moved beside the strip: the phone's or the desktop's place,
    // whichever stood then, so that a window resized across the phone size keeps its own.
    (Vector2 Position, Vector2 Size, Vector2 AdsPosition, Vector2 AdsSize)? _creditsHome;

    // In the bar's own units: the round strip ends near 1100 of its 1880, the coins' buy button ends near 1430 and the
    // full-screen button starts at 1626. The ads button takes the room between them, taller so that its longest word
    // (PUBBLICITÀ) has a line of its own under the gear.
    static readonly Vector2 StripCreditsPosition = new(1105f, 0f);
    const float StripCreditsWidth = 310f;
    static readonly Vector2 StripAdsPosition = new(-262f, 0f);
    static readonly Vector2 StripAdsSize = new(180f, 80f);

    public Action? BuyCreditsAction { get; set; }
    public Action? BuyBoostersAction { get; set; }
    public Action<bool>? ToggleSoundAction { get; set; }
    public Action? LoginAction { get; set; }
    public Action? MenuAction { get; set; }
    public Action? ShowChatAction { get; set; }
    public Action? FullScreenAction { get; set; }

    public bool ButtonsActive { get; set; } = true;
    public bool IsHaveAvailableAchievements { get; set; }
    public int MessagesCount { get; set; }
    public bool IsAdsEnabledTickets { get; set; }
    public bool IsAdsEnabledBoosters { get; set; }
    public bool IsHourlyBonusEnabled => _isHourlyBonusEnabled;

    /// <summary>The sound switch as drawn.</summary>
    public bool IsSoundOn { get; private set; }

    /// <summary>The hint of the sound button, "soundOn_hint" or "soundOff_hint".</summary>
    public string SoundHintText { get; private set; } = SoundOnHint;

    /// <summary>The look the bar was last laid out for: "Lobby", "ChooseCards" or "Game".</summary>
    public string Layout => _layout;

    public void SetSoundState(bool isOn)
    {
        IsSoundOn = isOn;
        SoundHintText = isOn ? SoundOnHint : SoundOffHint;
        _soundHintArea?.ChangeMessage(SoundHintText);
        _soundOnMark?.SetActive(isOn);
        _soundOffMark?.SetActive(!isOn);
    }

    /// <summary>The credits the bar shows once its counter has run to them.</summary>
    public int Credits { get; private set; }

    public void SetCredits(int value)
    {
        Credits = value;
        RunCounter(_txtCredits, value);
    }

    public void SetBoosters(int value) => RunCounter(_txtBoosters, value);

    public void SetLevel(int level)
    {
        if (_txtLevel != null)
            _txtLevel.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Lays the bar out for a scene; the login button goes and never comes back by itself.</summary>
    public void SetLayout(string? sceneName, bool isMobileScreen)
    {
        _btnLogin?.SetActive(false);
        _layout = sceneName switch
        {
            ChooseCardsLayout => ChooseCardsLayout,
            GameLayout or GameBuyBoostersScene => GameLayout,
            _ => LobbyLayout,
        };
        _btnSound?.SetActive(!isMobileScreen || sceneName == LobbyLayout);
        // On a phone the card choice puts its round strip, with its own chat button, where the level, the
        // counters and the chat button stand: they give it the room instead of showing half under it.
        var roomForStrip = isMobileScreen && _layout == ChooseCardsLayout;
        foreach (var part in StripSideParts())
            part?.SetActive(!roomForStrip);
        // In a round the chat stands beside the cards: the full chat would cover the cards in play.
        _btnChat?.Owner.SetActive(!roomForStrip && _layout != GameLayout);
        PlaceCredits(roomForStrip);
    }

    /// <summary>
    /// Beside the phone's round strip the coins keep a narrower well right of the strip, the developer's ads button
    /// moving along, so that the card choice still shows what the player can spend.
    /// </summary>
    void PlaceCredits(bool besideStrip)
    {
        if (_txtCredits?.Owner.Rect.Parent is not { } well)
            return;
        well.Owner.SetActive(true);
        if (besideStrip)
        {
            _creditsHome ??= (well.AnchoredPosition, well.SizeDelta, _btnAdsDebugger?.Rect.AnchoredPosition ?? default, _btnAdsDebugger?.Rect.SizeDelta ?? default);
            well.AnchoredPosition = StripCreditsPosition;
            well.SizeDelta = new Vector2(StripCreditsWidth, _creditsHome.Value.Size.Y);
            if (_btnAdsDebugger != null)
                (_btnAdsDebugger.Rect.AnchoredPosition, _btnAdsDebugger.Rect.SizeDelta) = (StripAdsPosition, StripAdsSize);
            return;
        }
        if (_creditsHome is not { } home)
            return;
        _creditsHome = null;
        // A resize since has already put the coins where that screen keeps them.
        if (well.AnchoredPosition != StripCreditsPosition)
            return;
        (well.AnchoredPosition, well.SizeDelta) = (home.Position, home.Size);
        if (_btnAdsDebugger != null)
            (_btnAdsDebugger.Rect.AnchoredPosition, _btnAdsDebugger.Rect.SizeDelta) = (home.AdsPosition, home.AdsSize);
    }

    IEnumerable<SceneObject?> StripSideParts()
    {
        yield return _txtLevel?.Owner.Rect.Parent?.Owner;
        yield return _txtBoosters?.Owner.Rect.Parent?.Owner;
    }

    /// <summary>Below the chat's level the chat button opens nothing and says from which level it does.</summary>
    public void SetChatLocked(bool locked)
    {
        if (_btnChat != null)
            _btnChat.Interactable = !locked;
        if (_chatHintArea != null)
        {
            _chatHintArea.IsEnabled = locked;
            _chatHintArea.ChangeMessage(ChatLockedHint);
        }
    }

    public void HideLoginButton() => _btnLogin?.SetActive(false);

    public void SetMessagesBadge(bool visible, string? text)
    {
        _messagesBadge?.SetActive(visible);
        if (text != null && _txtMessages != null)
            _txtMessages.Text = text;
    }

    public void SetAdsDebuggerVisible(bool visible) => _btnAdsDebugger?.SetActive(visible);

    public void SetFullScreenVisible(bool visible) => _btnFullScreen?.SetActive(visible);

    public void UpdateFreeBadges()
    {
        _freeTicketsBadge?.SetActive(IsAdsEnabledTickets || IsHourlyBonusEnabled);
        _freeBoostersBadge?.SetActive(IsAdsEnabledBoosters);
    }

    public void OnBuyCredits() => BuyCreditsAction?.Invoke();

    public void OnBuyBoosters() => BuyBoostersAction?.Invoke();

    public void OnClickSound()
    {
        PlayClick();
        SetSoundState(!IsSoundOn);
        ToggleSoundAction?.Invoke(IsSoundOn);
    }

    public void OnShowChat()
    {
        PlayClick();
        ShowChatAction?.Invoke();
    }

    public void OnLogin()
    {
        PlayClick();
        LoginAction?.Invoke();
    }

    public void OnMenu()
    {
        PlayClick();
        MenuAction?.Invoke();
    }

    public void OnFullScreen()
    {
        PlayClick();
        FullScreenAction?.Invoke();
    }

    /// <summary>Runs a counter from the number it shows to the new value; every step shows the value rounded down.</summary>
    /// <summary>
    /// A change counts up or down to the new figure; the first figure a counter gets stands at once, so the bar's
    /// first frames never show a count on its way up from the template's zero.
    /// </summary>
    void RunCounter(Text? text, int value)
    {
        if (text == null)
            return;
        Tweens.Kill(text);
        if (_countersSet.Add(text))
        {
            text.Text = value.ToString(CountersFormat, CultureInfo.InvariantCulture);
            return;
        }
        var from = ShownNumber(text);
        var tween = Tweens.To(() => from, shown =>
        {
            from = shown;
            text.Text = shown.ToString(CountersFormat, CultureInfo.InvariantCulture);
        }, value, _animCountersRaiseDuration);
        tween.Target = text;
    }

    static int ShownNumber(Text text) =>
        int.TryParse(text.Text, NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var shown) ? shown : 0;

    void PlayClick() => SoundManager?.Play(SoundsCode.Click);
}
