using Engine.Promo.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Korvane.Constants;

namespace Project.Ads;

/// <summary>
/// Each second: how long every rewarded-video place that has reached its limit of completions must still wait,
/// counted from its last completion. Places without a limit are never listed.
/// </summary>
public sealed class UpdateTimeToStartVideoCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime now)
    {
        if (GetProxy<RewardedVideoListProxy>() is not { } videos)
            return;
        var history = GetProxy<IPlayerProxy>()?.RewardedVideoHistory;
        var times = new Dictionary<PLACE, TimeSpan>();
        foreach (var offer in videos.GetList().Values)
        {
            if (offer.MaxCompleteCountInPeriod == -1)
                continue;
            var element = history is not null && history.TryGetValue(offer.Code, out var found) ? found : default;
            var limited = element.CompleteCountInPeriod >= offer.MaxCompleteCountInPeriod
                || (offer.MaxCompleteCount != -1 && element.CompleteCount >= offer.MaxCompleteCount);
            if (!limited)
                continue;
            var completedAt = history is not null && history.ContainsKey(offer.Code) ? element.LastCompletedDate : TimeUtil.Epoch;
            var left = TimeSpan.FromHours(offer.ShowPeriod) - (now - completedAt);
            times[offer.Code] = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
        if (times.Count > 0)
            SendNotice(RewardedVideoNoticeKey.TimeToStartChanged, new VideoTimeToStartNotice(times));
    }
}
