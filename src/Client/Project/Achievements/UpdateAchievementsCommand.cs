/*
 * Brings the player's counters up to date from a dictionary of named inputs. Execute needs the
 * inputs, the player and the player's counters, and stops with a log line when one is missing.
 * Apply works out each new counter without touching shared state, and the request notice goes out
 * last, after the counters are stored.
 */
using Engine;
using Engine.Time.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Platform.Hosting;
using Project.Users;

namespace Project.Achievements;

/// <summary>Applies a round's counter inputs to the player's counters, then sends all of them to the server.</summary>
public sealed class UpdateAchievementsCommand : Command, ICustomCommand<SortedDictionary<string, int>>
{
    const string ListIsNull = "The list of achievements is null";
    const string PlayerIsNull = "The ProjectPlayerProxy is null";
    const string CountersAreNull = "The AchievementsCounters is null";

    public void Execute(SortedDictionary<string, int> inputs)
    {
        if (inputs == null)
        {
            Log.Warn(ListIsNull);
            return;
        }
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is not { } player)
        {
            Log.Error(PlayerIsNull);
            return;
        }
        if (player.AchievementsCounters is not { } counters)
        {
            Log.Error(CountersAreNull);
            return;
        }
        // One time is taken for the whole batch; the device clock serves only when server time is
        // unavailable.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        // A counter seen for the first time starts at zero with the epoch as its change time, so
        // the first day of play counts at once.
        foreach (var (name, value) in inputs)
            counters[name] = Apply(name, value, counters.TryGetValue(name, out var counter) ? counter : new ProjectPlayerAchievementCounterData { CounterChanged = TimeUtil.Epoch }, now);
        // The counters go back to the player before the notice, because the request command reads
        // them from the player again.
        player.AchievementsCounters = counters;
        SendNotice(AchievementsApiConfig.GetNewAchievements.RequestNoticeKey);
    }

    /// <summary>The level, the bingos and the episodes are set; the days of play grow once a whole day has passed; any other counter adds.</summary>
    public static ProjectPlayerAchievementCounterData Apply(string name, int value, ProjectPlayerAchievementCounterData counter, DateTime now)
    {
        switch (name)
        {
            case CalculateAchievementsCommand.CompleteCollections:
            case CalculateAchievementsCommand.WinBingo:
            case CalculateAchievementsCommand.ReachLevel:
            case CalculateAchievementsCommand.WinBingoOn:
                // The input is already a total, so it replaces the old number: level 7 after level
                // 6 stores 7, not 13.
                return new ProjectPlayerAchievementCounterData { Counter = value, CounterChanged = now };
            case CalculateAchievementsCommand.ConsecutiveDays:
                // An unchanged counter keeps its old time, so the wait runs from the last counted
                // day: counted at 10:00, a round at 09:00 the next day adds nothing and one at
                // 10:00 adds 1. Renewing the time each round would keep frequent players from ever
                // reaching a full day.
                return now - counter.CounterChanged >= TimeSpan.FromDays(1)
                    ? new ProjectPlayerAchievementCounterData { Counter = counter.Counter + 1, CounterChanged = now }
                    : counter;
            default:
                return new ProjectPlayerAchievementCounterData { Counter = counter.Counter + value, CounterChanged = now };
        }
    }
}
