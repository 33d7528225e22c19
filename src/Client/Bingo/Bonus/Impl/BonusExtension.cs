/*
 * Wires the bonus module into the app by adding its proxies and binding commands to notices. Each
 * action has a request notice, whose command calls BonusApiService, and a response notice, whose
 * HttpResponse goes to the command that credits the player. The per-second, initialize and
 * game-data notices drive the remaining commands.
 */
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
    /// <summary>
    /// In hours; CollectHourlyBonusResponseCommand turns it into the TimeSpan it gives its
    /// subscribers.
    /// </summary>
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
        // The only request notice here with a body: the wheel id, passed on as the request's
        // parameter.
        BindCommand<CollectDailyWheelRequestCommand, string>(BonusApiConfig.CollectDailyWheel.RequestNoticeKey);
        BindCommand<CollectDailyWheelResponseCommand, HttpResponse>(BonusApiConfig.CollectDailyWheel.ResponseNoticeKey);
        BindCommand<CollectHourlyBonusRequestCommand>(BonusApiConfig.CollectHourlyBonus.RequestNoticeKey);
        BindCommand<CollectHourlyBonusResponseCommand, HttpResponse>(BonusApiConfig.CollectHourlyBonus.ResponseNoticeKey);
        BindCommand<OpenChestRequestCommand>(BonusApiConfig.OpenChest.RequestNoticeKey);
        BindCommand<OpenChestResponseCommand, HttpResponse>(BonusApiConfig.OpenChest.ResponseNoticeKey);
        // Both timers listen to the same notice and receive the same DateTime.
        BindCommand<UpdateDailyBonusCommand, DateTime>(TimeNoticeKey.EverySecond);
        BindCommand<UpdateHourlyBonusCommand, DateTime>(TimeNoticeKey.EverySecond);
        BindCommand<InitializeWheelSectorListCommand>(ApplicationNoticeKey.Initialize);
        // Both parsers get the whole game-data dictionary.
        BindCommand<ParseWheelsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParseReturnBonusCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
    }

    protected override void CleanUp()
    {
        // Mirrors the proxies added in Extend; one added there needs its removal here.
        RemoveProxy<BonusApiService>();
        RemoveProxy<ReturnBonusProxy>();
        RemoveProxy<WheelSectorListProxy>();
        base.CleanUp();
    }
}
