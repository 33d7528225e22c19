using HolidayManager.API;
using HolidayManager.ValentinesDay;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.Halloween;

/// <summary>The Halloween game's configuration: the couples games' fields, filled from the holiday's parameters.</summary>
public sealed class HalloweenConfigData : CouplesConfigData;

/// <summary>The Halloween progress the server keeps: the roadmap stage, its candies and the last visit's result.</summary>
public class HalloweenSynchronizedData : CouplesSynchronizedData;

/// <summary>The Halloween game's whole save; the houses' cooldown timers stay on the device.</summary>
public sealed class HalloweenSaveVO : HalloweenSynchronizedData, ICouplesSave
{
    public List<CooldownTimer> CooldownTimers = [];

    List<CooldownTimer> ICouplesSave.Timers => CooldownTimers;
}

/// <summary>Tells the holiday service which record the Halloween game mirrors on the server.</summary>
public sealed class HalloweenDataTypeConfig : HolidayManagerDataTypeConfig
{
    public override Type SynchronizedDataType => typeof(HalloweenSynchronizedData);

    [ViewTemplate("HolidayManagerGames/Halloween/DataTypeConfig")]
    static SceneObject Build(TemplateBuilder t) => t.Root("DataTypeConfig", root => root.Add<HalloweenDataTypeConfig>());
}

/// <summary>
/// Trick or treat: the couples game played on houses, with candies to gather. Its rules are the couples games';
/// its records, save key and log lines are its own, and its currency arrives without flying icons.
/// </summary>
public sealed class HalloweenGameController : CouplesGameController
{
    public const string Key = "Halloween";

    readonly HalloweenConfigData _configData = new();

    public HalloweenConfigData Config => _configData;

    public HalloweenSaveVO SaveVO => (HalloweenSaveVO)_saveVO!;

    public override CouplesConfigData GameConfig => _configData;

    public Type SynchronizedDataType => typeof(HalloweenSynchronizedData);

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "";

    public override string HolidayCurrencyName2 => "";

    protected override string LogName => "HalloweenGameController";

    protected override HolidaySynchronizedData CreateSave() => new HalloweenSaveVO();

    protected override void BindSelf() => ServiceLocator.Bind<HalloweenGameController>(this);

    public override void FlyCurrency(int count, System.Numerics.Vector3 startPosition, System.Numerics.Vector3 targetPosition, float flyTime)
    {
    }
}
