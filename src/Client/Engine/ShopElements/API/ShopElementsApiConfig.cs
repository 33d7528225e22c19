using Engine.Http.API;

namespace Engine.ShopElements.API;

/// <summary>The two reports of a shop element on the game script; each answers the player's whole element history.</summary>
public sealed class ShopElementsApiConfig : ApiConfigBase
{
    public static readonly ShopElementsApiConfig ShopElementShown = new(nameof(ShopElementShown), "shopElementForUserShowed");
    public static readonly ShopElementsApiConfig ShopElementCompleted = new(nameof(ShopElementCompleted), "shopElementForUserCompleted");

    ShopElementsApiConfig(string name, string action)
        : base(name, action, ["code"], HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
