using Bonus.API;
using Engine.App.API;
using Engine.Http.API;
using Engine.Time.API;
using Framework;

namespace Bonus.Impl;

/// <summary>The lobby's timed bonuses, the daily wheel and the chests: their server actions and the per-second timers.</summary>
public sealed class BonusExtension : Extension
{
#pragma warning disable CA1707 // The constant keeps the game's own name.
    public const int HOURLY_BONUS_INTERVAL = 3;
#pragma warning restore CA1707

    protected override void Extend()
    {
        base.Extend();
        AddProxy<BonusApiService>();
        AddProxy<ReturnBonusProxy>();
        AddProxy<WheelSectorListProxy>();
        BindCommand<CollectDailyBonusRequestCommand>(BonusApiConfig.CollectDailyBonus.RequestNoticeKey);
        BindCommand<CollectDailyBonusResponseCommand, HttpResponse>(BonusApiConfig.CollectDailyBonus.ResponseNoticeKey);
        BindCommand<CollectProgressiveDailyBonusRequestCommand>(BonusApiConfig.CollectProgressiveDailyBonus.RequestNoticeKey);
        BindCommand<CollectProgressiveDailyBonusResponseCommand, HttpResponse>(BonusApiConfig.CollectProgressiveDailyBonus.ResponseNoticeKey);
        BindCommand<CollectDailyWheelRequestCommand, string>(BonusApiConfig.CollectDailyWheel.RequestNoticeKey);
        BindCommand<CollectDailyWheelResponseCommand, HttpResponse>(BonusApiConfig.CollectDailyWheel.ResponseNoticeKey);
        BindCommand<CollectHourlyBonusRequestCommand>(BonusApiConfig.CollectHourlyBonus.RequestNoticeKey);
        BindCommand<CollectHourlyBonusResponseCommand, HttpResponse>(BonusApiConfig.CollectHourlyBonus.ResponseNoticeKey);
        BindCommand<OpenChestRequestCommand>(BonusApiConfig.OpenChest.RequestNoticeKey);
        BindCommand<OpenChestResponseCommand, HttpResponse>(BonusApiConfig.OpenChest.ResponseNoticeKey);
        BindCommand<UpdateDailyBonusCommand, DateTime>(TimeNoticeKey.EverySecond);
        BindCommand<UpdateHourlyBonusCommand, DateTime>(TimeNoticeKey.EverySecond);
        BindCommand<InitializeWheelSectorListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseWheelsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParseReturnBonusCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
    }

    protected override void CleanUp()
    {
        RemoveProxy<BonusApiService>();
        RemoveProxy<ReturnBonusProxy>();
        RemoveProxy<WheelSectorListProxy>();
        UnbindCommand<CollectDailyBonusRequestCommand>(BonusApiConfig.CollectDailyBonus.RequestNoticeKey);
        UnbindCommand<CollectDailyBonusResponseCommand>(BonusApiConfig.CollectDailyBonus.ResponseNoticeKey);
        UnbindCommand<CollectProgressiveDailyBonusRequestCommand>(BonusApiConfig.CollectProgressiveDailyBonus.RequestNoticeKey);
        UnbindCommand<CollectProgressiveDailyBonusResponseCommand>(BonusApiConfig.CollectProgressiveDailyBonus.ResponseNoticeKey);
        UnbindCommand<CollectDailyWheelRequestCommand>(BonusApiConfig.CollectDailyWheel.RequestNoticeKey);
        UnbindCommand<CollectDailyWheelResponseCommand>(BonusApiConfig.CollectDailyWheel.ResponseNoticeKey);
        UnbindCommand<CollectHourlyBonusRequestCommand>(BonusApiConfig.CollectHourlyBonus.RequestNoticeKey);
        UnbindCommand<CollectHourlyBonusResponseCommand>(BonusApiConfig.CollectHourlyBonus.ResponseNoticeKey);
        UnbindCommand<OpenChestRequestCommand>(BonusApiConfig.OpenChest.RequestNoticeKey);
        UnbindCommand<OpenChestResponseCommand>(BonusApiConfig.OpenChest.ResponseNoticeKey);
        UnbindCommand<UpdateDailyBonusCommand>(TimeNoticeKey.EverySecond);
        UnbindCommand<UpdateHourlyBonusCommand>(TimeNoticeKey.EverySecond);
        UnbindCommand<InitializeWheelSectorListCommand>(ApplicationNoticeKey.Initialize);
        UnbindCommand<ParseWheelsCommand>(ApplicationNoticeKey.ParseGameData);
        UnbindCommand<ParseReturnBonusCommand>(ApplicationNoticeKey.ParseGameData);
        base.CleanUp();
    }
}
