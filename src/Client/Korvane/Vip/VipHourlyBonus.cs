/*
 * Pays a bonus when a stored date is more than the configured number of hours old. Load reads the
 * saved date and runs the first check; a switch to VIP runs the same check again. No timer runs
 * here, so an interval that ends in between is paid at the next of those moments. Missed intervals
 * do not add up, because each payment restarts the count from the current local time.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Save;
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.Vip;

/// <summary>Pays a VIP player a fixed amount once per configured number of hours, checked at load and when VIP turns on.</summary>
public sealed class VipHourlyBonus : ServiceWithConfig<VipHourlyBonusConfig>
{
    const string BonusItemId = "vip_bonus";

    readonly VipHourlySaveVO _saveVO = new();
    IVipManager? _vipManager;
    ISaveService? _saveService;
    ICurrencyManager? _currencyManager;

    static VipHourlyBonus()
    {
        ServiceDeclarations.ServiceBind<VipHourlyBonus>(typeof(VipHourlyBonus));
        ServiceDeclarations.InjectService<VipHourlyBonus, IVipManager>((b, s) => b._vipManager = s);
        ServiceDeclarations.InjectService<VipHourlyBonus, ISaveService>((b, s) => b._saveService = s);
        ServiceDeclarations.InjectService<VipHourlyBonus, ICurrencyManager>((b, s) => b._currencyManager = s);
    }

    static DateTime Now => DeviceClock.Current.LocalNow;

    public override void Load()
    {
        EngineConsole.Log("VipHourlyBonus: Load");
        LoadServiceConfig();
        if (_vipManager is not null)
            _vipManager.VipStatusChangedEvent += OnVipStatusChanged;
        // Has to come before Check, which would take a date not yet loaded for a first start and
        // put the bonus off.
        _saveService?.RegisterAndLoad(Config.UniqueSaveID, _saveVO);
        Check();
        ServiceLoadingComplete();
    }

    protected override void OnDestroyed()
    {
        if (_vipManager is not null)
            _vipManager.VipStatusChangedEvent -= OnVipStatusChanged;
    }

    void OnVipStatusChanged(bool isVip)
    {
        if (isVip)
            Check();
    }

    void Check()
    {
        // A first start is stamped whether or not the player is VIP, so the first bonus comes a
        // full interval later.
        if (string.IsNullOrEmpty(_saveVO.LastGetDate))
            _saveVO.LastGetDate = Now.ToString(CultureInfo.InvariantCulture);
        if (_vipManager is not { IsVip: true })
            return;
        // An unreadable date counts as DateTime.MinValue, which makes the bonus due at once.
        var last = DateTime.TryParse(_saveVO.LastGetDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed) ? parsed : DateTime.MinValue;
        // Strictly later: with 6 hours and a date of 08:00:00, 14:00:00 pays nothing and 14:00:01
        // pays.
        if (!(Now > last.AddHours(Config.BonusEveryHours)))
            return;
        _currencyManager?.AddCurrency(Config.CurrencyBonus, Config.CurrencyBonusValue, REASON.Vip, BonusItemId, PLACE.Loading);
        _saveVO.LastGetDate = Now.ToString(CultureInfo.InvariantCulture);
        _saveService?.Save(false);
    }
}
