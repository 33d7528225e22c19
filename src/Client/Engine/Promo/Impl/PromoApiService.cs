using Engine.Http.Impl;
using Engine.Promo.API;

namespace Engine.Promo.Impl;

/// <summary>Reports a promo as shown, completed or not to be shown again; each carries the player's auth key as "ak".</summary>
public sealed class PromoApiService : ApiServiceBase<PromoApiConfig>
{
    public void PromoShown(string code) => Request(PromoApiConfig.PromoShown, [code]);

    public void PromoCompleted(string code) => Request(PromoApiConfig.PromoCompleted, [code]);

    public void PromoDontShowAgain(string code) => Request(PromoApiConfig.PromoDontShowAgain, [code]);
}
