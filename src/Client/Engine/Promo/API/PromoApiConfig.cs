using Engine.Http.API;

namespace Engine.Promo.API;

/// <summary>The three promo reports on the game script; each answers the player's whole promo history.</summary>
public sealed class PromoApiConfig : ApiConfigBase
{
    public static readonly PromoApiConfig PromoShown = new("PromoShown", "promoForUserShowed", ["promoCode"]);
    public static readonly PromoApiConfig PromoCompleted = new("PromoCompleted", "promoForUserCompleted", ["promoCode"]);
    public static readonly PromoApiConfig PromoDontShowAgain = new("PromoDontShowAgain", "promoDontShowAgain", ["promoCode"]);

    public PromoApiConfig(string name, string action, IEnumerable<string>? requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
