/*
 * Connects the lobby's status bar to the player's data and to the rest of the client. Registration
 * subscribes to context notices, fills the bar from the player proxy, hands it callbacks for its
 * buttons and only then shows it. Afterwards data flows in through the notice handlers, which push
 * new figures to the view, and out through the callbacks, which send notices to open popups, the
 * chat or the shop. The badge is shared by messages and achievements, so each of its two updates
 * reads the result the other left on the view.
 */
using Engine;
using Engine.Audio.API;
using Engine.Config;
using Engine.Facebook.API;
using Engine.FullScreen.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Scenes;
using Project.Shop;
using Project.UI;
using Project.UI.Impl.View.Components;
using Project.Users;

namespace Project.Lobby;

/// <summary>Keeps the status bar in step with the player: balances, level, messages and sound; opens what its buttons name.</summary>
public sealed class StatusBarMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<StatusBarBehaviour>(config, template, container)
{
    const string BuyCreditsFormat = "BuyCreditsAction:: IsAdsEnabledTickets - {0}, IsHourlyBonusEnabled - {1}";
    const string BuyBoostersFormat = "BuyBoostersAction:: IsAdsEnabledBoosters - {0}";
    const string FreeTab = "Free";
    const string TicketsTab = "Tickets";
    const string BoostersTab = "Boosters";
    /// <summary>
    /// Messages of other types are left out of the badge's count.
    /// </summary>
    const string MessageType = "message";
    const string AchievementsBadgeText = "!";
    const int VolumeOn = 100;
    const int VolumeOff = 0;

    IProjectPlayerProxy? _player;

