/*
 * Plugs the game's promos into the engine's promo extension. The base asks for the catalogue
 * through GetConfigMap, while AddProxies and BindCommands add the award service and tie each
 * notice key to its command. A completion takes two steps: CompleteActivePromos fans out to the
 * single promos' notices, and their handlers answer with CompleteIfActivePromo. Each override
 * calls its base, and the proxies are removed in the reverse of the order they were added.
 */
using Engine.Http.API;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Framework;

namespace Project.Promo;

/// <summary>
/// The game's promotions: its catalogue, its three award actions, its own promo rules, the two steps of a
/// completion, and the show commands of the promos that do not open through the common show.
/// </summary>
public class ProjectPromoExtension : PromoExtension
{
    /// <summary>
    /// Each key here also needs a command in BindCommands, since the common show does not open
    /// these promos.
    /// </summary>
    static readonly Enum[] OwnShowKeys = [ProjectPromoNoticeKey.ShowFirstTimeBuyerPromo, ProjectPromoNoticeKey.ShowCommunityPromo, ProjectPromoNoticeKey.ShowRateUsPromo];

    /// <summary>
    /// A dictionary is not covariant in its values, so the map is rebuilt with each entry cast to
    /// the base type.
    /// </summary>
    protected override Dictionary<string, PromoConfigBase> GetConfigMap() =>
        PromoConfig.GetMap().ToDictionary(entry => entry.Key, entry => (PromoConfigBase)entry.Value);

    protected override void AddProxies()
    {
        base.AddProxies();
        AddProxy<ProjectPromoApiService>();
        // Looked up after the base has added its proxies. If the promo proxy is not there, the own
        // show keys are not registered and start-up goes on.
        if (Facade!.RetrieveProxy<PromoProxy>(typeof(PromoProxy)) is { } catalogue)
        {
            foreach (var key in OwnShowKeys)
                catalogue.AddShowNoticeKey(key);
        }
    }

    protected override void RemoveProxies()
    {
        RemoveProxy<ProjectPromoApiService>();
        base.RemoveProxies();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        // Each award needs two bindings, one for its request key and one for its response key.
        // Without the second, the server's answer would arrive and nothing here would apply it.
        BindCommand<PromoReturnRequestCommand>(ProjectPromoApiConfig.CollectReturnPromoAward.RequestNoticeKey);
        BindCommand<RewardsCollectHotDealAwardRequestCommand>(ProjectPromoApiConfig.RewardsCollectHotDeal.RequestNoticeKey);
        BindCommand<CollectWatchAndDownloadAwardRequestCommand>(ProjectPromoApiConfig.WatchAndDownloadPromoAward.RequestNoticeKey);
        BindCommand<PromoReturnResponseCommand, HttpResponse>(ProjectPromoApiConfig.CollectReturnPromoAward.ResponseNoticeKey);
        BindCommand<RewardsCollectHotDealAwardResponseCommand, HttpResponse>(ProjectPromoApiConfig.RewardsCollectHotDeal.ResponseNoticeKey);
        BindCommand<CollectWatchAndDownloadAwardResponseCommand, HttpResponse>(ProjectPromoApiConfig.WatchAndDownloadPromoAward.ResponseNoticeKey);
        BindCommand<PromosCompleteCommand, CompleteActivePromoNotice>(PromoNoticeKey.CompleteActivePromos);
        BindCommand<CompleteIfActivePromoCommand, CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        BindCommand<CheckCustomConditionPromoCommand, PromoCustomConditionNotice>(PromoNoticeKey.CheckCustomConditionPromo);
        BindCommand<ShowFirstTimeBuyerPromoCommand, PromoConfigBase>(ProjectPromoNoticeKey.ShowFirstTimeBuyerPromo);
        BindCommand<CollectRewardsHotDealPromoCommand>(ProjectPromoNoticeKey.CollectRewardsHotDealPromo);
        BindCommand<ShowRewardsCollectHotDealPromoCommand>(ProjectPromoNoticeKey.ShowCollectRewardsHotDealPromo);
        BindCommand<ShowCommunityCommand>(ProjectPromoNoticeKey.ShowCommunityPromo);
        BindCommand<ShowRateUsPromoCommand, PromoConfigBase>(ProjectPromoNoticeKey.ShowRateUsPromo);
        // The console actions capture this facade, so CleanUp has to unregister them when the
        // extension goes.
        PromoDevViews.Register(Facade!);
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        PromoDevViews.Unregister();
    }
}
