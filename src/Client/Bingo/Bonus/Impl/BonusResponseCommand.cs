using Engine.Users.API;
using Engine;
using Engine.Analytics.API;
using BingoGame.Impl;
using Engine.Http.API;
using Engine.Time.API;
using Framework;
using Platform.Hosting;
using Project.Collections;
using Project.Users;

namespace Bonus.Impl;

/// <summary>What the bonus answers share: the error check, the server's time now and how a grant reaches the player.</summary>
public abstract class BonusResponseCommand : Command, ICustomCommand<HttpResponse>
{
    protected const string NoBodyMessage = "Response is null";
    protected const string CollectTickets = "collect_tickets";
    protected const string CollectBoosters = "collect_boosters";
    protected const string Tickets = "tickets";
    protected const string Boosters = "boosters";

    public void Execute(HttpResponse notice)
    {
        if (!string.IsNullOrEmpty(notice.Error.code))
        {
            Log.Warn(notice.Error.ToString());
            OnServerError();
            return;
        }
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        if (player != null)
            Handle(notice, player);
    }

    protected abstract void Handle(HttpResponse notice, IProjectPlayerProxy player);

    protected virtual void OnServerError()
    {
    }

    protected DateTime ServerNow() => GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;

    /// <summary>Boosters go to the item model through the round model's award path.</summary>
    protected void GrantBoosters(Dictionary<string, int> boosters) => SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, boosters);

    /// <summary>Reports a gain whose currency, item id and item type are one name, with the balance after it.</summary>
    protected void ReportGain(string item, int amount, int balance, ProjectAnalyticsPlacements placement) =>
        SendNotice(AnalyticsNotice.SendResourceAdd, AnalyticsResourcesNotice.Of(item, amount, balance, placement));

    protected static void Quest(string questId, int amount) => HolidayQuests.Add(questId, amount);

    protected static int Number(object? value) => ServerValue.ToInt32(value);
}
