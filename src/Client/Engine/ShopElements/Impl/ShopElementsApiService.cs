using Engine.Http.Impl;
using Engine.ShopElements.API;

namespace Engine.ShopElements.Impl;

/// <summary>Reports a shop element as shown or completed; both carry the player's auth key as "ak".</summary>
public sealed class ShopElementsApiService : ApiServiceBase<ShopElementsApiConfig>
{
    public void ShopElementShown(string code) => Request(ShopElementsApiConfig.ShopElementShown, [code]);

    public void ShopElementCompleted(string code) => Request(ShopElementsApiConfig.ShopElementCompleted, [code]);
}
