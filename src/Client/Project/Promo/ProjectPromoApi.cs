/*
 * Asks the server for the three promo awards, applies the answers, and runs the promos that need
 * steps of their own to open or complete. A request command calls ProjectPromoApiService, which
 * sends the matching config; the answer arrives under that config's response key at a response
 * command. Each response command rejects errors and empty answers before it touches the player or
 * sends a notice. HotDealCheckCommand only decides whether the hot deal's popup opens, and the
 * award request is separate from it. The first-time buyer's show binds its own completion command,
 * which lives until a completed purchase arrives.
 */
using Engine;
using Engine.Analytics.API;
using Engine.ExternalInterface.API;
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Platform.Serialization;
using Project.Users;
using PopupTable = Project.UI.PopupConfig;

namespace Project.Promo;

/// <summary>The game's three promo awards on the game script; the server computes what each pays.</summary>
public sealed class ProjectPromoApiConfig : ApiConfigBase
{
    public static readonly ProjectPromoApiConfig CollectReturnPromoAward = new(nameof(CollectReturnPromoAward), "promoReturn") { AnswersBalance = true };
    public static readonly ProjectPromoApiConfig RewardsCollectHotDeal = new(nameof(RewardsCollectHotDeal), "rewards_collect_hot_deal") { AnswersBalance = true };
    public static readonly ProjectPromoApiConfig WatchAndDownloadPromoAward = new(nameof(WatchAndDownloadPromoAward), "watch_and_download") { AnswersBalance = true };

    /// <summary>
    /// Private, so the static fields above are the full set of award actions. They share the POST
    /// method, the game script and the auth key, and differ in name and action.
    /// </summary>
    ProjectPromoApiConfig(string name, string action)
        : base(name, action, [], HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}

/// <summary>
/// Each method sends an empty parameter list, so the request states no amount. The answers come
/// back through the response commands, not as return values.
/// </summary>
public sealed class ProjectPromoApiService : ApiServiceBase<ProjectPromoApiConfig>
{
    public void PromoReturn() => Request(ProjectPromoApiConfig.CollectReturnPromoAward, []);

    public void RewardsCollectHotDealAward() => Request(ProjectPromoApiConfig.RewardsCollectHotDeal, []);

    public void CollectWatchAndDownloadPromoAward() => Request(ProjectPromoApiConfig.WatchAndDownloadPromoAward, []);
}

/// <summary>
/// Bound to the config's request key, so a popup asks for the award by notice and needs no
/// reference to the service.
/// </summary>
public sealed class PromoReturnRequestCommand : RequestCommand<ProjectPromoApiService>
{
    protected override void Send(ProjectPromoApiService service) => service.PromoReturn();
}

public sealed class RewardsCollectHotDealAwardRequestCommand : RequestCommand<ProjectPromoApiService>
{
    protected override void Send(ProjectPromoApiService service) => service.RewardsCollectHotDealAward();
}

public sealed class CollectWatchAndDownloadAwardRequestCommand : RequestCommand<ProjectPromoApiService>
{
    protected override void Send(ProjectPromoApiService service) => service.CollectWatchAndDownloadPromoAward();
}

/// <summary>
/// The return award's answer is a raw text. Only a real answer grants it: a failed request, an error status, an
/// empty text or "false" credits nothing and completes nothing. The amounts are the promo's own settings, which
/// the server pays the same.
/// </summary>
public sealed class PromoReturnResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string RefusedText = "Can't take a reward for the CollectReturnPromoAward";
    const string Placement = "ReturnBonus";

