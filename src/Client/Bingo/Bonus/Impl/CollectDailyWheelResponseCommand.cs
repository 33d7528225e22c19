using Project.UI;
using Engine.UI.API;
using Engine;
using Engine.Analytics.API;
using Bonus.API;
using Engine.Http.API;
using Project.Users;

namespace Bonus.Impl;

/// <summary>
/// Credits a daily-wheel spin: "ticket_win" pays tickets, any other code is a booster; the return and friend bonuses are
/// tickets. The spin shares the daily bonus's clock.
/// </summary>
public sealed class CollectDailyWheelResponseCommand : BonusResponseCommand
{
    const string TicketWin = "ticket_win";

    /// <summary>A refused spin leaves nothing to show on the wheel.</summary>
    protected override void OnServerError() => SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)PopupConfig.DailyWheel);

    protected override void Handle(HttpResponse notice, IProjectPlayerProxy player)
    {
        if (notice.Body == null)
        {
            Log.Error(NoBodyMessage);
            return;
        }
        var daily = notice.Body.GetValueOrDefault("daily") as Dictionary<string, object?> ?? [];
        var returnBonus = Number(notice.Body.GetValueOrDefault("returnBonus"));
        var friend = Number(notice.Body.GetValueOrDefault("friend"));
        var code = daily.GetValueOrDefault("code")?.ToString() ?? string.Empty;
        var reward = Number(daily.GetValueOrDefault("reward"));
        var tickets = returnBonus + friend;
        if (code == TicketWin)
        {
            tickets += reward;
            Quest(CollectTickets, tickets);
        }
        else
        {
            GrantBoosters(new Dictionary<string, int> { [code] = reward });
            Quest(CollectBoosters, reward);
        }
        player.Credits += tickets;
        if (tickets > 0)
            ReportGain(Tickets, tickets, player.Credits, ProjectAnalyticsPlacements.DailyWheel);
        player.LastDailyBonusTime = ServerNow();
        SendNotice(ProjectDailyWheelNoticeKey.CollectSpinResponse,
            new DailyWheelResponseNotice(Number(daily.GetValueOrDefault("slotNum")), code, reward, friend, returnBonus));
    }
}
