using Engine.Users.API;
using Bonus.API;
using Framework;
using Project.Users;

namespace Bonus.Impl;

/// <summary>Each second: the time left until the 3-hour bonus, or its readiness; exactly nothing left counts as ready.</summary>
public sealed class UpdateHourlyBonusCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime notice)
    {
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is not { } player)
            return;
        var left = Left(player, notice);
        if (left > TimeSpan.Zero)
            SendSilentNotice(TimeBonusNoticeKey.HourlyBonusUpdated, left);
        else
            SendSilentNotice(TimeBonusNoticeKey.HourlyBonusReady);
    }

    public static TimeSpan Left(IProjectPlayerProxy player, DateTime now) =>
        player.LastHourlyBonusTime + TimeSpan.FromHours(BonusExtension.HOURLY_BONUS_INTERVAL) - now;
}