    /// <summary>
    /// Handlers and proxy come first because the rest reads _player. Without a player the figures
    /// fall back to 0, which also sets the level that decides the chat lock.
    /// </summary>
    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<PlayerNotice<int>>(PlayerNoticeKey.CreditsChanged, OnCreditsChanged);
        AddContextHandler<PlayerNotice<int>>(ProjectPlayerNoticeKey.BoosterCountChanged, OnBoosterCountChanged);
        AddContextHandler<PlayerNotice<int>>(PlayerNoticeKey.LevelChanged, OnLevelChanged);
        AddContextHandler<SceneConfigBase>(UINoticeKey.HideScene, OnHideScene);
        AddContextHandler<VolumeNotice>(AudioNoticeKey.ChangeVolume, OnChangeVolume);
        AddContextHandler(FacebookNoticeKey.FacebookConnected, OnFacebookConnected);
        AddContextHandler<PlayerNotice<Dictionary<int, PlayerMessageData>?>>(PlayerNoticeKey.MessagesChanged, OnMessagesChanged);
        _player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        var view = Behaviour!;
        UpdateSoundSwitch();
        // The first figure a counter receives stands at once; later changes run up or down to the
        // new one.
        view.SetCredits(_player?.Credits ?? 0);
        view.SetBoosters(ShopProducts.HeldBoosters(_player?.Boosters));
        view.SetLevel(_player?.Level ?? 0);
        view.SetChatLocked(IsChatLocked(_player?.Level ?? 0));
        view.BuyCreditsAction = OnBuyCredits;
        view.BuyBoostersAction = OnBuyBoosters;
        view.ToggleSoundAction = OnToggleSound;
        view.LoginAction = () => SendNotice(FacebookNoticeKey.ConnectToFacebook);
        view.MenuAction = () => SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.Settings);
        view.ShowChatAction = OnShowChat;
        view.FullScreenAction = () => SendNotice(FullScreenNoticeKey.ToggleFullScreenMode);
        var scenes = GetProxy<SceneProxy>();
        // The coming scene wins over the current one, so a bar registered during a scene change is
        // laid out for where the player is going.
        LayOut(scenes?.NextScene ?? scenes?.CurrentScene);
        UpdateMessagesBadge(_player?.Messages);
        // Follows the messages because it reads MessagesCount, and it is the call that writes the
        // badge's text; message updates pass null and leave that text alone.
        UpdateAchievements();
        view.SetAdsDebuggerVisible(ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION && !App.IsBrowser);
        view.SetFullScreenVisible(!App.IsEditor && !App.IsMobile);
        view.UpdateFreeBadges();
        // Comes last, so the bar appears already filled and laid out.
        Show();
    }

    /// <summary>
    /// The callbacks point back into this mediator, so they are cleared to keep a view that
    /// outlives it from calling in after _player is gone.
    /// </summary>
    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.BuyCreditsAction = null;
            view.BuyBoostersAction = null;
            view.ToggleSoundAction = null;
            view.LoginAction = null;
            view.MenuAction = null;
            view.ShowChatAction = null;
            view.FullScreenAction = null;
        }
        _player = null;
        base.OnRemove();
    }

    void OnCreditsChanged(PlayerNotice<int> notice) => Behaviour?.SetCredits(notice.Value);

    /// <summary>
    /// The notice's own number is ignored: the total is worked out again from the player's
    /// boosters, by the same rule as at registration.
    /// </summary>
    void OnBoosterCountChanged(PlayerNotice<int> _) => Behaviour?.SetBoosters(ShopProducts.HeldBoosters(_player?.Boosters));

    /// <summary>
    /// Both the readout and the chat lock use the level in the notice, so they change together
    /// whatever _player holds at that moment.
    /// </summary>
    void OnLevelChanged(PlayerNotice<int> notice)
    {
        Behaviour?.SetLevel(notice.Value);
        Behaviour?.SetChatLocked(IsChatLocked(notice.Value));
    }

    /// <summary>The chat opens from the level the chat beside the cards opens at: one rule wherever it is offered.</summary>
    static bool IsChatLocked(int level) => level < ChatPanelMediator.LevelUnlockChat;

    /// <summary>
    /// Checks the level again at the click, so the full chat stays shut below the unlock level even
    /// if the button's locked state is not up to date.
    /// </summary>
    void OnShowChat()
    {
        if (IsChatLocked(_player?.Level ?? 0))
            return;
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.ChatFullScreen));
    }

    /// <summary>
    /// With no next scene the name is null, and SetLayout then falls back to the lobby look.
    /// </summary>
    void OnHideScene(SceneConfigBase scene) => LayOut(GetProxy<SceneProxy>()?.NextScene);

    void OnChangeVolume(VolumeNotice notice) => UpdateSoundSwitch();

    void OnFacebookConnected() => Behaviour?.HideLoginButton();

    void OnMessagesChanged(PlayerNotice<Dictionary<int, PlayerMessageData>?> notice) => UpdateMessagesBadge(notice.Value);

    /// <summary>
    /// One reason for a free ticket is enough: with ads off and the hourly bonus on, the shop still
    /// opens at its free tab. The choice uses the same condition as the button's free badge.
    /// </summary>
    void OnBuyCredits()
    {
        var view = Behaviour!;
        Log.Info(string.Format(BuyCreditsFormat, view.IsAdsEnabledTickets, view.IsHourlyBonusEnabled));
        OpenShop(view.IsAdsEnabledTickets || view.IsHourlyBonusEnabled ? FreeTab : TicketsTab);
    }

    void OnBuyBoosters()
    {
        var view = Behaviour!;
        Log.Info(string.Format(BuyBoostersFormat, view.IsAdsEnabledBoosters));
        OpenShop(view.IsAdsEnabledBoosters ? FreeTab : BoostersTab);
    }

    void OpenShop(string tab) => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(PopupConfig.Shop, tab));

    /// <summary>
    /// The view has already flipped its switch when this runs. The notice sets all groups to 100 or
    /// 0, and this mediator also handles ChangeVolume, where it redraws the switch from the
    /// player's levels, not from the notice.
    /// </summary>
    void OnToggleSound(bool isOn) => SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.All, isOn ? VolumeOn : VolumeOff));

    /// <summary>
    /// Sound counts as on while any group is audible: music 0, effects 40 and voice 0 still draw
    /// the switch as on. The sound manager gets the same flag, so it and the button agree.
    /// </summary>
    void UpdateSoundSwitch()
    {
        var levels = _player?.SoundLevels ?? default;
        var isOn = levels.Music > 0 || levels.Sound > 0 || levels.Voice > 0;
        Behaviour?.SetSoundState(isOn);
        Behaviour?.SoundManager?.SetSoundToogle(isOn);
    }

    void LayOut(SceneConfigBase? scene)
    {
        Behaviour?.SetLayout(scene?.Name, GetProxy<SceneProxy>()?.IsMobileScreenType ?? false);
        // A layout change recounts from the player's current messages, so the badge does not
        // depend on an earlier notice.
        UpdateMessagesBadge(_player?.Messages);
    }

    /// <summary>
    /// A null dictionary counts as no messages. The badge still stays visible at a count of 0 if an
    /// achievement waits to be claimed.
    /// </summary>
    void UpdateMessagesBadge(Dictionary<int, PlayerMessageData>? messages)
    {
        if (Behaviour is not { } view)
            return;
        var count = 0;
        if (messages != null)
            foreach (var message in messages.Values)
                if (message.Type == MessageType)
                    count++;
        view.MessagesCount = count;
        view.SetMessagesBadge(count > 0 || view.IsHaveAvailableAchievements, null);
    }

    /// <summary>
    /// An achievement counts only between completion and award. The flag is stored on the view,
    /// where later message updates read it to keep the badge up.
    /// </summary>
    void UpdateAchievements()
    {
        if (Behaviour is not { } view)
            return;
        var available = false;
        foreach (var achievement in _player?.Achievements ?? [])
            if (achievement.Completed && !achievement.Awarded)
                available = true;
        view.IsHaveAvailableAchievements = available;
        view.SetMessagesBadge(view.MessagesCount > 0 || available, AchievementsBadgeText);
    }
}
