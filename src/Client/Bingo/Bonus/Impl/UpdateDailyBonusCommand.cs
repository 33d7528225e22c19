using Engine.Users.API;
using Bonus.API;
using Framework;
using Project.Settings;
using Project.Users;

namespace Bonus.Impl;

/// <summary>Each second: the time left until the daily bonus, or its readiness; exactly nothing left counts as ready.</summary>
public sealed class UpdateDailyBonusCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime notice)
    {
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is not { } player)
            return;
        var left = Left(player, GetProxy<ProjectSettingsProxy>(), notice);
        if (left > TimeSpan.Zero)
            SendSilentNotice(TimeBonusNoticeKey.DailyBonusUpdated, left);
        else
            SendSilentNotice(TimeBonusNoticeKey.DailyBonusReady);
    }

    public static TimeSpan Left(IProjectPlayerProxy player, ProjectSettingsProxy? settings, DateTime now) =>
        player.LastDailyBonusTime + TimeSpan.FromHours(settings?.DailyBonusInterval ?? 0) - now;
}
