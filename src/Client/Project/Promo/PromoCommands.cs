using System.Globalization;
using BingoGame.API;
using Engine;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Products.Impl;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Engine.Time.API;
using Engine.Users.API;
using Framework;
using HolidayManager;
using Korvane.Analytics;
using Korvane.Services;
using Korvane.SpriteAtlases;
using Platform.Hosting;
using Platform.Storage;
using Project.Products;
using Project.Users;
using Quests.API;

namespace Project.Promo;

/// <summary>The game's own rule for each promo code; codes without a rule pass.</summary>
public sealed class CheckCustomConditionPromoCommand : Command, ICustomCommand<PromoCustomConditionNotice>
{
    const string RateUsVersionKey = "rateuslastversion";
    const string BadSettingFormat = "Promo '{0}': the setting \"{1}\" is not a whole number, so the promo does not show";

    public void Execute(PromoCustomConditionNotice notice)
    {
        var promo = notice.Data;
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        notice.CustomCondition = promo.Code switch
        {
            "new_quests_available" => NewQuestsAvailable(player),
            "first_time_buyer_special" => Setting(promo, "minBingoCount") is not { } min || min is int least && player?.BingoCount >= least,
            "buy_boosters" => Setting(promo, "maxBoostersCount") is not { } max || max is int most && player?.BoosterCount < most,
            "return" => player?.NeedShowReturnPromo == true,
            "rate_us" => !StoredPrefs.HasKey(RateUsVersionKey) || StoredPrefs.GetString(RateUsVersionKey) != App.Version,
            "boosters_super_pack" => GetProxy<ProductListProxy>()?.GetGroupOfType<ProductBoostersData>("boosters_super_pack").Count > 0,
            "holiday_intro" or "holiday_sale" => HolidayRunning(),
            _ => true,
        };
    }

    /// <summary>
    /// A holiday runs until its end, and its promos wait until the holiday's own atlases are there to draw them. A
    /// holiday whose game needs no listed atlases, or a client without late-bound atlases, does not wait.
    /// </summary>
    bool HolidayRunning()
    {
        if (ServiceLocator.Get<HolidayManagerService>(withoutWarnings: true) is not { IsHolidayActive: true } holiday
            || holiday.holidayConfig.holidayEndTime <= PromoClock.Now(GetProxy<ISynchronizedServerTimeService>()))
            return false;
        if (string.IsNullOrEmpty(holiday.GameName) || !GameAtlasConstants.Holidays.TryGetValue(holiday.GameName, out var atlases))
            return true;
        return ServiceLocator.Get<ISpriteAtlasLateBinding>(withoutWarnings: true) is not { } binding || binding.IsAtlasLoaded([.. atlases]);
    }

    /// <summary>A quest the player has not started, or one that ran out, is new to offer; awarded ones are not.</summary>
    bool NewQuestsAvailable(IProjectPlayerProxy? player)
    {
        var question = new QuestConditionNotice();
        SendNotice(QuestNoticeKey.CheckQuestConditions, question);
        var held = player?.Quests?.Values ?? Enumerable.Empty<ProjectPlayerQuestData>();
        foreach (var quest in question.AllowedList)
        {
            var record = held.FirstOrDefault(q => q.QuestId == quest.Id);
            if (record.QuestId == 0 || record.Expired && !record.Awarded)
                return true;
        }
        return false;
    }

    /// <summary>The setting's whole number; absent gives null, and a value that is no whole number gives false.</summary>
    static object? Setting(PromoData promo, string key)
    {
        if (promo.CustomSettings is not { } settings || !settings.TryGetValue(key, out var raw) || raw is null)
            return null;
        if (double.TryParse(Convert.ToString(raw, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value == Math.Floor(value))
            return (int)value;
        Log.Warn(string.Format(BadSettingFormat, promo.Code, key));
        return false;
    }
}

/// <summary>
/// The first step of a completion: the completion code is fanned out to the completion notices of the promos that
/// can complete that way; each promo's own handler decides whether it completes.
/// </summary>
public sealed class PromosCompleteCommand : Command, ICustomCommand<CompleteActivePromoNotice>
{
    static readonly PromoCompleteNoticeKey[] PurchaseKeys =
    [
        PromoCompleteNoticeKey.BuyBoostersPromoComplete, PromoCompleteNoticeKey.StarterPackPromoComplete, PromoCompleteNoticeKey.LimitedTimeBundlePromoComplete,
        PromoCompleteNoticeKey.FirstTimeBuyerPromoComplete, PromoCompleteNoticeKey.HumpDaySalePromoComplete, PromoCompleteNoticeKey.BoostersSuperPackPromoComplete,
        PromoCompleteNoticeKey.GetBoostersPromoComplete, PromoCompleteNoticeKey.LuckyPromoComplete, PromoCompleteNoticeKey.SurpriseSalePromoComplete,
        PromoCompleteNoticeKey.TreasureDayPromoComplete, PromoCompleteNoticeKey.WeekendSalePromoComplete, PromoCompleteNoticeKey.MondayBundlePromoComplete,
        PromoCompleteNoticeKey.HolidaySalePromoComplete,
    ];

    public void Execute(CompleteActivePromoNotice notice)
    {
        var code = notice.PromoCode;
        if (code is null)
            return;
        switch (code)
        {
            case PromoCompleteCode.Purchase when notice.Data is { } purchase:
                if (GetProxy<IPlayerProxy>()?.PayerInfo.Count == 1)
                    SendNotice(ProjectPromoNoticeKey.CollectRewardsHotDealPromo);
                foreach (var key in PurchaseKeys)
                    SendNotice(key, purchase);
                break;
            case PromoCompleteCode.MoreGames:
                SendNotice(PromoCompleteNoticeKey.MoreGamesPromoComplete);
                break;
            case PromoCompleteCode.PlayMobile:
                SendNotice(PromoCompleteNoticeKey.PlayMobilePromoComplete);
                break;
            case PromoCompleteCode.HolidayIntro:
                SendNotice(PromoCompleteNoticeKey.HolidayIntroPromoComplete);
                break;
        }
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_completed, new Dictionary<string, object> { ["pr_content_id"] = code }));
    }
}

/// <summary>The promo-list answer: its whole body is the catalogue, read as the game data's "promos".</summary>
public sealed class LoadPromosResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoBodyText = "Response is null";

    public void Execute(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is null)
        {
            Log.Error(NoBodyText);
            return;
        }
        SendNotice(PromoNoticeKey.ParsePromos, new Dictionary<string, object?> { ["promos"] = response.Body });
    }
}
