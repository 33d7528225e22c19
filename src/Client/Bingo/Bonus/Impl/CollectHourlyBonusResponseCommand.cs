using Engine;
using Engine.Analytics.API;
using System.Globalization;
using Engine.Http.API;
using Engine.Users.API;
using Platform.Serialization;
using Project.Users;

namespace Bonus.Impl;

/// <summary>
/// The 3-hour answer is raw text: a false-like text grants nothing and keeps the old collection time, so the bonus stays
/// ready; otherwise its JSON "bonus" is credited as tickets.
/// </summary>
public sealed class CollectHourlyBonusResponseCommand : BonusResponseCommand
{
    static Action<TimeSpan>[] _hourlyBonusCollected = [];

    /// <summary>Raised after the 3-hour bonus was collected, with the time until the next one.</summary>
    public static event Action<TimeSpan> HourlyBonusCollected
    {
        add => Replace(list => [.. list, value]);
        remove => Replace(list => [.. list.Where(c => c != value)]);
    }

    protected override void Handle(HttpResponse notice, IProjectPlayerProxy player)
    {
        var text = notice.ResponseText;
        if (notice.IsNetworkError && text.Length == 0)
        {
            Log.Error(NoBodyMessage);
            return;
        }
        if (IsFalse(text))
            return;
        if (Json.TryParse(text, out var parsed) && parsed is Dictionary<string, object?> body)
        {
            var bonus = Number(body.GetValueOrDefault("bonus"));
            player.Credits += bonus;
            Quest(CollectTickets, bonus);
            ReportGain(Tickets, bonus, player.Credits, ProjectAnalyticsPlacements.HourlyBonus);
        }
        player.LastHourlyBonusTime = ServerNow();
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        foreach (var subscriber in Volatile.Read(ref _hourlyBonusCollected))
            subscriber(TimeSpan.FromHours(BonusExtension.HOURLY_BONUS_INTERVAL));
    }

    static bool IsFalse(string text) =>
        text.Length == 0 || text == "false" || text == "False"
        || (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number == 0);

    static void Replace(Func<Action<TimeSpan>[], Action<TimeSpan>[]> change)
    {
        Action<TimeSpan>[] seen, next;
        do
        {
            seen = _hourlyBonusCollected;
            next = change(seen);
        }
        while (Interlocked.CompareExchange(ref _hourlyBonusCollected, next, seen) != seen);
    }
}
