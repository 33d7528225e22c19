using Engine.EventCenter.API;
using Engine.Http.Impl;
using Engine.Promo.API;
using Engine.Time.API;
using Engine.Users.API;
using Framework;

namespace Engine.Promo.Impl;

public sealed class PromoShownRequestCommand : ReportRequestCommand<PromoApiService>
{
    protected override void Report(PromoApiService service, string code) => service.PromoShown(code);
}

public sealed class PromoCompletedRequestCommand : ReportRequestCommand<PromoApiService>
{
    protected override void Report(PromoApiService service, string code) => service.PromoCompleted(code);
}

public sealed class PromoDontShowAgainRequestCommand : ReportRequestCommand<PromoApiService>
{
    protected override void Report(PromoApiService service, string code) => service.PromoDontShowAgain(code);
}

/// <summary>An answer to a promo report is the player's whole promo history, which replaces the player's copy.</summary>
public abstract class PromoReportResponseCommand : HistoryReportResponseCommand
{
    protected override string HistoryKey => "promosHistory";
}

public sealed class PromoShownResponseCommand : PromoReportResponseCommand;

public sealed class PromoCompletedResponseCommand : PromoReportResponseCommand;

public sealed class PromoDontShowAgainResponseCommand : PromoReportResponseCommand;

/// <summary>
/// Completes a promo by code, but only inside its active window (or always, for a promo without one). The server
/// is told, and the local history counts it at once so that the promo stops showing before the answer arrives.
/// </summary>
public sealed class CompleteIfActivePromoCommand : Command, ICustomCommand<CompleteActivePromoNotice>
{
    public void Execute(CompleteActivePromoNotice notice)
    {
        var code = notice.PromoCode;
        var promo = GetProxy<PromoListProxy>()?.GetData(code) ?? default;
        var player = GetProxy<IPlayerProxy>();
        var now = PromoClock.Now(GetProxy<ISynchronizedServerTimeService>());
        if (promo.ActiveInterval == -1)
            Complete(code, player, now);
        else if (PromoClock.TryGetHistory(player, code, out var entry) && PromoClock.ActiveTimeLeft(entry, promo.ActiveInterval, now) is not null)
            Complete(code, player, now);
        if (!string.IsNullOrEmpty(promo.EventBanner))
            SendNotice(EventCenterNoticeKey.RemoveBanner, promo);
    }

    void Complete(string code, IPlayerProxy? player, DateTime now)
    {
        SendNotice(PromoApiConfig.PromoCompleted.RequestNoticeKey, code);
        if (player?.PromosHistory is not { } history || !history.TryGetValue(code, out var entry))
            return;
        entry.CompleteCount++;
        entry.LastCompletedDate = now;
        history[code] = entry;
        player.PromosHistory = history;
    }
}
