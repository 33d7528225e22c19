using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Hosting;

namespace Korvane.Promo;

/// <summary>A popup of a local promo: it opens, and comes back from under another popup, only while its promo may show.</summary>
public class PromoPopup : Popup
{
    protected PromoConfig? promoConfig;

    /// <summary>Handed the promo by the manager when it opens the popup.</summary>
    public virtual void InitPromo(PromoConfig config) => promoConfig = config;

    public override void Show(object? data)
    {
        if (!MayShow())
        {
            EngineConsole.Log("PromoPopup can't be shown cause promo can't be");
            Close();
            return;
        }
        base.Show(data);
    }

    public override void UnHide()
    {
        if (!MayShow())
        {
            EngineConsole.Log("PromoPopup can't be unhided cause promo can't be shown");
            Close();
            return;
        }
        base.UnHide();
    }

    bool MayShow() =>
        promoConfig is not null && ServiceLocator.Get<IPromoManager>(withoutWarnings: true) is { } manager && manager.IsPromoCanBeShowed(promoConfig);
}
