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
        UnbindCommand<ShopElementShownRequestCommand>(ShopElementsApiConfig.ShopElementShown.RequestNoticeKey);
        UnbindCommand<ShopElementCompletedRequestCommand>(ShopElementsApiConfig.ShopElementCompleted.RequestNoticeKey);
        UnbindCommand<ShopElementShownResponseCommand>(ShopElementsApiConfig.ShopElementShown.ResponseNoticeKey);
        UnbindCommand<ShopElementCompletedResponseCommand>(ShopElementsApiConfig.ShopElementCompleted.ResponseNoticeKey);
        UnbindCommand<ParseShopElementsCommand>(ApplicationNoticeKey.ParseGameData);
        UnbindCommand<CheckAudienceConditionCommand>(ShopElementNoticeKey.CheckConditions);
        UnbindCommand<CheckCompleteCountConditionCommand>(ShopElementNoticeKey.CheckConditions);
        UnbindCommand<CheckDaysAfterInstallConditionCommand>(ShopElementNoticeKey.CheckConditions);
        UnbindCommand<CheckLevelConditionCommand>(ShopElementNoticeKey.CheckConditions);
        UnbindCommand<CheckWeekdaysConditionCommand>(ShopElementNoticeKey.CheckConditions);
        UnbindCommand<CheckPeriodConditionCommand>(ShopElementNoticeKey.CheckConditions);
        base.CleanUp();
    }
}
