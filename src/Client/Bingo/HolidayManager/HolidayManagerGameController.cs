/*
 * Drives a holiday mini-game's money, bonuses and saving, with subclasses supplying the keys and
 * the configuration. Initialize comes first and links the shell and the services; LoadGameSave
 * then fills _saveVO, which a subclass must have created, since nothing here does and saving and
 * rewards do nothing while it is null. Progress lives in three places: _saveVO, a JSON string in
 * local preferences and the holiday service's record. Rewards change the balance and _saveVO, then
 * SaveGameSave writes that state to preferences, copies it into the service's record and asks the
 * service to synchronize.
 */
using System.Globalization;
using Engine;
using HolidayManager.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Serialization;
using Platform.Storage;
using HolidayManager.Popups;
using HolidayManager.Widgets;
using Platform.Scenes;
using Project.UI;

namespace HolidayManager;

/// <summary>
/// The base of every holiday mini-game: the link to the bingo shell, the local save and its mirror in the holiday
/// service, the holiday currency balance, the VIP status, the daily bonus and the pair of rewarded ads, reward
/// chests, the tutorial flag and control blocking.
/// </summary>
public abstract class HolidayManagerGameController : MediatedBehaviour, Engine.UI.API.IBackKeyHandler
{
    public const string SavePrefix = "HolidaySave";
    public const string AdPlace = "holiday_events";

    /// <summary>
    /// Only registers the setters; the fields are filled when Initialize calls
    /// ResolveServicesInComponent, so they are null before that and every use checks for null.
    /// </summary>
    static HolidayManagerGameController()
    {
        ServiceDeclarations.InjectService<HolidayManagerGameController, HolidayManagerService>((c, s) => c._holidayManager = s, warnOnce: true);
        ServiceDeclarations.InjectService<HolidayManagerGameController, IAdsManager>((c, s) => c._adsManager = s, warnOnce: true);
        ServiceDeclarations.InjectService<HolidayManagerGameController, Korvane.Audio.ISoundService>((c, s) => c.SoundManager = s, warnOnce: true);
    }

    /// <summary>
    /// Carries the new balance, not the difference.
    /// </summary>
    public event Action<int>? CurrencyAmountChanged;
    public event Action<bool>? VipStatusChanged;
    public event Action? ControlBlocked;
    public event Action? ControlUnblocked;

    public Korvane.Audio.ISoundService? SoundManager;
    protected HolidayManagerService? _holidayManager;
    protected IAdsManager? _adsManager;
    [Serialized] protected HolidayTutorialController? _tutorial;
    [Serialized] protected HolidayUIRulesPopup? _rulesPopup;
    [Serialized] protected HolidayDailyBonusPopup? _adsBonusPopup;
    [Serialized] protected HolidayPopupChest? _openChestPopup;
    [Serialized] CurrencyFly? _currencyFly;
    [Serialized] SceneObject? _currencyIcon;
    bool _controlBlocked;
    string _saveKey = "";
    /// <summary>
    /// The game's own progress object. It stays separate from _synchronizedData, and values pass
    /// between the two as JSON in LoadGameSave and SaveGameSave.
    /// </summary>
    protected HolidaySynchronizedData? _saveVO;
    HolidaySynchronizedData? _synchronizedData;

    public enum HolidayBonusStatus
    {
        Free = 0,
        Ads = 1,
        Ads2 = 2,
    }

    public IHolidayManagerAPIShell? ExternalAPI { get; private set; }

    public HolidaySynchronizedData? GenericSaveVO => _saveVO;

    /// <summary>
    /// Null when ConfigObject is of another type. Intervals and the daily reward then count as
    /// zero, purchases are ignored and OpenChest throws.
    /// </summary>
    public HolidayConfigData? GenericConfig => ConfigObject as HolidayConfigData;

    public CurrencyFly? CurrencyFly => _currencyFly;

    public HolidayTutorialController? Tutorial => _tutorial;