    public void Execute(HttpResponse response)
    {
        // The error code is tested first because a failed request may carry no usable text.
        // Nothing has been credited yet when any of these checks returns.
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        // The status must lie in 200 to 299 and the trimmed text must say something: a 204 with no
        // text is refused, as is a 200 with " false ".
        if (response.IsNetworkError || response.StatusCode is < 200 or > 299 || response.ResponseText.Trim() is "" or "false")
        {
            Log.Error(RefusedText);
            return;
        }
        // A missing promo list, settings or reward, or a reward that is not a dictionary, gives
        // null here. Both amounts then become 0, but the steps below still run, so the promo is
        // completed all the same.
        var reward = GetProxy<PromoListProxy>()?.GetData("return").CustomSettings?.GetValueOrDefault("reward") as Dictionary<string, object?>;
        var tickets = Whole(reward?.GetValueOrDefault("tickets"));
        var boosters = Whole(reward?.GetValueOrDefault("instant_win"));
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        // Credits are added before the analytics notices below, which therefore report the balance
        // after the award: 100 credits and 20 tickets are sent as an amount of 20 and a balance of
        // 120.
        if (player is not null)
            player.Credits += tickets;
        SendNotice(Collections.ProjectCollectionsNoticeKey.ApplyBoosterAwards, new Dictionary<string, int> { ["instant_win"] = boosters });
        // Reports the completion under the promo's catalogue code, which differs from the award's
        // action name, "promoReturn".
        SendNotice(PromoApiConfig.PromoCompleted.RequestNoticeKey, "return");
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        BingoGame.Impl.HolidayQuests.Add("collect_boosters", boosters);
        BingoGame.Impl.HolidayQuests.Add("collect_tickets", tickets);
        SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(tickets, player?.Credits ?? 0, "tickets", "tickets", "tickets", Placement));
        SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(boosters, player?.BoosterCount ?? 0, "boosters", "boosters", "boosters", Placement));
    }

    /// <summary>
    /// Settings hold loosely typed numbers, so the value goes through double and is cut towards
    /// zero: null gives 0, 5 gives 5 and 2.9 gives 2. Text is read with the invariant culture, and
    /// text that is not a number throws.
    /// </summary>
    static int Whole(object? value) => value is null ? 0 : (int)Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The hot deal's answer: credits with boosters by name, or one booster alone.</summary>
public sealed class RewardsCollectHotDealAwardResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is null)
        {
            Log.Error("Response is null");
            return;
        }
        // The amounts come from the answer itself here, unlike the return award, which takes them
        // from the promo's settings.
        if (response.Body.GetValueOrDefault("bonus") is not Dictionary<string, object?> bonus)
        {
            Log.Warn("Response does not contains bonus");
            return;
        }
        var boosters = new Dictionary<string, int>();
        // The "credits" key picks the answer's shape. {"credits": 50, "boostersByName": {"a": 2}}
        // adds 50 credits and 2 of "a"; {"a": 3} has no credits and gives 3 of "a". Booster names
        // are read only from "boostersByName" when credits are present.
        if (bonus.TryGetValue("credits", out var credits))
        {
            if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is { } player)
                player.Credits += Whole(credits);
            if (bonus.GetValueOrDefault("boostersByName") is Dictionary<string, object?> byName)
            {
                foreach (var (code, count) in byName)
                    boosters[code] = Whole(count);
            }
        }
        else if (bonus.Count > 0)
        {
            // Only one entry is taken, so this shape relies on the bonus holding a single booster.
            // The count check above keeps First from throwing on an empty bonus.
            var first = bonus.First();
            boosters[first.Key] = Whole(first.Value);
        }
        // Sent even when no booster was found, with an empty dictionary, so its handler must
        // accept one.
        SendNotice(Collections.ProjectCollectionsNoticeKey.ApplyBoosterAwards, boosters);
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }

    static int Whole(object? value) => value is null ? 0 : (int)Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The watch-and-download answer: "true" in any case refreshes the player, who was paid by the server.</summary>
public sealed class CollectWatchAndDownloadAwardResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (string.IsNullOrEmpty(response.ResponseText))
        {
            Log.Error("Response is null");
            return;
        }
        // Nothing is credited locally; the refresh brings in what the server paid. "True" and "
        // true " both pass, while "false", "1" or any other text leaves the player as it is and
        // logs nothing.
        if (bool.TryParse(response.ResponseText.Trim(), out var paid) && paid)
            SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }
}

/// <summary>
/// After the first purchase: the hot deal shows once, when its conditions other than place and timing hold. Its
/// award is asked for when the player collects it (the popup), so the balance moves then, by the server's figure.
/// </summary>
public abstract class HotDealCheckCommand : Command, ISimpleCommand
{
    /// <summary>
    /// All of these bits must be set for the popup to open; other bits in the mask are ignored. A
    /// mask that lacks only Level, for example, is a refusal.
    /// </summary>
    const PromoCondition Needed = PromoCondition.Audience | PromoCondition.Compatibility | PromoCondition.CompleteCount | PromoCondition.Custom
        | PromoCondition.DontShowAgain | PromoCondition.CompleteFrequency | PromoCondition.Level | PromoCondition.Weekdays;

