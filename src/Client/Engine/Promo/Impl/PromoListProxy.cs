using Engine.LocalStorage.Impl;
using Engine.Promo.API;
using Engine.Time.API;
using Platform.Hosting;

namespace Engine.Promo.Impl;

/// <summary>
/// The promos by code, in the order they were first stored, and when each was last chosen in this run of the
/// client (kept in memory only: it holds a promo back for a few minutes after it was chosen).
/// </summary>
public sealed class PromoListProxy() : ListProxyBase<string, PromoData>(ListName)
{
    public const string ListName = "PromoList";

    Dictionary<string, DateTime>? _shownTimes;

    public void SavePromoShownTime(string code)
    {
        if (_shownTimes is not null)
            _shownTimes[code] = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
    }

    public DateTime GetPromoShownTime(string? code) =>
        code is not null && _shownTimes is not null && _shownTimes.TryGetValue(code, out var time) ? time : DateTime.MinValue;

    protected override void OnRegister()
    {
        base.OnRegister();
        _shownTimes = [];
    }

    protected override void OnRemove()
    {
        _shownTimes = null;
        base.OnRemove();
    }
}

/// <summary>The promo catalogue: which view shows each code and how it opens; and the place of the last promo update.</summary>
public sealed class PromoProxy(Dictionary<string, PromoConfigBase> map) : Framework.Proxy<Dictionary<string, PromoConfigBase>>(map)
{
    readonly HashSet<Enum> _openers = [PromoNoticeKey.ShowPromo];

    public string? CurrentPlace { get; set; }

    public PromoConfigBase? GetPromoConfig(string? code) => code is not null && Data.TryGetValue(code, out var config) ? config : null;

    /// <summary>Declares that a command answers this show notice, so promos opened by it can be chosen.</summary>
    public void AddShowNoticeKey(Enum key) => _openers.Add(key);

    public void RemoveShowNoticeKey(Enum key) => _openers.Remove(key);

    /// <summary>Whether anything opens the entry's promo; a promo nobody can see must not take the one slot of a choice.</summary>
    public bool CanShow(PromoConfigBase config) => _openers.Contains(config.ShowNoticeKey);
}
