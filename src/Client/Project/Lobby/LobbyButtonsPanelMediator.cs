using System.Globalization;
using Bonus.API;
using CardsCollection.API;
using CardsCollection.Impl;
using Engine.Localization.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Profile;
using Project.UI;
using Project.Users;

namespace Project.Lobby;

/// <summary>Feeds the button panel: the bonus countdowns of every server-clock second, the gift counter and the presses.</summary>
public sealed class LobbyButtonsPanelMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<LobbyButtonsPanelBehaviour>(config, template, container)
{
    const string DayFormat = "d'\\:'hh'\\:'mm";
    const string HoursFormat = "hh'\\:'mm'\\:'ss";
    const string FacebookNetwork = "fb";
    const string GiftType = "gift";
    const string HelpRequestType = "help_request";
    const string HelpResponseType = "help_response";
    const string CurrencyAction = "currency";
    const string BoostersCurrency = "boosters";
    const string CreditsCurrency = "credits";
    const string CountriesTab = "Countries";
    const string InboxTab = "Inbox";
    const string GiftsTab = "Gifts";
    const int GiftCap = 5;
    const string ComeBackInTerm = "COME_BACK_IN";
    const string TimeParameter = "TIME";
    const string ShowOtherCollections = "ShowOtherCollections";

    ILocalizationService? _localization;
    int? _creditsBeforeHourlyBonus;

    bool _dailyBonusReady;

    /// <summary>Whether the daily bonus can be collected now; false until the first tick reports it ready.</summary>
    public bool DailyBonusReady => _dailyBonusReady;

    /// <summary>The countdown text of a remaining time: days, hours and minutes from one day up, else hours, minutes and seconds.</summary>
    public static string FormatCountdown(TimeSpan left) =>
        left.ToString(left.TotalDays >= 1 ? DayFormat : HoursFormat, CultureInfo.InvariantCulture);