    public HolidayUIRulesPopup? RulesPopup => _rulesPopup;

    public HolidayDailyBonusPopup? AdsBonusPopup => _adsBonusPopup;

    public HolidayPopupChest? OpenChestPopup => _openChestPopup;

    /// <summary>Set by the game's template: its shared popups, its tutorial, its fly effect and the balance icon currency flies to.</summary>
    public void WireShared(HolidayTutorialController? tutorial = null, HolidayUIRulesPopup? rulesPopup = null, HolidayDailyBonusPopup? adsBonusPopup = null,
        HolidayPopupChest? openChestPopup = null, CurrencyFly? currencyFly = null, SceneObject? currencyIcon = null) =>
        (_tutorial, _rulesPopup, _adsBonusPopup, _openChestPopup, _currencyFly, _currencyIcon) = (tutorial, rulesPopup, adsBonusPopup, openChestPopup, currencyFly, currencyIcon);

    public bool BlockControl
    {
        get => _controlBlocked;
        // Raises an event on every assignment, even when the value stays the same, so listeners
        // must tolerate repeats.
        set
        {
            _controlBlocked = value;
            if (value)
                ControlBlocked?.Invoke();
            else
                ControlUnblocked?.Invoke();
        }
    }

    /// <summary>
    /// The one currency balance: the holiday service's record of the player's save, which the server's save and its
    /// answers fill and the cards add to; the game's own save only where no record is linked (a test scene).
    /// </summary>
    public int HolidayCurrencyCount
    {
        get => CurrencyRecord?.Currency ?? 0;
        set
        {
            // Without a record the amount is dropped and no event is raised; the getter reports 0
            // in the same state.
            if (CurrencyRecord is not { } record)
                return;
            // Written before the event, so a listener that reads the property back gets the new
            // balance.
            record.Currency = value;
            CurrencyAmountChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Null until _saveVO exists, even if the service's record is already linked; after that the
    /// service's record takes precedence over the local one.
    /// </summary>
    HolidaySynchronizedData? CurrencyRecord => _saveVO == null ? null : _synchronizedData ?? _saveVO;

    public bool IsVipStatus => _saveVO?.VipPurchased == true;

    public abstract string HolidayUniqueKey { get; }

    public abstract string HolidayCurrencyName { get; }

    public abstract string HolidayCurrencyName2 { get; }

    public abstract object? ConfigObject { get; }

    string PreferencesKey => SavePrefix + _saveKey;

    public virtual void Initialize(string? configDataJson, HolidaySynchronizedData? synchronizedData, IHolidayManagerAPIShell? shell)
    {
        ExternalAPI = shell;
        // Must run before the UserSaveAdopted subscription below, because this call is what fills
        // _holidayManager.
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        ServiceLocator.Bind<HolidayManagerGameController>(this);
        if (shell != null)
            shell.OnItemBuyed += OnItemBuyed;
        if (_holidayManager != null)
            _holidayManager.UserSaveAdopted += OnUserSaveAdopted;
    }

    /// <summary>
    /// Undoes both subscriptions made in Initialize; a handler left behind would keep this
    /// controller referenced by the shell or the service and still run its code.
    /// </summary>
    protected override void OnDisabled()
    {
        if (ExternalAPI != null)
            ExternalAPI.OnItemBuyed -= OnItemBuyed;
        if (_holidayManager != null)
            _holidayManager.UserSaveAdopted -= OnUserSaveAdopted;
        base.OnDisabled();
    }

    /// <summary>The server's save came in (a save it clamped comes back as it kept it): the balance shows its currency.</summary>
    void OnUserSaveAdopted() => CurrencyAmountChanged?.Invoke(HolidayCurrencyCount);

    /// <summary>Reads the local save, unless the service found the server's too old; the server's mirror then wins for every field it has.</summary>
    public virtual void LoadGameSave(string saveKey, HolidaySynchronizedData? synchronizedData)
    {
        // Stored before the null check because PreferencesKey is built from it, and later saves
        // and deletes must use the same key.
        _saveKey = saveKey;
        _synchronizedData = synchronizedData;
        if (_saveVO == null)
            return;
        if (StoredPrefs.HasKey(PreferencesKey))
        {
            // The service raises this flag when the server save's date is unreadable or at least
            // ten average months old: 304 days / 30.4375 truncates to 9 and is kept, 305 days
            // gives 10 and is old. The local copy is then deleted, so that it cannot bring back
            // the discarded progress.
            if (_holidayManager?.IsOldSaveData == true)
                StoredPrefs.DeleteKey(PreferencesKey);
            else
                TryOverwrite(StoredPrefs.GetString(PreferencesKey), _saveVO);
        }
        // The flag is used up by one load; left set, it would delete the next local save as well.
        if (_holidayManager != null)
            _holidayManager.IsOldSaveData = false;
        // Applied last so that it overrides the local values just read. An unreadable local save
        // does not stop this step, as TryOverwrite only logs the error.
        if (synchronizedData != null)
            TryOverwrite(JsonRecord.ToJson(synchronizedData), _saveVO);
    }

    public virtual void SaveGameSave(bool forcedWithoutDelay)
    {
        if (_saveVO == null)
            return;
        // Takes the balance from the service's record first, because the JSON below is written
        // back over that record. If cards raised the record to 120 while _saveVO still holds 100,
        // skipping this line would reset the balance to 100.
        _saveVO.Currency = HolidayCurrencyCount;
        var json = JsonRecord.ToJson(_saveVO);
        StoredPrefs.SetString(PreferencesKey, json);
        // The local copy is already stored here, so a game without the service or its record still
        // keeps its progress on the device.
        if (_holidayManager == null || _synchronizedData == null)
            return;
        TryOverwrite(json, _synchronizedData);
        // Forced cancels a waiting delay and synchronizes now; otherwise the three-second wait
        // starts again, so a burst of changes ends in one synchronization. Either way the service
        // sends nothing until the player's server save is loaded.
        if (forcedWithoutDelay)
            _holidayManager.SynchronizeForced();
        else
            _holidayManager.SynchronizeWithDelay();
    }

    /// <summary>
    /// Removes only the local string. _saveVO and the service's record keep their values, so the
    /// next SaveGameSave writes the key again.
    /// </summary>
    public virtual void DeleteGameSave()
    {
        Log.Warn("HolidayManagerGameController : Attention! Save was deleted by debug functional!");
        if (StoredPrefs.HasKey(PreferencesKey))
            StoredPrefs.DeleteKey(PreferencesKey);
    }

    public void PlaySound(string nameSound)
    {
        SoundManager?.PlayOneShot(nameSound);
        if (App.IsEditor)
            Log.Info("PlaySound " + nameSound);
    }

    /// <summary>
    /// Goes through the property, so listeners of CurrencyAmountChanged hear of the change; saving
    /// is left to the caller.
    /// </summary>
    public void AddCurrency(int amount) => HolidayCurrencyCount += amount;

    public void RemoveCurrency(int amount) => HolidayCurrencyCount -= amount;

    public void CloseMinigame()
    {
        // While control is blocked the request is ignored altogether, without even a save.
        if (BlockControl || ExternalAPI == null)
            return;
        // Saves before handing over to the shell, and without the delay, so the service has the
        // latest progress before the popup closes.
        SaveGameSave(true);
        ExternalAPI.ClosePopup();
    }

    public void OpenMainGame()
    {
        if (BlockControl || ExternalAPI == null)
            return;
        SaveGameSave(true);
        ExternalAPI.PlayMainGame();
    }

    void OnItemBuyed(string productCode)
    {
        if (GenericConfig is { } config && productCode == config.vipProductCode)
            GiveUserVipStatus();
    }

    public virtual void GiveUserVipStatus()
    {
        if (_saveVO == null)
            return;
        if (GenericConfig is { VipBuyRewards.Count: > 0 } config)
        {
            foreach (var reward in config.VipBuyRewards)
            {
                if (reward.currencyId == HolidayManagerEventConstants.holiday_currency)
                {
                    AddCurrency(reward.count);
                    // Only the first holiday-currency entry counts: with entries of 50 and 30 the
                    // balance grows by 50. CreditHolidayCurrency, in contrast, adds them all.
                    break;
                }
            }
            ExternalAPI?.GetReward(config.VipBuyRewards);
        }
        // Set whether or not the configuration lists rewards, and before the save so that the flag
        // is part of it.
        _saveVO.VipPurchased = true;
        // Mirrored at once: the server's record wins at the next start, so a paid status must not wait for the delay.
        SaveGameSave(true);
        VipStatusChanged?.Invoke(IsVipStatus);
    }

    /// <summary>
    /// Pays a chest through the shell. Its holiday currency is this game's own, so it is added here; the shell only
    /// reports it.
    /// </summary>
    public void OpenChest(int chestID, Action? popupClosedCallback)
    {
        // Checked before anything is paid, so a bad index or a missing configuration leaves the
        // balance untouched.
        if (GenericConfig is not { } config || chestID < 0 || chestID >= config.RewardChests.Count)
            throw new ArgumentOutOfRangeException(nameof(chestID), chestID, "no such reward chest");
        var rewards = config.RewardChests[chestID].Rewards;
        // Credited before the popup is shown, because a game without a chest popup runs the
        // callback at once and that callback should already see the new balance.
        CreditHolidayCurrency(rewards);
        ShowChestPopup(chestID, config.RewardChests[chestID], popupClosedCallback);
        ExternalAPI?.GetReward(rewards);
        SendAnalytics(HolidayAnalyticsEvents.pl_holiday_chest_collect, new Dictionary<string, object?>
        {
            [nameof(HolidayAnalyticsProperties.pr_chest_id)] = chestID,
            ["pr_placement"] = HolidayUniqueKey,
        });
    }

    /// <summary>Adds every holiday-currency entry of a reward list to the balance and saves; the shell credits the rest.</summary>
    protected void CreditHolidayCurrency(IReadOnlyList<CurrencyReward> rewards)
    {
        var added = false;
        foreach (var reward in rewards)
        {
            if (reward.currencyId != HolidayManagerEventConstants.holiday_currency)
                continue;
            AddCurrency(reward.count);
            added = true;
        }
        // One save covers the whole list, and a list without holiday currency causes none.
        if (added)
            SaveGameSave(false);
    }

    /// <summary>Shows the game's chest popup; a game without one shows nothing and calls back at once.</summary>
    protected virtual void ShowChestPopup(int chestID, ChestConfig chest, Action? popupClosedCallback)
    {
        if (_openChestPopup == null)
        {
            popupClosedCallback?.Invoke();
            return;
        }
        _openChestPopup.Show(HolidayUniqueKey, chestID, chest.Rewards, popupClosedCallback);
    }

    /// <summary>Opens the rules on their first page's state, with this game's configuration.</summary>
    public void ShowRulesPopup() => _rulesPopup?.Show(ConfigObject);

    /// <summary>
    /// The back key closes the rules or the bonus popup when one is up; an open chest waits for its collect. A game
    /// with popups of its own closes those first.
    /// </summary>
    public virtual bool HandleBackKey()
    {
        // Reports the key as handled without closing anything, so the press goes no further while
        // the chest is open.
        if (_openChestPopup is { IsActive: true })
            return true;
        if (_rulesPopup is { IsActive: true } rules)
        {
            rules.Close();
            return true;
        }
        if (_adsBonusPopup is { IsActive: true } bonus)
        {
            bonus.Close();
            return true;
        }
        return false;
    }

    /// <summary>
    /// Last collection plus the interval, minus the device's local time. Collected at 10:00:00 with
    /// an interval of 3600 seconds, it gives 15 minutes at 10:45:00; once the time has passed it is
    /// negative.
    /// </summary>
    public TimeSpan GetDailyBonusReadyTime() =>
        Parse(_saveVO?.DailyBonusGetDate).AddSeconds(GenericConfig?.RewardDailyIntervalSeconds ?? 0) - DeviceClock.Current.LocalNow;

    /// <summary>
    /// A bonus never taken is ready, and so is one with less than a second left. A missing _saveVO
    /// also counts as ready, which is why GetDailyBonus checks for it separately.
    /// </summary>
    public bool IsDailyBonusReady() => string.IsNullOrEmpty(_saveVO?.DailyBonusGetDate) || GetDailyBonusReadyTime().TotalSeconds < 1;

    public virtual void GetDailyBonus(System.Numerics.Vector3 flyOutPosition)
    {
        if (_saveVO == null || !IsDailyBonusReady())
            return;
        // Stamped before the currency is added, so a listener of the balance event already finds
        // the new date and the save below holds both.
        _saveVO.DailyBonusGetDate = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow);
        AddCurrency(GenericConfig?.RewardDaily ?? 0);
        SaveGameSave(false);
        // Display only: the balance has already been raised, whatever becomes of the flight.
        FlyCurrency(5, flyOutPosition, CurrencyTarget(), 1f);
    }

    /// <summary>
    /// Counts from RewardedWatchedDate, which is written only after the second ad of a pair, so no
    /// wait falls between the first and the second.
    /// </summary>
    public TimeSpan GetRewardForAdReadyTime() =>
        Parse(_saveVO?.RewardedWatchedDate).AddSeconds(GenericConfig?.RewardAdsIntervalSeconds ?? 0) - DeviceClock.Current.LocalNow;

    /// <summary>
    /// Tests the store and the waiting time, not whether an ad is loaded; GetBonusStatus is the one
    /// that asks for a ready ad.
    /// </summary>
    public bool IsRewardForAdAvailible() =>
        _adsManager != null && _adsManager.IsAdsAvailibleOnThisStore()
        && (string.IsNullOrEmpty(_saveVO?.RewardedWatchedDate) || GetRewardForAdReadyTime().TotalSeconds < 1);

    public HolidayBonusStatus GetBonusStatus()
    {
        // Free is also the answer when no ad can be offered, so it does not prove that the daily
        // bonus can be taken; IsDailyBonusReady tells that.
        if (_adsManager == null || !_adsManager.IsAdsAvailibleOnThisStore() || !_adsManager.IsAnyRewardedReady(PLACE.holiday_events) || IsDailyBonusReady())
            return HolidayBonusStatus.Free;
        // _saveVO is not null here, since without it IsDailyBonusReady is true and the method has
        // already returned Free.
        return _saveVO?.RewardedWatchedPhase != 0 ? HolidayBonusStatus.Ads2 : HolidayBonusStatus.Ads;
    }

    public virtual void GetRewardForAd(System.Numerics.Vector3 flyOutPosition)
    {
        if (!IsRewardForAdAvailible() || _adsManager == null)
            return;
        Log.Info("HolidayManagerGameController:: GetRewardForAd. StartAds - holiday_events");
        // Nothing is paid at this point; the reward is given only when the ads manager runs the
        // callback.
        _adsManager.ShowRewarded(PLACE.holiday_events, "", () => RewardForAdWatched(flyOutPosition));
    }

    void RewardForAdWatched(System.Numerics.Vector3 flyOutPosition)
    {
        if (_saveVO == null || GenericConfig is not { } config)
            return;
        // The phase alternates 0, 1, 0. With rewards of 10 and 20, the first ad pays 10 and moves
        // to phase 1; the second pays 20, returns to phase 0 and starts the wait.
        if (_saveVO.RewardedWatchedPhase == 0)
        {
            AddCurrency(config.RewardAdsFirst);
            _saveVO.RewardedWatchedPhase = 1;
            FlyCurrency(5, flyOutPosition, CurrencyTarget(), 1f);
            // The phase is already 1, so any status but Free means Ads2: the popup appears only if
            // another ad is ready and the daily bonus is not.
            if (GetBonusStatus() != HolidayBonusStatus.Free)
                ShowAdsRewardPopup();
            Log.Info(string.Format(CultureInfo.InvariantCulture, "HolidayManagerGameController:: GetRewardForAd. RewardedWatchedPhase - {0}, RewardAdsFirst - {1}", _saveVO.RewardedWatchedPhase, config.RewardAdsFirst));
        }
        else
        {
            AddCurrency(config.RewardAdsSecond);
            _saveVO.RewardedWatchedPhase = 0;
            // Dated only now, at the end of the pair; this is what makes IsRewardForAdAvailible
            // refuse until the interval has passed.
            _saveVO.RewardedWatchedDate = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow);
            FlyCurrency(5, flyOutPosition, CurrencyTarget(), 1f);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "HolidayManagerGameController:: GetRewardForAd. RewardAdsSecond - {0}", config.RewardAdsSecond));
        }
        SaveGameSave(false);
    }

    public virtual void ShowAdsRewardPopup() => _adsBonusPopup?.Show();

    public virtual void FlyCurrency(int count, System.Numerics.Vector3 startPosition, System.Numerics.Vector3 targetPosition, float flyTime)
    {
        Log.Info("HolidayManagerGameController:: FlyCurrency. HolidayUniqueKey - " + HolidayUniqueKey);
        _currencyFly?.FlyCurrency("currency_" + HolidayUniqueKey, count, startPosition, targetPosition, flyTime, null);
    }

    public void FlyReward(CurrencyReward reward, System.Numerics.Vector3 startPosition, System.Numerics.Vector3 startScale, System.Numerics.Vector3 targetPosition, float flyTime) =>
        _currencyFly?.FlyReward(reward, startPosition, startScale, targetPosition, flyTime);

    /// <summary>Where flying currency lands: the balance icon of the game.</summary>
    protected virtual System.Numerics.Vector3 CurrencyTarget() => _currencyIcon?.Rect.Position ?? System.Numerics.Vector3.Zero;

    protected virtual bool HasTutorial => _tutorial != null;

    public virtual void CheckTutorialComplete()
    {
        // The stored flag lets the completion be saved and reported once per save; a game without
        // a tutorial is never marked complete.
        if (_saveVO == null || _saveVO.TutorialCompleted || !HasTutorial)
            return;
        _saveVO.TutorialCompleted = true;
        SaveGameSave(false);
        SendAnalytics(HolidayAnalyticsEvents.pl_holiday_tutor_complete, new Dictionary<string, object?>
        {
            [nameof(HolidayAnalyticsProperties.pr_event_name)] = HolidayUniqueKey,
            ["pr_placement"] = HolidayUniqueKey,
        });
    }

    /// <summary>
    /// Without a shell the event is dropped.
    /// </summary>
    protected void SendAnalytics(HolidayAnalyticsEvents key, Dictionary<string, object?> data) =>
        ExternalAPI?.SendCustomAnalytics(new HolidayAnalyticsEvent(key, data, false));

    /// <summary>
    /// Reads the invariant form that HolidayManagerService.LocalDate writes. A missing or
    /// unreadable date becomes the earliest possible one, so the ready times lie far in the past
    /// and the bonus is not held back.
    /// </summary>
    static DateTime Parse(string? date) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed) ? parsed : DateTime.MinValue;

    /// <summary>
    /// Logs malformed JSON and carries on, so a damaged save does not stop the game from loading;
    /// other exceptions still reach the caller.
    /// </summary>
    static void TryOverwrite(string text, object record)
    {
        try
        {
            JsonRecord.Overwrite(text, record);
        }
        catch (JsonException e)
        {
            Log.Error("HolidayManagerGameController: unreadable save: " + e.Message);
        }
    }
}
