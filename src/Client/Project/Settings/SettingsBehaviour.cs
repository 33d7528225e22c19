/*
 * Drives the settings popup by turning control events into calls on action properties that the
 * popup's owner assigns, and by letting the owner push state back in. Taps reach the On...
 * methods, which Build binds by name, while the sound, voice, music and layout switches report
 * through callbacks hooked up in OnAwake and released in OnDestroyed. The view decides nothing
 * about accounts, links or volume itself. Controls and actions may be missing: a missing control
 * is skipped, and a missing action leaves at most the click sound.
 */
using System.Numerics;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.Profile;
using Engine.Users.API;

namespace Project.Settings;

/// <summary>
/// The settings popup's view: the player's card, the audio and layout toggles, the account entries, language,
/// links and support. Each control plays the click (profile, lobby and close excepted) and calls its action.
/// </summary>
public sealed partial class SettingsBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";
    const string UserIdParameter = "USER_ID";
    const string VersionParameter = "VERSION";
    /// <summary>
    /// Audio is all or nothing in this popup: a switch sends 100 or 0 and no level in between.
    /// </summary>
    const int VolumeOn = 100;
    const int VolumeOff = 0;

    /// <summary>
    /// Build assigns these references while it creates the template. They are nullable, so each use
    /// below guards against a missing control.
    /// </summary>
    [Serialized] SceneObject? _btnLobby;
    [Serialized] SceneObject? _btnLobbyMobile;
    [Serialized] ToggleButton? _btnSound;
    [Serialized] ToggleButton? _btnVoice;
    [Serialized] ToggleButton? _btnMusic;
    [Serialized] ToggleButton? _buttonLayout;
    [Serialized] ToggleButton? _btnLogin;
    [Serialized] ToggleButton? _btnAppleSignIn;
    [Serialized] SceneObject? _optionLayout;
    [Serialized] SceneObject? _optionRateUs;
    [Serialized] SceneObject? _optionPlayMobile;
    [Serialized] SceneObject? _optionMoreGames;
    [Serialized] SceneObject? _optionShare;
    [Serialized] SceneObject? _optionFullScreen;
    [Serialized] SceneObject? _optionFanPage;
    [Serialized] SceneObject? _optionLogin;
    [Serialized] SceneObject? _optionAppleSignIn;
    [Serialized] TextBase? _txtUserName;
    [Serialized] UserAvatarBehaviour? _avatarBehaviour;
    [Serialized] LocalizationParams? _txtUserId;
    [Serialized] LocalizationParams? _txtAppVersion;
    [Serialized] SceneObject? _counterSupportMessage;
    [Serialized] SceneObject? _achievementsCounter;

    /// <summary>
    /// The owner may set these after the view has awakened, because they are looked up at the
    /// moment of the tap or flip.
    /// </summary>
    public Action? ProfileAction { get; set; }
    public Action? LobbyAction { get; set; }
    public Action? SupportAction { get; set; }
    public Action<int>? VoiceAction { get; set; }
    public Action<int>? MusicAction { get; set; }
    public Action<int>? SoundAction { get; set; }
    public Action<bool>? LayoutAction { get; set; }
    public Action? FanpageAction { get; set; }
    public Action? LanguageAction { get; set; }
    public Action? ShareAction { get; set; }
    public Action? TermsOfServiceAction { get; set; }
    public Action? PrivacyPolicyAction { get; set; }
    public Action? MoreGamesAction { get; set; }
    public Action? PlayMobileAction { get; set; }
    public Action? FullScreenAction { get; set; }
    public Action? LoginAction { get; set; }
    public Action? AppleSignInAction { get; set; }
    public Action? CopyUserIdAction { get; set; }
    public Action? CopyAppVersionAction { get; set; }

    /// <summary>
    /// Reading a state whose switch is missing gives false, and setting it does nothing.
    /// </summary>
    public bool SoundState { get => _btnSound?.IsOn ?? false; set => SetToggle(_btnSound, value); }
    public bool VoiceState { get => _btnVoice?.IsOn ?? false; set => SetToggle(_btnVoice, value); }
    public bool MusicState { get => _btnMusic?.IsOn ?? false; set => SetToggle(_btnMusic, value); }
    public bool LayoutState { get => _buttonLayout?.IsOn ?? false; set => SetToggle(_buttonLayout, value); }
    /// <summary>
    /// Build creates the two login switches with flipOnTap off, so a tap only raises LoginAction or
    /// AppleSignInAction. The owner has to set the state here once the account has really changed.
    /// </summary>
    public bool LoginState { get => _btnLogin?.IsOn ?? false; set => SetToggle(_btnLogin, value); }
    public bool AppleSignInState { get => _btnAppleSignIn?.IsOn ?? false; set => SetToggle(_btnAppleSignIn, value); }

    /// <summary>Where a hint about the user-id text goes: the text's position and half its height.</summary>
    public (Vector3 Position, float Offset) UserIdPlace => PlaceOf(_txtUserId);

    /// <summary>
    /// The same measure as UserIdPlace, taken from the version text.
    /// </summary>
    public (Vector3 Position, float Offset) AppVersionPlace => PlaceOf(_txtAppVersion);

    /// <summary>
    /// The two flags are independent, yet both buttons sit in the same corner of the panel and
    /// start inactive. Passing true for both would lay one over the other; false for both leaves
    /// the corner empty.
    /// </summary>
    public void SetLobbyButtons(bool normal, bool mobile)
    {
        _btnLobby?.SetActive(normal);
        _btnLobbyMobile?.SetActive(mobile);
    }

    /// <summary>
    /// Hiding an entry takes its whole tile out, and the grid closes up over the gap.
    /// </summary>
    public void SetLayoutActive(bool active) => _optionLayout?.SetActive(active);
    public void SetRateUsActive(bool active) => _optionRateUs?.SetActive(active);
    public void SetPlayMobileActive(bool active) => _optionPlayMobile?.SetActive(active);
    public void SetMoreGamesActive(bool active) => _optionMoreGames?.SetActive(active);
    public void SetShareActive(bool active) => _optionShare?.SetActive(active);
    public void SetFullScreenActive(bool active) => _optionFullScreen?.SetActive(active);
    public void SetFanPageActive(bool active) => _optionFanPage?.SetActive(active);
    public void SetLoginActive(bool active) => _optionLogin?.SetActive(active);
    public void SetAppleSignInActive(bool active) => _optionAppleSignIn?.SetActive(active);
    public void SetSupportBadge(bool shown) => _counterSupportMessage?.SetActive(shown);
    public void SetAchievementsBadge(bool shown) => _achievementsCounter?.SetActive(shown);

    /// <summary>
    /// A null name is passed on as it is, leaving GuestNameText to choose what is shown.
    /// </summary>
    public void SetUserName(string? name)
    {
        if (_txtUserName != null)
            GuestNameText.Show(_txtUserName, name);
    }

    public void SetAvatar(string? externalId)
    {
        if (_avatarBehaviour != null)
            _avatarBehaviour.ExternalId = externalId;
    }

    /// <summary>
    /// Shows the id; a long one (a guest's device hash) by its first and last characters on one line, as a player
    /// reads it out. The copy button beside it still copies the whole id.
    /// </summary>
    public void SetUserId(string userId) => _txtUserId?.SetParameterValue(UserIdParameter, ShownId(userId), localize: false);

    /// <summary>
    /// Ids of up to 14 characters are shown whole. A longer one becomes 8 characters, an ellipsis
    /// and the last 4, so it always takes 13: "abcdefghijklmno", with 15, turns into
    /// "abcdefgh…lmno". The id must not be null, since its length is read first.
    /// </summary>
    public static string ShownId(string userId) =>
        userId.Length <= ShownIdLength ? userId : string.Concat(userId.AsSpan(0, 8), "\u2026", userId.AsSpan(userId.Length - 4));

    /// <summary>
    /// Must not drop below 11, or the 8 leading and 4 trailing characters would overlap and repeat
    /// part of a short id.
    /// </summary>
    const int ShownIdLength = 14;

    public void SetAppVersion(string version) => _txtAppVersion?.SetParameterValue(VersionParameter, version, localize: false);

    /// <summary>
    /// Build refers to these handlers by name, so they have to stay public methods that match those
    /// bindings. Profile, lobby and close skip Click and therefore make no sound here.
    /// </summary>
    public void OnProfile() => ProfileAction?.Invoke();
    public void OnLobby() => LobbyAction?.Invoke();
    public void OnClose() => CloseAction?.Invoke();
    public void OnSupport() => Click(SupportAction);
    /// <summary>
    /// Only plays the click. The tile also carries a RateUsButtonBingo component, and no action of
    /// this view is involved.
    /// </summary>
    public void OnRateUs() => Click(null);
    public void OnFanPage() => Click(FanpageAction);
    public void OnLanguage() => Click(LanguageAction);
    public void OnShare() => Click(ShareAction);
    public void OnTermsOfService() => Click(TermsOfServiceAction);
    public void OnPrivacyPolicy() => Click(PrivacyPolicyAction);
    public void OnMoreGames() => Click(MoreGamesAction);
    public void OnPlayMobile() => Click(PlayMobileAction);
    public void OnFullScreen() => Click(FullScreenAction);
    public void OnLogin() => Click(LoginAction);
    public void OnAppleSignIn() => Click(AppleSignInAction);
    public void OnCopyUserId() => Click(CopyUserIdAction);
    public void OnCopyAppVersion() => Click(CopyAppVersionAction);

    /// <summary>The toggles report after they have flipped, so on means switched on.</summary>
    protected override void OnAwake()
    {
        base.OnAwake();
        // The lambda reads SoundAction when the switch flips, not now. Passing the property's
        // value directly would freeze whatever it held at awake, possibly null. The login switches
        // get no callback here because their taps arrive through OnLogin and OnAppleSignIn.
        SetToggleAction(_btnSound, on => Volume(SoundAction, on));
        SetToggleAction(_btnVoice, on => Volume(VoiceAction, on));
        SetToggleAction(_btnMusic, on => Volume(MusicAction, on));
        // Reports the plain on or off instead of a volume; on stands for the "4 cards" label the
        // tile wears.
        SetToggleAction(_buttonLayout, on =>
        {
            SoundManager?.Play(ClickSound);
            LayoutAction?.Invoke(on);
        });
    }

    /// <summary>
    /// Undoes the four hookups of OnAwake, so that a switch no longer holds a callback into a
    /// destroyed view. A toggle hooked up there needs its line here too.
    /// </summary>
    protected override void OnDestroyed()
    {
        SetToggleAction(_btnSound, null);
        SetToggleAction(_btnVoice, null);
        SetToggleAction(_btnMusic, null);
        SetToggleAction(_buttonLayout, null);
        base.OnDestroyed();
    }

    /// <summary>
    /// The sound does not depend on the action, so a control with nothing assigned still answers
    /// the tap audibly.
    /// </summary>
    void Click(Action? action)
    {
        SoundManager?.Play(ClickSound);
        action?.Invoke();
    }

    /// <summary>
    /// Turns the switch into the number the audio actions expect: on gives 100, off gives 0.
    /// </summary>
    void Volume(Action<int>? action, bool on)
    {
        SoundManager?.Play(ClickSound);
        action?.Invoke(on ? VolumeOn : VolumeOff);
    }

    static void SetToggle(ToggleButton? toggle, bool on)
    {
        if (toggle != null)
            toggle.IsOn = on;
    }

    /// <summary>
    /// Replaces the toggle's single callback; null removes it.
    /// </summary>
    static void SetToggleAction(ToggleButton? toggle, Action<bool>? action)
    {
        if (toggle != null)
            toggle.ToggleAction = action;
    }

    /// <summary>
    /// Half the height is the distance from the middle of the text to its edge: the id line, built
    /// 70 high, gives 35. A missing text gives the zero position and offset, which a caller cannot
    /// tell from a real place at the origin.
    /// </summary>
    static (Vector3 Position, float Offset) PlaceOf(Behaviour? text) =>
        text == null ? (Vector3.Zero, 0f) : (text.Owner.Rect.Position, text.Owner.Rect.Size.Y * 0.5f);
}
