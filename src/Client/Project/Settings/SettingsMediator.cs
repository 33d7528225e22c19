using BingoGame.API;
using Engine;
using BingoGame.Impl;
using Engine.App.Impl;
using Engine.Audio.API;
using Engine.Config;
using Engine.ExternalInterface.API;
using Engine.Facebook.API;
using Engine.FullScreen.API;
using Platform.Storage;
using Engine.Promo.API;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Users.Impl;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;
using Project.Hints;
using Project.Setup;
using Project.UI;
using Project.Users;
using Popups = Project.UI.PopupConfig;

namespace Project.Settings;

/// <summary>
/// The settings popup's controller: fills the player's card and the toggles, decides once which entries fit the
/// scene, screen and platform, keeps the login entries in step with the player's network, and turns each control
/// into its notice.
/// </summary>
public sealed class SettingsMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<SettingsBehaviour>(config, template)
{
    const string LobbyScene = "Lobby";
    const string GameScene = "Game";
    const string GameBuyBoostersScene = "GameBuyBoosters";
    const string FacebookNetwork = "fb";
    const string AppleNetwork = "agc";
    const string MessageType = "message";
    const string MessagesTab = "Messages";
    const string SupportTab = "Support";
    const string MoreGamesPromo = "more_games";
    const string PlayMobilePromo = "play_mobile";
    const string RateUsVersionKey = "rateuslastversion";
    const string CopiedTerm = "copied";
    const string ShareLog = "OnShare";
    const string NetworkConnectedLog = "isNetworkConnected = ";
    const float HintWidth = 400f;
    const float HintHeight = 120f;
    const float HintLifetime = 1f;
    const PromoCondition PromoChecks = PromoCondition.Audience | PromoCondition.Level;

