using Engine;
using Engine.LocalStorage.Impl;
using Engine.ShopElements.Impl;
using Engine.Time.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Korvane.Constants;
using Platform.Hosting;

namespace Project.Ads;

/// <summary>
/// One condition of an ad place's question. It tests only when asked for and only for a place with an offer, and
/// adds its bit when the rule holds; the rules are alike for rewarded videos and interstitials.
/// </summary>
public abstract class AdConditionCommand<TNotice, TProxy, TOffer> : Command, ICustomCommand<TNotice>
    where TNotice : IAdConditionNotice
    where TProxy : ListProxyBase<PLACE, TOffer>
    where TOffer : struct, IAdOffer
{
    const string HoldsFormat = "{0}::{1}";

    /// <summary>The condition's bit and its flag's full name, as "RewardedVideoCondition.Level".</summary>
    protected abstract (ushort Bit, string Name) Flag { get; }

    public void Execute(TNotice notice)
    {
        if (!Prepare(notice))
            return;
        if ((notice.Asked & Flag.Bit) == 0 || GetProxy<TProxy>() is not { } list || !list.HasData(notice.Place))
            return;
        if (!Holds(list.GetData(notice.Place), notice.Place))
            return;
        Log.Info(string.Format(HoldsFormat, GetType().Name, Flag.Name));
        notice.Met |= Flag.Bit;
    }

    /// <summary>A step run before the condition's own test; a false ends the command.</summary>
    protected virtual bool Prepare(TNotice notice) => true;

    protected abstract bool Holds(TOffer offer, PLACE place);

    protected abstract IAdHistoryElement? History(PLACE place);

    protected IPlayerProxy? Player => GetProxy<IPlayerProxy>();

    protected DateTime ServerNow => GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;

    protected static bool Level(IPlayerProxy? player, TOffer offer) => player is not null
        && ShopElementInterval.Contains(player.Level, offer.LevelLeftBracket, offer.LevelFrom, offer.LevelTo, offer.LevelRightBracket);

    protected static bool DaysAfterInstall(IPlayerProxy? player, TOffer offer) => player is not null
        && ShopElementInterval.Contains(player.DaysAfterInstall, offer.DaysAfterInstallLeftBracket, offer.DaysAfterInstallFrom, offer.DaysAfterInstallTo, offer.DaysAfterInstallRightBracket);

    protected bool Weekdays(TOffer offer) =>
        offer.Weekdays is not { Count: > 0 } days || days.Contains("all")
        || days.Contains(((int)ServerNow.DayOfWeek).ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected static bool Audience(IPlayerProxy? player, TOffer offer) =>
        player is not null && offer.Audience is { Count: > 0 } audience && audience.Exists(word => ShopAudience.Holds(word, player.PayerInfo));

    protected static bool CompleteCount(IAdHistoryElement? history, TOffer offer)
    {
        if (history is null)
            return true;
        if (offer.MaxCompleteCount != -1 && history.CompleteCount >= offer.MaxCompleteCount)
            return false;
        return offer.MaxCompleteCountInPeriod == -1 || history.CompleteCountInPeriod < offer.MaxCompleteCountInPeriod;
    }

    protected static DateTime ShownAt(IAdHistoryElement? history) => history?.LastShownDate ?? TimeUtil.Epoch;

    protected static DateTime CompletedAt(IAdHistoryElement? history) => history?.LastCompletedDate ?? TimeUtil.Epoch;
}
