/*
 * Turns the daily bonus answer into tickets or boosters for the player. The base class filters out
 * server errors and a missing player, then calls Handle, which credits the prize, stamps the time,
 * announces the changed player and calls the subscribers. The progressive bonus command inherits
 * all of this, so both raise the same static event.
 */
using Engine;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Users.API;
using Project.Settings;
using Project.Users;

namespace Bonus.Impl;

/// <summary>
/// Credits the daily bonus: "credits" as tickets, otherwise only the first booster entry; records the collection time
/// and tells the reminder subscribers when the next one is due.
/// </summary>
public class CollectDailyBonusResponseCommand : BonusResponseCommand
{
    const string BonusKey = "bonus";
    const string CreditsKey = "credits";
    const string NoBonusMessage = "Response does not contains bonus";

    /// <summary>
    /// Replaced as a whole and never changed in place, so a loop over it is not disturbed by
    /// subscribers coming or going.
    /// </summary>
    static Action<TimeSpan>[] _dailyBonusCollected = [];

    /// <summary>Raised after a daily bonus was collected, with the time until the next one.</summary>
    public static event Action<TimeSpan> DailyBonusCollected
    {
        add => Replace(list => [.. list, value]);
        // Drops every entry equal to the handler, so one removal also undoes a double
        // subscription.
        remove => Replace(list => [.. list.Where(c => c != value)]);
    }

    protected override void Handle(HttpResponse notice, IProjectPlayerProxy player)
    {
        if (notice.Body == null)
        {
            Log.Error(NoBodyMessage);
            return;
        }
        // Without a bonus table nothing is credited and the collection time stays as it was.
        if (!notice.Body.TryGetValue(BonusKey, out var raw) || raw is not Dictionary<string, object?> bonus)
        {
            Log.Warn(NoBonusMessage);
            return;
        }
        if (bonus.TryGetValue(CreditsKey, out var credits))
        {
            var amount = Number(credits);
            // Credited before the report, which carries the balance after the gain: 100 plus 25
            // reports 25 and 125.
            player.Credits += amount;
            Quest(CollectTickets, amount);
            ReportGain(Tickets, amount, player.Credits, ProjectAnalyticsPlacements.DailyWheel);
        }
        else if (bonus.Count > 0)
        {
            var (code, value) = bonus.First();
            var amount = Number(value);
            GrantBoosters(new Dictionary<string, int> { [code] = amount });
            Quest(CollectBoosters, amount);
            ReportGain(Boosters, amount, player.BoosterCount, ProjectAnalyticsPlacements.DailyWheel);
        }
        // Set before UpdatePlayer goes out, so its listeners already see the new time.
        player.LastDailyBonusTime = ServerNow();
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        // The setting is in hours; without the settings proxy the subscribers get a zero interval.
        var interval = TimeSpan.FromHours(GetProxy<ProjectSettingsProxy>()?.DailyBonusInterval ?? 0);
        foreach (var subscriber in Volatile.Read(ref _dailyBonusCollected))
            subscriber(interval);
    }

    static void Replace(Func<Action<TimeSpan>[], Action<TimeSpan>[]> change)
    {
        Action<TimeSpan>[] seen, next;
        do
        {
            // If another thread swaps the array between this read and the exchange, the exchange
            // fails and the change is applied again to the newer array, so no subscription is
            // lost.
            seen = _dailyBonusCollected;
            next = change(seen);
        }
        while (Interlocked.CompareExchange(ref _dailyBonusCollected, next, seen) != seen);
    }
}