    IProjectPlayerProxy? _player;
    bool _loginPlaceAllowed = true;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        AddContextHandler<PlayerNotice<Dictionary<int, PlayerMessageData>?>>(PlayerNoticeKey.MessagesChanged, OnMessagesChanged);
        AddContextHandler<PlayerNotice<bool>>(PlayerNoticeKey.SocialNetworkConnectedChanged, OnSocialNetworkConnectedChanged);
        AddContextHandler(FacebookNoticeKey.FacebookConnected, CheckLogin);
        AddContextHandler(FacebookNoticeKey.DisconnectFacebook, CheckLogin);
        _player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        var view = Behaviour!;
        CheckLogin();
        view.LayoutState = _player?.CardsLayout == CardsLayout.FourCards;
        view.SetAppVersion(GetProxy<VersionSettingsProxy>()?.Current?.ToString() ?? "");
        view.CopyUserIdAction = CopyUserId;
        view.CopyAppVersionAction = CopyAppVersion;
        ShowUser(view);
        ShowEntries(view);
        ShowAudio(view);
        SetActions(view);
        UpdateSupportBadge(_player?.Messages);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            ClearActions(view);
        _player = null;
        base.OnRemove();
    }

    /// <summary>Runs at registration and on every login notice; it never brings back an entry the place rules hid.</summary>
    void CheckLogin()
    {
        if (Behaviour is not { } view)
            return;
        var network = _player?.Network;
        view.SetLoginActive(_loginPlaceAllowed && !IsBrowser);
        // Apple sign-in needs the platform's sign-in service, which no desktop build has.
        view.SetAppleSignInActive(AppleAuthService.appleAuthManager != null);
        view.LoginState = network == FacebookNetwork;
        view.AppleSignInState = false;
        view.SetAchievementsBadge(HasUncollectedAchievement());
        view.SetShareActive(false);
    }

    void ShowUser(SettingsBehaviour view)
    {
        var externalId = _player?.ExternalId ?? "";
        view.SetUserName(_player?.GameNickname);
        view.SetAvatar(externalId);
        var bar = externalId.IndexOf('|');
        view.SetUserId(bar < 0 ? externalId : externalId[..bar]);
        // The deletion request names the player and this device.
        var device = GetProxy<Engine.Device.API.IDeviceInfoProxy>();
        UI.GDPRForgetMeButtonBingo.ExternalId = externalId;
        UI.GDPRForgetMeButtonBingo.NativeDeviceId = device?.NativeDeviceId ?? "";
        UI.GDPRForgetMeButtonBingo.UniqueDeviceId = device?.UniqueDeviceId ?? "";
        UI.GDPRForgetMeButtonBingo.AdvertisingId = device?.AdvertisingId ?? "";
        UI.GDPRForgetMeButtonBingo.DeviceInfo = device?.DeviceInfo ?? "";
        UI.GDPRForgetMeButtonBingo.Vendor = GetProxy<CommonSettingsProxy>()?.Vendor ?? "";
    }

    void ShowEntries(SettingsBehaviour view)
    {
        var scenes = GetProxy<SceneProxy>();
        var scene = scenes?.CurrentScene?.Name;
        var mobileScreen = scenes?.IsMobileScreenType ?? false;
        var mobilePlatform = GetProxy<ApplicationOptionsProxy>()?.IsMobilePlatform ?? App.IsMobile;
        var inLobby = scene == LobbyScene;
        var inGame = scene == GameScene;
        view.SetLobbyButtons(!mobileScreen && !inLobby, mobileScreen && !inLobby);
        view.SetLayoutActive(mobileScreen && (inGame || scene == GameBuyBoostersScene) && (GetProxy<RoomStateProxy>()?.Cards.Count ?? 0) > 2);
        view.SetRateUsActive(inLobby && (!StoredPrefs.HasKey(RateUsVersionKey) || StoredPrefs.GetString(RateUsVersionKey) != App.Version));
        view.SetFanPageActive(inLobby);
        view.SetMoreGamesActive(!mobileScreen && inLobby && PromoPasses(MoreGamesPromo));
        view.SetPlayMobileActive(!mobileScreen && inLobby && PromoPasses(PlayMobilePromo));
        view.SetFullScreenActive(!mobileScreen && !mobilePlatform);
        view.SetShareActive(mobilePlatform && App.Platform != RuntimePlatform.MacDesktop && inLobby && _player?.Network == FacebookNetwork);
        _loginPlaceAllowed = !inGame && (mobileScreen || mobilePlatform);
        view.SetLoginActive(_loginPlaceAllowed && !IsBrowser);
    }

    void ShowAudio(SettingsBehaviour view)
    {
        var levels = _player?.SoundLevels;
        view.SoundState = levels?.Sound > 0;
        view.VoiceState = levels?.Voice > 0;
        view.MusicState = levels?.Music > 0;
        view.SoundManager?.SetSoundToogle(view.SoundState);
    }

    void SetActions(SettingsBehaviour view)
    {
        view.ProfileAction = () => ShowPopup(Popups.ProfileNew);
        view.LobbyAction = ExitToLobby;
        view.SupportAction = ShowSupport;
        view.SoundAction = ChangeSound;
        view.VoiceAction = volume => SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Voice, volume));
        view.MusicAction = ChangeMusic;
        view.LayoutAction = ChangeLayout;
        view.FanpageAction = () => OpenUrl(GetProxy<CommonSettingsProxy>()?.Community);
        view.LanguageAction = () => ShowPopup(Popups.ChooseLanguage);
        view.ShareAction = Share;
        view.TermsOfServiceAction = () => OpenUrl(GetProxy<CommonSettingsProxy>() is { } common ? common.Proto + common.TermsOfService : null);
        view.PrivacyPolicyAction = () => OpenUrl(GetProxy<CommonSettingsProxy>() is { } common ? common.Proto + common.PrivacyPolicy : null);
        view.MoreGamesAction = () => ShowPopup(Popups.MoreGamesPromo);
        view.PlayMobileAction = () => ShowPopup(Popups.PlayMobilePromo);
        view.FullScreenAction = () => SendNotice(FullScreenNoticeKey.ToggleFullScreenMode);
        view.LoginAction = Login;
        view.AppleSignInAction = AppleSignIn;
    }

    static void ClearActions(SettingsBehaviour view)
    {
        view.ProfileAction = null;
        view.LobbyAction = null;
        view.SupportAction = null;
        view.SoundAction = null;
        view.VoiceAction = null;
        view.MusicAction = null;
        view.LayoutAction = null;
        view.FanpageAction = null;
        view.LanguageAction = null;
        view.ShareAction = null;
        view.TermsOfServiceAction = null;
        view.PrivacyPolicyAction = null;
        view.MoreGamesAction = null;
        view.PlayMobileAction = null;
        view.FullScreenAction = null;
        view.LoginAction = null;
        view.AppleSignInAction = null;
        view.CopyUserIdAction = null;
        view.CopyAppVersionAction = null;
    }

    bool IsBrowser => GetProxy<ApplicationOptionsProxy>()?.IsWebGL ?? App.IsBrowser;

    bool HasUncollectedAchievement()
    {
        if (_player?.Achievements is not { } achievements)
            return false;
        foreach (var achievement in achievements)
        {
            if (achievement.Completed && !achievement.Awarded)
                return true;
        }
        return false;
    }

    bool PromoPasses(string promoCode)
    {
        var notice = new PromoConditionNotice { PromoCode = promoCode, CheckConditionsMask = PromoChecks };
        SendNotice(PromoNoticeKey.CheckPromoConditions, notice);
        return (notice.ConditionsMask & PromoChecks) == PromoChecks;
    }

    int CountMessages(Dictionary<int, PlayerMessageData>? messages)
    {
        var count = 0;
        if (messages is null)
            return count;
        foreach (var message in messages.Values)
        {
            if (message.Type == MessageType)
                count++;
        }
        return count;
    }

    void UpdateSupportBadge(Dictionary<int, PlayerMessageData>? messages) => Behaviour?.SetSupportBadge(CountMessages(messages) > 0);

    void OnNicknameChanged(PlayerNotice<string?> notice) => Behaviour?.SetUserName(notice.Value);

    void OnMessagesChanged(PlayerNotice<Dictionary<int, PlayerMessageData>?> notice) => UpdateSupportBadge(notice.Value);

    void OnSocialNetworkConnectedChanged(PlayerNotice<bool> notice) => CheckLogin();

    void ShowPopup(PopupConfigBase popup) => SendNotice(UINoticeKey.ShowPopup, popup);

    void OpenUrl(string? url) => SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);

    void ExitToLobby()
    {
        SendNotice(ProjectUINoticeKey.ExitToLobby);
        Close();
    }

    void ShowSupport()
    {
        var tab = CountMessages(_player?.Messages) > 0 ? MessagesTab : SupportTab;
        SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Support, tab));
    }

    void ChangeSound(int volume)
    {
        SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Sound, volume));
        Behaviour?.SoundManager?.SetSoundToogle(volume > 0);
    }

    /// <summary>In a round the music plays at the game's level, not at full volume.</summary>
    void ChangeMusic(int volume)
    {
        var project = ProjectConfig.GetConfig();
        if (GetProxy<SceneProxy>()?.CurrentScene?.Name == GameScene && volume != project.VolumeOff)
            volume = project.VolumeGame;
        SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Music, volume));
    }

    void ChangeLayout(bool fourCards)
    {
        var layout = fourCards ? CardsLayout.FourCards : CardsLayout.TwoCards;
        if (_player != null)
            _player.CardsLayout = layout;
        SendNotice(CardsNoticeKey.ChangeLayout, layout);
        Hide();
    }

    void Share()
    {
        var connected = _player?.SocialNetworkConnected ?? false;
        Log.Info(ShareLog);
        Log.Info(NetworkConnectedLog + (connected ? "True" : "False"));
        if (connected)
            SendNotice(FacebookNoticeKey.ShareRequest, GetProxy<ProjectSettingsProxy>()?.ShareLink);
    }

    void Login()
    {
        if (_player?.Network == FacebookNetwork)
            SendNotice(FacebookNoticeKey.DisconnectFacebook);
        else
            ShowPopup(Popups.BeSocial);
    }

    void AppleSignIn()
    {
        if (_player?.Network == AppleNetwork)
            SendNotice(ProjectSetupApiConfig.Disconnect.RequestNoticeKey);
    }

    void CopyUserId()
    {
        if (Behaviour is not { } view)
            return;
        ShowCopiedHint(view.UserIdPlace);
        Clipboard.Text = _player?.ExternalId ?? "";
    }

    void CopyAppVersion()
    {
        if (Behaviour is not { } view)
            return;
        ShowCopiedHint(view.AppVersionPlace);
        Clipboard.Text = GetProxy<VersionSettingsProxy>()?.Current?.ToString() ?? "";
    }

    void ShowCopiedHint((System.Numerics.Vector3 Position, float Offset) place) =>
        SendNotice(ProjectUINoticeKey.ShowHint,
            new ShowHintNotice("", CopiedTerm, new System.Numerics.Vector2(HintWidth, HintHeight), place.Position, HintLifetime, place.Offset, false));
}
