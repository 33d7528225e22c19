/*
 * Reduces the achievement catalogue to one row per group and sends the rows under
 * AchievementsUpdated. Execute gathers the definitions, the player's records and the counters from
 * the proxies and passes them to Rows, which reads nothing else and so works on plain data. Rows
 * uses Tier to split each code into a group and a tier, then picks one tier of each group.
 */
using Engine.Users.API;
using Framework;
using Project.Achievements;
using Project.Users;

namespace Project.Profile;

/// <summary>
/// One row per achievement group: the tier the player works on, or the last tier once every tier is paid. Rows
/// keep the order in which their groups first appear in the catalogue.
/// </summary>
public sealed class ProfileUpdateAchievementsCommand : Command, ISimpleCommand
{
    const string Greater = "greater";

    public void Execute()
    {
        var definitions = GetProxy<AchievementListProxy>()?.Ordered() ?? [];
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        // With no records held, each definition gets a blank record under its own id, so the
        // lookup by id in Rows still finds one.
        var records = player?.Achievements is { Length: > 0 } held ? held : [.. definitions.Select(d => new ProjectPlayerAchievementData { Id = d.Id })];
        var counters = player?.AchievementsCounters ?? [];
        SendNotice(ProfileNoticeKey.AchievementsUpdated, Rows(definitions, records, counters));
    }

    public static List<ProfileUpdateAchievementsData> Rows(
        IEnumerable<AchievementData> definitions, IReadOnlyList<ProjectPlayerAchievementData> records, IReadOnlyDictionary<string, ProjectPlayerAchievementCounterData> counters)
    {
        var groups = new List<(string Name, List<(int Tier, ProfileUpdateAchievementsData Row)> Rows)>();
        foreach (var definition in definitions)
        {
            if (!definition.Enabled)
                continue;
            var (name, tier) = Tier(definition.Code ?? string.Empty);
            var record = records.FirstOrDefault(r => r.Id == definition.Id);
            // Level counts finished tiers: an uncompleted silver gives 2 - 1 = 1, a completed one
            // 2; a code without a tier counts as a single tier, so 0 or 1. The "greater" condition
            // is strict, so a value of 10 becomes 11, the first count that meets it.
            var row = new ProfileUpdateAchievementsData
            {
                GeneralName = name,
                IsThreeLevels = tier > 0,
                Level = (tier == 0 ? 1 : tier) - (record.Completed ? 0 : 1),
                GeneralData = definition with { Value = definition.Value + (definition.Cond == Greater ? 1 : 0) },
                UserData = record,
                CounterData = counters.GetValueOrDefault(definition.Field ?? string.Empty),
            };
            var group = groups.FindIndex(g => g.Name == name);
            if (group < 0)
                groups.Add((name, [(tier, row)]));
            else
                groups[group].Rows.Add((tier, row));
        }
        var chosen = new List<ProfileUpdateAchievementsData>();
        foreach (var (_, rows) in groups)
        {
            // Tiers are sorted because the catalogue may list them in another order. A completed
            // tier stays chosen until it is also awarded: with bronze paid and silver completed
            // but unpaid, silver is shown, not gold. A group is created with its first row, so the
            // last element exists.
            var ordered = rows.OrderBy(r => r.Tier).Select(r => r.Row).ToList();
            chosen.Add(ordered.FirstOrDefault(r => !(r.UserData.Completed && r.UserData.Awarded)) ?? ordered[^1]);
        }
        return chosen;
    }

    /// <summary>The group name and the tier number (bronze 1, silver 2, gold 3; 0 without a tier part).</summary>
    public static (string Name, int Tier) Tier(string code)
    {
        // Just the last part is tested, and case matters: "win_ten_gold" gives ("win_ten", 3),
        // while "win_ten" gives ("win_ten", 0) and so joins the same group.
        var parts = code.Split('_');
        var tier = parts[^1] switch
        {
            "bronze" => 1,
            "silver" => 2,
            "gold" => 3,
            _ => 0,
        };
        return tier == 0 ? (code, 0) : (string.Join('_', parts[..^1]), tier);
    }
}
