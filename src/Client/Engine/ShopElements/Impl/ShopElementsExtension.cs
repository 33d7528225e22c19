/*
 * Wires the shop elements into the framework: it registers the proxy that holds the elements and
 * the service that sends reports, then binds commands to notice keys. Each report has a request
 * key, carrying the element's code, and a response key, carrying the HTTP answer. Game data
 * parsing and the availability conditions are bound by notice as well, so callers need only the
 * proxy or a key.
 */
using Engine.App.API;
using Engine.Http.API;
using Engine.ShopElements.API;
using Framework;

namespace Engine.ShopElements.Impl;

/// <summary>The shop elements: the model, its parser, the six conditions of an availability question and the two reports.</summary>
public class ShopElementsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<ShopElementsProxy>();
        AddProxy<ShopElementsApiService>();
        BindCommand<ShopElementShownRequestCommand, string>(ShopElementsApiConfig.ShopElementShown.RequestNoticeKey);
        BindCommand<ShopElementCompletedRequestCommand, string>(ShopElementsApiConfig.ShopElementCompleted.RequestNoticeKey);
        BindCommand<ShopElementShownResponseCommand, HttpResponse>(ShopElementsApiConfig.ShopElementShown.ResponseNoticeKey);
        BindCommand<ShopElementCompletedResponseCommand, HttpResponse>(ShopElementsApiConfig.ShopElementCompleted.ResponseNoticeKey);
        BindCommand<ParseShopElementsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        // All six condition commands listen to the same key. If one is left unbound its bit is
        // never set, and isAvailable, which needs the full mask, answers false for every element.
        BindCommand<CheckAudienceConditionCommand, ShopElementConditionNotice>(ShopElementNoticeKey.CheckConditions);
        BindCommand<CheckCompleteCountConditionCommand, ShopElementConditionNotice>(ShopElementNoticeKey.CheckConditions);
        BindCommand<CheckDaysAfterInstallConditionCommand, ShopElementConditionNotice>(ShopElementNoticeKey.CheckConditions);
        BindCommand<CheckLevelConditionCommand, ShopElementConditionNotice>(ShopElementNoticeKey.CheckConditions);
        BindCommand<CheckWeekdaysConditionCommand, ShopElementConditionNotice>(ShopElementNoticeKey.CheckConditions);
        BindCommand<CheckPeriodConditionCommand, ShopElementConditionNotice>(ShopElementNoticeKey.CheckConditions);
    }

    protected override void CleanUp()
    {
        RemoveProxy<ShopElementsProxy>();
        RemoveProxy<ShopElementsApiService>();
        base.CleanUp();
    }
}