    /// <summary>Waiting requests and responses, plus booster and credit gifts up to five each.</summary>
    public static int CountGifts(Dictionary<int, PlayerMessageData>? messages)
    {
        if (messages == null)
            return 0;
        int help = 0, boosters = 0, credits = 0;
        foreach (var message in messages.Values)
        {
            if (message.Type is HelpRequestType or HelpResponseType)
                help++;
            else if (message.Type == GiftType && message.Actions != null && message.Actions.TryGetValue(CurrencyAction, out var currency))
            {
                if (currency == BoostersCurrency && boosters < GiftCap)
                    boosters++;
                else if (currency == CreditsCurrency && credits < GiftCap)
                    credits++;
            }
        }
        return help + boosters + credits;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<TimeSpan>(TimeBonusNoticeKey.DailyBonusUpdated, OnDailyBonusUpdated);
        AddContextHandler(TimeBonusNoticeKey.DailyBonusReady, OnDailyBonusReady);
        AddContextHandler<TimeSpan>(TimeBonusNoticeKey.HourlyBonusUpdated, OnHourlyBonusUpdated);
        AddContextHandler(TimeBonusNoticeKey.HourlyBonusReady, OnHourlyBonusReady);
        AddContextHandler<PlayerNotice<Dictionary<int, PlayerMessageData>?>>(PlayerNoticeKey.MessagesChanged, OnMessagesChanged);
        AddContextHandler(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards, UpdateCollectionStatus);
        var view = Behaviour!;
        view.ShowCollectionsAction = ShowCollections;
        view.ShowCardsCollectionsAction = () => SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.CardsCollections);
        view.ShowGiftsAction = OpenGifts;
        view.ShowHourlyBonusAction = CollectHourlyBonus;
        Bonus.Impl.CollectHourlyBonusResponseCommand.HourlyBonusCollected += OnHourlyBonusCollected;
        view.ShowDailyBonusAction = OnDailyBonusPressed;
        view.ShowWorldTournamentAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.LeaderboardPanel, CountriesTab));
        view.ShowGiftCenterAfterAdsAction = OpenGifts;
        view.ShowDailyBonusAfterAdsAction = () => SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.DailyBonus);
        _localization = GetProxy<ILocalizationService>();
        view.SetGiftsCounter(CountGifts(Player?.Messages));
        ShowBonuses();
        Show();
    }

    /// <summary>
    /// The bonuses as they stand now, before the clock's first tick: left to the tick, the panel's first frame drew
    /// both as ready whatever the player's times.
    /// </summary>
    void ShowBonuses()
    {
        if (Player is not { } player || GetProxy<Engine.Time.API.ISynchronizedServerTimeService>() is not { } clock)
            return;
        var now = clock.ServerDateTimeUTC;
        var hourly = Bonus.Impl.UpdateHourlyBonusCommand.Left(player, now);
        if (hourly > TimeSpan.Zero)
            OnHourlyBonusUpdated(hourly);
        else
            OnHourlyBonusReady();
        var daily = Bonus.Impl.UpdateDailyBonusCommand.Left(player, GetProxy<Settings.ProjectSettingsProxy>(), now);
        if (daily > TimeSpan.Zero)
            OnDailyBonusUpdated(daily);
        else
            OnDailyBonusReady();
    }

    protected override void OnRemove()
    {
        Bonus.Impl.CollectHourlyBonusResponseCommand.HourlyBonusCollected -= OnHourlyBonusCollected;
        if (Behaviour is { } view)
        {
            view.ShowCollectionsAction = null;
            view.ShowCardsCollectionsAction = null;
            view.ShowGiftsAction = null;
            view.ShowHourlyBonusAction = null;
            view.ShowDailyBonusAction = null;
            view.ShowWorldTournamentAction = null;
            view.ShowGiftCenterAfterAdsAction = null;
            view.ShowDailyBonusAfterAdsAction = null;
        }
        _localization = null;
        base.OnRemove();
    }

    IProjectPlayerProxy? Player => GetProxy<IPlayerProxy, IProjectPlayerProxy>();

    protected override void OnShown()
    {
        base.OnShown();
        UpdateCollectionStatus();
    }

    /// <summary>The new profile popup at its collections tab, turned to the other collections.</summary>
    void ShowCollections()
    {
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, UIStateName.InitialParameters, ShowOtherCollections));
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, UIStateName.State, ProfileNewBehaviour.ProfileTabType.Collections));
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.ProfileNew);
    }

    void UpdateCollectionStatus()
    {
        var catalogue = GetProxy<CardsCollectionsProxy>();
        var cards = GetProxy<PlayerCardsCollectionsProxy>()?.GetList() ?? [];
        var packs = Player?.CardsPacks?.Values.Any(pack => pack.Amount >= 1) ?? false;
        Behaviour?.SetCollectionStatus(CollectionStatus(catalogue?.GetList(onlyAvailable: false) ?? [], cards, catalogue?.IsReadyFreePack ?? false, packs));
    }

    /// <summary>2 when a pack waits to be opened or a reward to be collected, 1 when there are new cards, else 0.</summary>
    public static int CollectionStatus(Dictionary<int, CardsCollectionData> catalogue, Dictionary<int, PlayerCardsCollectionData> cards, bool freePackReady, bool packHeld)
    {
        if (freePackReady || packHeld || RewardWaiting(catalogue, cards))
            return 2;
        var newCards = cards.Where(entry => catalogue.ContainsKey(entry.Key)).Sum(entry => entry.Value.Cards.Values.Count(card => card.IsNew));
        return newCards > 0 ? 1 : 0;
    }

    /// <summary>
    /// A collection's reward can be taken once every collection walked so far is complete; the album's once every
    /// collection is complete and a global reward is still pending.
    /// </summary>
    static bool RewardWaiting(Dictionary<int, CardsCollectionData> catalogue, Dictionary<int, PlayerCardsCollectionData> cards)
    {
        int catalogueCards = 0, ownedCards = 0, pendingGlobal = 0;
        foreach (var (id, collection) in catalogue)
        {
            if (collection.HolidayCollection)
                continue;
            catalogueCards += collection.Cards?.Count ?? 0;
            if (!cards.TryGetValue(id, out var held))
            {
                pendingGlobal += collection.GlobalReward;
                continue;
            }
            ownedCards += held.Cards.Values.Count(card => card.Count > 0);
            if (!held.GlobalRewardRecieved)
                pendingGlobal += collection.GlobalReward;
            if (ownedCards == catalogueCards && !held.RewardRecieved)
                return true;
        }
        return ownedCards >= catalogueCards && pendingGlobal > 0;
    }

    void OnDailyBonusUpdated(TimeSpan left)
    {
        Behaviour?.ShowDailyBonusTimer(FormatCountdown(left));
        _dailyBonusReady = false;
        if (Behaviour?.DailyBonusHintArea is not { } hint)
            return;
        hint.IsEnabled = true;
        var parameters = new Dictionary<string, object?> { [TimeParameter] = HintTime(left) };
        hint.ChangeMessage(_localization?.Get(ComeBackInTerm, parameters) ?? ComeBackInTerm);
    }

    void OnDailyBonusReady()
    {
        Behaviour?.ShowDailyBonusReady();
        _dailyBonusReady = true;
        if (Behaviour?.DailyBonusHintArea is { } hint)
            hint.IsEnabled = false;
    }

    /// <summary>The remaining time in the standard form, days and a point first from one day up; whole seconds, never negative.</summary>
    public static string HintTime(TimeSpan left) =>
        TimeSpan.FromSeconds(Math.Max(0, Math.Floor(left.TotalSeconds))).ToString("c", CultureInfo.InvariantCulture);

    void OnHourlyBonusUpdated(TimeSpan left) => Behaviour?.ShowHourlyBonusTimer(FormatCountdown(left));

    void OnHourlyBonusReady() => Behaviour?.ShowHourlyBonusReady();

    /// <summary>The coins before the collection, so that the answer's credit can be shown as it lands.</summary>
    void CollectHourlyBonus()
    {
        _creditsBeforeHourlyBonus = Player?.Credits;
        SendNotice(BonusApiConfig.CollectHourlyBonus.RequestNoticeKey);
    }

    void OnHourlyBonusCollected(TimeSpan next)
    {
        if (_creditsBeforeHourlyBonus is not { } before || Player is not { } player)
            return;
        _creditsBeforeHourlyBonus = null;
        if (player.Credits > before)
            Behaviour?.PlayHourlyBonusCollected(player.Credits - before);
    }

    void OnMessagesChanged(PlayerNotice<Dictionary<int, PlayerMessageData>?> notice) => Behaviour?.SetGiftsCounter(CountGifts(notice.Value));

    void OnDailyBonusPressed()
    {
        if (_dailyBonusReady)
            SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.DailyBonus);
    }

    /// <summary>Guests and players of other networks are asked to connect; a Facebook player opens the gift centre.</summary>
    void OpenGifts()
    {
        var player = Player;
        if (player?.Network != FacebookNetwork)
        {
            SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.BeSocial);
            return;
        }
        var hasInbox = player.Messages?.Values.Any(m => m.Type is GiftType or HelpRequestType or HelpResponseType) == true;
        SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.GiftCenter, hasInbox ? InboxTab : GiftsTab));
    }
}
