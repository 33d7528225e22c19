/*
 * Decides whether a promo may show. UpdatePromosCommand sends one PromoConditionNotice per
 * candidate, the commands here run on it, and each condition adds its bit to ConditionsMask; the
 * sender accepts the promo only when the mask equals PromoCondition.All, so a refusal is simply a
 * missing bit. The sender reads the mask right after sending, so a condition must finish its work
 * within Execute. CheckActiveIntervalCommand adds no bit and only fills in ActiveTimeLeft.
 * PromoClock gives the conditions and the other promo commands one reading of time, history and
 * the active window.
 */
using System.Globalization;
using Engine.Promo.API;
using Engine.ShopElements.Impl;
using Engine.Time.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Platform.Hosting;

namespace Engine.Promo.Impl;

/// <summary>
/// One condition of a promo question: tested only when asked for and only for a promo of the list, it sets its
/// flag when it holds. No condition reads another's flag.
/// </summary>
public abstract class PromoConditionCommand : Command, ICustomCommand<PromoConditionNotice>
{
    /// <summary>
    /// Serves both as the bit looked for in CheckConditionsMask and as the bit set in
    /// ConditionsMask.
    /// </summary>
    protected abstract PromoCondition Condition { get; }

    public void Execute(PromoConditionNotice notice)
    {
        // A promo missing from the list gets no flag, which counts as a refusal.
        if ((notice.CheckConditionsMask & Condition) == 0 || GetProxy<PromoListProxy>() is not { } list || !list.HasData(notice.PromoCode))
            return;
        // The flag is OR-ed in, so bits set by other commands survive and the order of the
        // commands does not matter.
        if (Holds(list.GetData(notice.PromoCode), notice))
            notice.ConditionsMask |= Condition;
    }

    /// <summary>
    /// Called only once the list proxy is known to exist and to hold the promo, which is why
    /// overrides may use GetProxy&lt;PromoListProxy&gt;()! without a null check.
    /// </summary>
    protected abstract bool Holds(PromoData promo, PromoConditionNotice notice);

    protected IPlayerProxy? Player => GetProxy<IPlayerProxy>();

    protected DateTime ServerNow => PromoClock.Now(GetProxy<ISynchronizedServerTimeService>());

    /// <summary>The player's history entry of the promo; without one the entry is empty and its dates are the epoch.</summary>
    protected bool TryGetHistory(string? code, out PlayerPromoHistoryElement history) => PromoClock.TryGetHistory(Player, code, out history);

    protected static bool Interval(int value, char left, int from, int to, char right) => ShopElementInterval.Contains(value, left, from, to, right);
}

/// <summary>The server clock and the promo history, as every promo rule reads them.</summary>
public static class PromoClock
{
    /// <summary>
    /// UTC from the server, or from the device clock while no time service is registered.
    /// </summary>
    public static DateTime Now(ISynchronizedServerTimeService? time) => time?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;

    public static bool TryGetHistory(IPlayerProxy? player, string? code, out PlayerPromoHistoryElement history)
    {
        if (code is not null && player?.PromosHistory is { } all && all.TryGetValue(code, out history))
            return true;
        // The epoch lies far enough back that pauses and periods measured from this entry have
        // normally run out.
        history = new PlayerPromoHistoryElement { PromoCode = code, LastShownDate = TimeUtil.Epoch, LastCompletedDate = TimeUtil.Epoch };
        return false;
    }

    /// <summary>
    /// Inside the active window: shown at most the interval ago and not completed within it. The time left, or
    /// none outside the window.
    /// </summary>
    public static TimeSpan? ActiveTimeLeft(PlayerPromoHistoryElement history, int activeInterval, DateTime now)
    {
        // With an interval of 3600, a promo shown 600 seconds ago and last completed days ago has
        // 3000 seconds left. Had it been completed 60 seconds ago, the result would be null, since
        // a completion closes the window for a whole interval. At exactly 3600 seconds since the
        // show the result is zero, not null, so callers must test for null.
        var sinceShown = (now - history.LastShownDate).TotalSeconds;
        var sinceCompleted = (now - history.LastCompletedDate).TotalSeconds;
        return sinceShown <= activeInterval && sinceCompleted > activeInterval ? TimeSpan.FromSeconds(activeInterval - sinceShown) : null;
    }
}

/// <summary>
/// One matching audience word is enough. An empty or missing list refuses, unlike the weekday list,
/// and so does a missing player.
/// </summary>
public sealed class CheckAudienceConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.Audience;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) =>
        Player is { } player && promo.Audience is { Count: > 0 } audience && audience.Exists(word => ShopAudience.Holds(word, player.PayerInfo));
}

/// <summary>
/// Mere presence of a named code in the promo list refuses this promo; whether that other promo
/// could show now is not asked.
/// </summary>
public sealed class CheckCompatibilityConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.Compatibility;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) =>
        promo.Incompatibility is not { } codes || !codes.Exists(code => GetProxy<PromoListProxy>()!.HasData(code));
}

