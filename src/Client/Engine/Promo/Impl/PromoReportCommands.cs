using Engine.EventCenter.API;
using Engine.Http.API;
using Engine.Promo.API;
using Engine.Time.API;
using Engine.Users.API;
using Framework;

namespace Engine.Promo.Impl;

public sealed class PromoShownRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? code)
    {
        if (code is not null)
            GetProxy<PromoApiService>()?.PromoShown(code);
    }
}

public sealed class PromoCompletedRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? code)
    {
        if (code is not null)
            GetProxy<PromoApiService>()?.PromoCompleted(code);
    }
}

public sealed class PromoDontShowAgainRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? code)
    {
        if (code is not null)
            GetProxy<PromoApiService>()?.PromoDontShowAgain(code);
    }
}

/// <summary>An answer to a promo report is the player's whole promo history, which replaces the player's copy.</summary>
public abstract class PromoReportResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoBodyText = "Response is null";

    public void Execute(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is null)
        {
            Log.Error(NoBodyText);
            return;
        }
        SendNotice(PlayerNoticeKey.PrepareToParsePlayer, new Dictionary<string, object?> { ["promosHistory"] = response.Body });
    }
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
