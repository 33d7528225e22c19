/*
 * Turns the player's tournament history into display rows and sends them under HistoryUpdated.
 * Execute reads the time once, so that the rows share one reference moment, and Row converts each
 * entry. A missing player or history still sends an empty list.
 */
using Engine.Time.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Framework;
using Platform.Hosting;
using Project.Users;

namespace Project.Profile;

/// <summary>Answers the main tab with one row per past tournament of the player, in the history's order.</summary>
public sealed class ProfileUpdateHistoryCommand : Command, ISimpleCommand
{
    const string CreditsKey = "credits";
    const string BoostersKey = "boosters";

    public void Execute()
    {
        var history = GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.TournamentInfo.History ?? [];
        // The device clock serves just when the server time service is missing.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        var rows = new List<ProfileUpdateHistoryData>(history.Length);
        foreach (var entry in history)
            rows.Add(Row(entry, now));
        SendNotice(ProfileNoticeKey.HistoryUpdated, rows);
    }

    public static ProfileUpdateHistoryData Row(ProjectPlayerTournamentHistory entry, DateTime now)
    {
        // Rounds to the nearest day, halves to the even one: 10 hours give 0, 36 hours 2 and 60
        // hours also 2.
        var daysAgo = (int)Math.Round((now - entry.DateEnd).TotalDays, MidpointRounding.ToEven);
        return new ProfileUpdateHistoryData(entry.League ?? "", Reward(entry.Award, CreditsKey), Reward(entry.Award, BoostersKey), daysAgo);
    }

    /// <summary>
    /// A missing award, a missing key or a value that is not a whole number counts as 0.
    /// </summary>
    static int Reward(Dictionary<string, object?>? award, string key) =>
        award != null && award.TryGetValue(key, out var value) && ServerValue.TryToWhole(value, out var amount) ? amount : 0;
}