    public void Execute()
    {
        // The notice carries both the question and the answer: the handler writes ConditionsMask
        // into this same object, and must do so before SendNotice returns, as the mask is read
        // straight after.
        var question = new PromoConditionNotice { PromoCode = "rewards_collect_hot_deal_promo" };
        SendNotice(PromoNoticeKey.CheckPromoConditions, question);
        Log.Info(GetType().Name + ":: PromoCondition - " + question.ConditionsMask);
        if ((question.ConditionsMask & Needed) == Needed)
            SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupTable.RewardsCollectHotDealPromo);
        // Reached whether or not the popup was shown, so a refusal also uses up this binding's
        // single check.
        Unbind();
    }
}

/// <summary>
/// A type of its own, so that it is bound and unbound apart from its sibling. PromosCompleteCommand
/// sends its notice on a purchase when the player's PayerInfo holds exactly one entry.
/// </summary>
public sealed class CollectRewardsHotDealPromoCommand : HotDealCheckCommand;

public sealed class ShowRewardsCollectHotDealPromoCommand : HotDealCheckCommand;

/// <summary>The first-time buyer's offer is the shop at its coins; any first completed purchase completes it.</summary>
public sealed class ShowFirstTimeBuyerPromoCommand : Command, ICustomCommand<PromoConfigBase>
{
    public void Execute(PromoConfigBase? config)
    {
        if (config is null)
        {
            Log.Warn("The promoConfig is null");
            return;
        }
        // The offer can be shown several times before a purchase, so the completion command is
        // bound only if it is not bound yet; a second binding could complete the promo twice.
        if (!IsCommandBound<FirstTimeBuyerPromoCompleteCommand>(PromoCompleteNoticeKey.FirstTimeBuyerPromoComplete))
            Facade!.BindCommand<FirstTimeBuyerPromoCompleteCommand, Engine.Billing.API.PurchaseData>(PromoCompleteNoticeKey.FirstTimeBuyerPromoComplete);
        SendNotice(UINoticeKey.PushPopupAtTab, new UIComponentTabNotice(PopupTable.Shop, "Tickets"));
        SendNotice(PromoApiConfig.PromoShown.RequestNoticeKey, config.Code);
    }
}

public sealed class FirstTimeBuyerPromoCompleteCommand : Command, ICustomCommand<Engine.Billing.API.PurchaseData>
{
    public void Execute(Engine.Billing.API.PurchaseData purchase)
    {
        // Any other status returns before Unbind, so the command stays bound and waits for a later
        // purchase that does complete.
        if (purchase.Status != "completed")
            return;
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice("first_time_buyer_special"));
        // Later purchases no longer reach this command, until the offer is shown again and binds
        // it anew.
        Unbind();
    }
}

/// <summary>The community promo opens the community page; it has no popup.</summary>
public sealed class ShowCommunityCommand : Command, ISimpleCommand
{
    /// <summary>
    /// Without the settings proxy or a community address, the notice is still sent, with an empty
    /// text.
    /// </summary>
    public void Execute() => SendNotice(ExternalInterfaceNoticeKey.OpenUrl, GetProxy<CommonSettingsProxy>()?.Community ?? "");
}

/// <summary>Rate us reports its own show, then queues its popup.</summary>
public sealed class ShowRateUsPromoCommand : Command, ICustomCommand<PromoConfigBase>
{
    public void Execute(PromoConfigBase? config)
    {
        // The config supplies the code for the show report, so without it neither the report nor
        // the popup goes out.
        if (config is null)
        {
            Log.Warn("The PromoConfig is null");
            return;
        }
        SendNotice(PromoApiConfig.PromoShown.RequestNoticeKey, config.Code);
        SendNotice(UINoticeKey.PushPopup, (PopupConfigBase)PopupTable.RateUsPromo);
    }
}
