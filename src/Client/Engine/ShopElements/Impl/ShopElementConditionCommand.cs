/*
 * Tests whether a shop element may be offered now, one command per condition.
 * ShopElementsProxy.isAvailable sends one notice that all six commands receive; the shared Execute
 * looks up the element, asks the subclass's Holds and adds that subclass's bit to the notice's
 * ConditionsMask. The proxy then compares the mask with All, so a single missing bit makes the
 * element unavailable. Each command adds only its own bit, so their order does not matter.
 */
using Engine.ShopElements.API;
using Engine.Time.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Platform.Hosting;

namespace Engine.ShopElements.Impl;

/// <summary>One of the six conditions of an availability question: tested only when asked for, it sets its bit when it holds.</summary>
public abstract class ShopElementConditionCommand : Command, ICustomCommand<ShopElementConditionNotice>
{
    const string HoldsFormat = "{0}: condition {1} holds";

    protected abstract ShopElementCondition Condition { get; }

    public void Execute(ShopElementConditionNotice notice)
    {
        // Without the proxy the bit stays clear, which reads as a failed condition.
        if ((notice.CheckConditionsMask & Condition) == 0 || GetProxy<ShopElementsProxy>() is not { } elements)
            return;
        if (!Holds(elements.GetShopElement(notice.Code)))
            return;
        Log.Info(string.Format(HoldsFormat, GetType().Name, Condition));
        // The bit is added with OR because the same notice carries the results of the other
        // commands.
        notice.ConditionsMask |= Condition;
    }

    protected abstract bool Holds(ShopElementData element);

    protected IPlayerProxy? Player => GetProxy<IPlayerProxy>();

    /// <summary>The server's clock in UTC; the device's until the server time is known.</summary>
    protected DateTime ServerNow => GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;

    /// <summary>The player's history of the element; an entry with nothing counted and no dates is no history.</summary>
    protected bool TryGetHistory(string? code, out PlayerShopHistoryElement history)
    {
        // The out value must be set before the early return; callers get an empty record when
        // there is no player, code or entry.
        history = default;
        if (code is null || Player?.ShopElementsHistory is not { } all || !all.TryGetValue(code, out history))
            return false;
        // A date at or before TimeUtil.Epoch counts as not set, so an entry with zero counts and
        // such dates gives false.
        return history.CompleteCount != 0 || history.ShowCount != 0 || history.CompleteCountInPeriod != 0
            || After(history.ShowPeriodStartedDateTime) || After(history.LastShownDate) || After(history.LastCompletedDate);
    }

    static bool After(DateTime time) => time > TimeUtil.Epoch;
}

public sealed class CheckWeekdaysConditionCommand : ShopElementConditionCommand
{
    protected override ShopElementCondition Condition => ShopElementCondition.Weekdays;

    protected override bool Holds(ShopElementData element)
    {
        // No weekday list means no restriction, unlike an empty audience list, which fails.
        if (element.Weekdays is not { Count: > 0 } days || days.Contains(ShopAudienceCode.All))
            return true;
        // Days are stored as DayOfWeek numbers in text, "0" for Sunday to "6" for Saturday, and
        // the day changes at midnight UTC.
        return days.Contains(((int)ServerNow.DayOfWeek).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}

public sealed class CheckLevelConditionCommand : ShopElementConditionCommand
{
    protected override ShopElementCondition Condition => ShopElementCondition.Level;

    /// <summary>
    /// With no player the condition fails. For bounds "[1,10)" level 1 passes and level 10 does
    /// not.
    /// </summary>
    protected override bool Holds(ShopElementData element) => Player is { } player
        && ShopElementInterval.Contains(player.Level, element.LevelLeftBracket, element.LevelFrom, element.LevelTo, element.LevelRightBracket);
}

public sealed class CheckDaysAfterInstallConditionCommand : ShopElementConditionCommand
{
    protected override ShopElementCondition Condition => ShopElementCondition.DaysAfterInstall;

    protected override bool Holds(ShopElementData element) => Player is { } player
        && ShopElementInterval.Contains(player.DaysAfterInstall, element.DaysAfterInstallLeftBracket, element.DaysAfterInstallFrom,
            element.DaysAfterInstallTo, element.DaysAfterInstallRightBracket);
}

public sealed class CheckAudienceConditionCommand : ShopElementConditionCommand
{
    protected override ShopElementCondition Condition => ShopElementCondition.Audience;

    protected override bool Holds(ShopElementData element)
    {
        // An element without audience words is offered to nobody; one for everyone must list All.
        if (element.Audience is not { Count: > 0 } audience || Player is not { } player)
            return false;
        var payer = player.PayerInfo;
        return audience.Exists(word => ShopAudience.Holds(word, payer));
    }
}

public sealed class CheckCompleteCountConditionCommand : ShopElementConditionCommand
{
    protected override ShopElementCondition Condition => ShopElementCondition.CompleteCount;

    protected override bool Holds(ShopElementData element)
    {
        // An element with no history passes before any limit is read.
        if (!TryGetHistory(element.Code, out var history))
            return true;
        // A limit of -1 means unlimited. With a limit of 3, two completions pass this test and the
        // third closes the element; the period limit below is then checked separately.
        if (element.MaxCompleteCount != -1 && history.CompleteCount >= element.MaxCompleteCount)
            return false;
        return element.MaxCompleteCountInPeriod == -1 || history.CompleteCountInPeriod < element.MaxCompleteCountInPeriod;
    }
}

public sealed class CheckPeriodConditionCommand : ShopElementConditionCommand
{
    protected override ShopElementCondition Condition => ShopElementCondition.Periodic;

    protected override bool Holds(ShopElementData element)
    {
        var now = ServerNow;
        var known = TryGetHistory(element.Code, out var history);
        // Without history both spans are counted from TimeUtil.Epoch.
        var sinceShown = now - (known ? history.LastShownDate : TimeUtil.Epoch);
        var sinceCompleted = now - (known ? history.LastCompletedDate : TimeUtil.Epoch);
        // ShowPeriod is in hours, and zero or less means no waiting between showings.
        if (element.ShowPeriod <= 0)
            return true;
        // ActiveInterval is in seconds, and -1 turns the window off. With ShowPeriod 24 and
        // ActiveInterval 3600, an element shown 30 minutes ago and not completed since stays
        // available; after two hours it is not, until 24 hours have passed since the showing.
        if (element.ActiveInterval != -1)
        {
            if (!known)
                return true;
            // Available for its active interval after a showing, unless it was completed within it.
            if (sinceShown.TotalSeconds <= element.ActiveInterval && sinceCompleted.TotalSeconds > element.ActiveInterval)
                return true;
        }
        return sinceShown.TotalHours >= element.ShowPeriod;
    }
}
