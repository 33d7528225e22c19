using HolidayManager.API;
using Korvane.Services;

namespace HolidayManager.ValentinesDay;

/// <summary>The couples game of Valentine's day: hearts gathered from couples, saved under its own key.</summary>
public class ValentinesDayGameController : CouplesGameController
{
    public const string Key = "ValentinesDay";

    readonly ValentinesDayConfigData _configData = new();

    public ValentinesDayConfigData Config => _configData;

    public ValentinesDaySaveVO SaveVO => (ValentinesDaySaveVO)_saveVO!;

    public override CouplesConfigData GameConfig => _configData;

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "";

    public override string HolidayCurrencyName2 => "";

    protected override string LogName => "ValentinesDayGameController";

    protected override HolidaySynchronizedData CreateSave() => new ValentinesDaySaveVO();

    protected override void BindSelf() => ServiceLocator.Bind<ValentinesDayGameController>(this);
}

/// <summary>The Easter reskin: the same game with carrots to pay and eggs to gather, saved under its own key.</summary>
public sealed class EasterGameController : ValentinesDayGameController
{
    public new const string Key = "Easter";

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "carrot";

    public override string HolidayCurrencyName2 => "egg";

    /// <summary>The carrots fly as Easter's own currency, without the base's log line.</summary>
    public override void FlyCurrency(int count, System.Numerics.Vector3 startPosition, System.Numerics.Vector3 targetPosition, float flyTime)
    {
        CurrencyFly?.FlyCurrency("currency_" + Key, count, startPosition, targetPosition, flyTime, null);
        PlaySound("easter_carrot");
    }
}
