/*
 * Reads two independent parts of the server's answer. "account" holds the player's own records,
 * which replace the stored array; "achievements" holds definitions, which go on to the rewards
 * with a notice. Either part may be missing without stopping the other.
 */
using Engine.Http.Impl;
using Engine.Users.API;
using Project.Users;
using Rewards.API;
using static Engine.Users.Impl.ServerValue;

namespace Project.Achievements;

/// <summary>Stores the player's achievement records and hands the achievements completed just now to the rewards screen.</summary>
public sealed class GetNewAchievementsResponseCommand : ResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        if (body.GetValueOrDefault("account") is Dictionary<string, object?> account
            && account.GetValueOrDefault("achievements") is Dictionary<string, object?> records)
        {
            // The keys of the object are ignored, and values that are not objects are dropped.
            var read = records.Values.OfType<Dictionary<string, object?>>().Select(ReadRecord).ToArray();
            // An answer without a readable record leaves the stored records as they are instead of
            // emptying them.
            if (read.Length > 0 && GetProxy<IPlayerProxy, IProjectPlayerProxy>() is { } player)
                player.Achievements = read;
        }
        if (body.GetValueOrDefault("achievements") is Dictionary<string, object?> completed)
        {
            // Uses the catalogue's own reader, so a definition has the same form here as in the
            // game data; values without a "code" come back null and OfType removes them.
            var definitions = completed.Values.Select(ParseAchievementsCommand.Read).OfType<AchievementData>().ToArray();
            if (definitions.Length > 0)
                SendNotice(RewardsNoticeKey.ParseAchievements, definitions);
        }
    }

    /// <summary>Booleans come as booleans, numbers (not 0 is true) or the words true and false in any case.</summary>
    public static ProjectPlayerAchievementData ReadRecord(Dictionary<string, object?> raw) => new()
    {
        Id = WholeOr(raw, "idAchievements", 0),
        Completed = Flag(raw.GetValueOrDefault("completed")),
        Notificated = Flag(raw.GetValueOrDefault("notificated")),
        Awarded = Flag(raw.GetValueOrDefault("awarded")),
        CompletedDate = TextOr(raw, "completedDate", string.Empty),
        AwardedDate = TextOr(raw, "awardedDate", string.Empty),
    };

    /// <summary>
    /// Text is compared with "true" first and then read as a number: "TRUE" and "0.5" give true,
    /// while "0", "yes" and a missing value give false.
    /// </summary>
    static bool Flag(object? value) => value switch
    {
        bool flag => flag,
        long n => n != 0,
        int n => n != 0,
        double d => d != 0,
        string text => text.Equals("true", StringComparison.OrdinalIgnoreCase)
            || (double.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var n) && n != 0),
        _ => false,
    };
}
