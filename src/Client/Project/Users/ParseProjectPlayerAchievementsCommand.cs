/*
 * Reads two independent parts of a player answer into the game's component, and either may be
 * absent without affecting the other. The achievement list is rebuilt from nothing, so an
 * achievement the answer omits is dropped. The counters are written over those already held, so a
 * counter the answer omits survives.
 */
using Engine.Users.API;
using Engine.Utils;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

/// <summary>Replaces the achievement states and merges the achievement counters.</summary>
public sealed class ParseProjectPlayerAchievementsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var game = notice.UserData.GetComponent<ProjectPlayerDataComponent>();
        if (game == null)
            return;
        // An empty object still counts as present and leaves an empty array; a missing one keeps
        // the earlier states.
        if (Object(notice.RawData, "achievements") is { } achievements)
        {
            var states = new List<ProjectPlayerAchievementData>(achievements.Count);
            foreach (var value in achievements.Values)
            {
                if (value is Dictionary<string, object?> achievement)
                    states.Add(ReadAchievement(achievement));
            }
            game.Achievements = [.. states];
        }
        if (Object(notice.RawData, "achievementsCounters") is { } counters)
        {
            // This is the held dictionary itself when there is one, so entries change in place.
            // With a=1 and b=2 held, an answer carrying only b=5 leaves a=1 and b=5.
            var merged = game.AchievementsCounters ?? [];
            foreach (var (name, value) in counters)
            {
                if (value is Dictionary<string, object?> counter)
                    merged[name] = ReadCounter(counter);
            }
            game.AchievementsCounters = merged;
        }
    }

    static ProjectPlayerAchievementData ReadAchievement(Dictionary<string, object?> achievement) => new()
    {
        Id = WholeOr(achievement, "idAchievements", 0),
        Awarded = StrictFlagOr(achievement, "awarded", false),
        Completed = StrictFlagOr(achievement, "completed", false),
        Notificated = StrictFlagOr(achievement, "notificated", false),
        AwardedDate = TextOr(achievement, "awardedDate", string.Empty),
        CompletedDate = TextOr(achievement, "completedDate", string.Empty),
    };

    /// <summary>
    /// A counter is replaced whole, not field by field: one sent without "counter" becomes 0
    /// instead of keeping its old number.
    /// </summary>
    static ProjectPlayerAchievementCounterData ReadCounter(Dictionary<string, object?> counter) => new()
    {
        Counter = WholeOr(counter, "counter", 0),
        CounterChanged = TimeOr(counter, "counterChanged", TimeUtil.Epoch),
    };
}
