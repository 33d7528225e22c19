using Engine.ShopElements.API;
using Framework;

namespace Engine.ShopElements.Impl;

/// <summary>
/// The shop elements by code. Availability is never cached: each question runs the six condition commands on
/// the player and the server clock as they are now.
/// </summary>
public sealed class ShopElementsProxy() : Proxy<Dictionary<string, ShopElementData>>([])
{
    const string AskText = "ShopElementsProxy::isAvailable code='";
    const string UnknownFormat = "ShopElementsProxy: code='{0}' was not founded";
    const string ResultFormat = "ShopElementsProxy::isAvailable = {0}";

    public bool isAvailable(string code)
    {
        Log.Info(AskText + code + "'");
        if (!Data.ContainsKey(code))
        {
            Log.Info(string.Format(UnknownFormat, code));
            return false;
        }
        var notice = new ShopElementConditionNotice { Code = code };
        SendNotice(ShopElementNoticeKey.CheckConditions, notice);
        var available = notice.ConditionsMask == ShopElementCondition.All;
        Log.Info(string.Format(ResultFormat, available));
        return available;
    }

    /// <summary>A copy of the element, or an all-empty record for an unknown code.</summary>
    public ShopElementData GetShopElement(string code) => Data.TryGetValue(code, out var element) ? element.Copy() : default;

    public Dictionary<string, ShopElementData> GetShopElementList() => Data;

    public void SetData(string code, ShopElementData element) => Data[code] = element;
}