/// <summary>
/// A promo without history passes whatever its limit. With history, -1 means no limit; a limit of 3
/// passes at 2 completions and refuses at 3, and a limit of 0 refuses.
/// </summary>
public sealed class CheckCompleteCountConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.CompleteCount;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) =>
        !TryGetHistory(promo.Code, out var history) || promo.MaxCompleteCount == -1 || history.CompleteCount < promo.MaxCompleteCount;
}

/// <summary>
/// Exactly 15 minutes after the last completion still refuses; the pause must be exceeded.
/// </summary>
public sealed class CheckCompleteFrequencyConditionCommand : PromoConditionCommand
{
    static readonly TimeSpan Pause = TimeSpan.FromMinutes(15);

    protected override PromoCondition Condition => PromoCondition.CompleteFrequency;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) =>
        !TryGetHistory(promo.Code, out var history) || ServerNow - history.LastCompletedDate > Pause;
}

public sealed class CheckCustomConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.Custom;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice)
    {
        // The answer starts as true, so the promo passes when no handler objects. It is read right
        // after sending, so a handler must clear it before it returns.
        var question = new PromoCustomConditionNotice(promo);
        SendNotice(PromoNoticeKey.CheckCustomConditionPromo, question);
        return question.CustomCondition;
    }
}

public sealed class CheckDaysAfterInstallConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.DaysAfterInstall;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) => Player is { } player
        && Interval(player.DaysAfterInstall, promo.DaysAfterInstallLeftBracket, promo.DaysAfterInstallFrom, promo.DaysAfterInstallTo, promo.DaysAfterInstallRightBracket);
}

public sealed class CheckDontShowAgainConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.DontShowAgain;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) => !TryGetHistory(promo.Code, out var history) || !history.DontShowAgain;
}

/// <summary>
/// Measures from the moment UpdatePromosCommand last chose the promo, not from the server's
/// history. A code not chosen in this run reads as DateTime.MinValue and passes.
/// </summary>
public sealed class CheckShowFrequencyConditionCommand : PromoConditionCommand
{
    static readonly TimeSpan Pause = TimeSpan.FromMinutes(5);

    protected override PromoCondition Condition => PromoCondition.ShowFrequency;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) =>
        ServerNow - GetProxy<PromoListProxy>()!.GetPromoShownTime(promo.Code) > Pause;
}

public sealed class CheckLevelConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.Level;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) => Player is { } player
        && Interval(player.Level, promo.LevelLeftBracket, promo.LevelFrom, promo.LevelTo, promo.LevelRightBracket);
}

public sealed class CheckPeriodConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.Periodic;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice)
    {
        // ShowPeriod is in hours, and zero or less sets no limit.
        if (promo.ShowPeriod <= 0)
            return true;
        var known = TryGetHistory(promo.Code, out var history);
        var now = ServerNow;
        if (promo.ActiveInterval != -1)
        {
            // A promo stays allowed for the whole of its active window.
            if (!known || PromoClock.ActiveTimeLeft(history, promo.ActiveInterval, now) is not null)
                return true;
        }
        // With a period of 24 the promo passes again 86400 seconds after the last show. For a
        // 3600-second window, a show two hours ago gives 7200 and refuses. Without history the
        // epoch date makes this pass.
        return (now - history.LastShownDate).TotalSeconds >= promo.ShowPeriod * 3600;
    }
}

/// <summary>
/// The place must equal a list entry exactly, case included; a promo without places is refused.
/// </summary>
public sealed class CheckPlaceToShowConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.PlaceToShow;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) => promo.PlaceToShow?.Contains(notice.PlaceToShow) == true;
}

/// <summary>
/// Days are the digits of DayOfWeek, from 0 for Sunday to 6 for Saturday, taken from the UTC date,
/// so "1" allows Monday. An empty or missing list allows all days.
/// </summary>
public sealed class CheckWeekdaysConditionCommand : PromoConditionCommand
{
    protected override PromoCondition Condition => PromoCondition.Weekdays;

    protected override bool Holds(PromoData promo, PromoConditionNotice notice) =>
        promo.Weekdays is not { Count: > 0 } days || days.Contains("all")
        || days.Contains(((int)ServerNow.DayOfWeek).ToString(CultureInfo.InvariantCulture));
}

/// <summary>The time left of the promo's active window, for every question whose promo is in the list.</summary>
public sealed class CheckActiveIntervalCommand : Command, ICustomCommand<PromoConditionNotice>
{
    /// <summary>
    /// Runs whatever CheckConditionsMask asks for, and leaves ActiveTimeLeft untouched when the
    /// promo has no window, no history or an expired window.
    /// </summary>
    public void Execute(PromoConditionNotice notice)
    {
        if (GetProxy<PromoListProxy>() is not { } list || !list.HasData(notice.PromoCode))
            return;
        var promo = list.GetData(notice.PromoCode);
        if (promo.ActiveInterval <= 0 || !PromoClock.TryGetHistory(GetProxy<IPlayerProxy>(), promo.Code, out var history))
            return;
        if (PromoClock.ActiveTimeLeft(history, promo.ActiveInterval, PromoClock.Now(GetProxy<ISynchronizedServerTimeService>())) is { } left)
            notice.ActiveTimeLeft = left;
    }
}
