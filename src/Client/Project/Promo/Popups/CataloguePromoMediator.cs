using System.Collections;
using System.Globalization;
using Engine;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>
/// A promo popup filled from the product catalogue: at once when the catalogue is there, else behind the pending
/// screen until the catalogue is parsed, giving up and closing when it does not come in time.
/// </summary>
public abstract class CataloguePromoMediator<TView>(PopupConfigBase config, SceneObject template, bool showWhenRegistered = false)
    : PromoPopupMediator<TView>(config, template, showWhenRegistered)
    where TView : LayeredUIComponentBehaviour
{
    const string GaveUpFormat = "{0}: the product catalogue did not arrive within {1} s; the popup closes";

    bool _waiting;
    bool _filled;

    protected ProductListProxy? Products => GetProxy<ProductListProxy>();

    /// <summary>Whether the catalogue is there to fill from; most popups need any product at all.</summary>
    protected virtual bool IsCatalogueReady(ProductListProxy products) => products.isAnyData();

    /// <summary>The notice that the catalogue has arrived, awaited when it was not ready.</summary>
    protected virtual object CatalogueParsedKey => ProductNoticeKey.ProductsParsed;

    /// <summary>Fills the view now or once the catalogue is parsed; call before the popup is shown.</summary>
    protected void FillFromCatalogue()
    {
        if (Products is { } products && IsCatalogueReady(products))
        {
            Filled();
            return;
        }
        _waiting = true;
        SendNotice(UINoticeKey.ShowPendingScreen);
        AddContextHandler(CatalogueParsedKey, OnProductsParsed);
    }

    /// <summary>Starts the give-up clock when the popup had to wait; routines run only on a shown view.</summary>
    protected void WaitAfterShow()
    {
        if (_waiting && Behaviour is { } view)
            view.StartRoutine(GiveUpLater());
    }

    protected abstract void OnProductsReady();

    protected override void OnRemove()
    {
        if (_waiting)
        {
            SendNotice(UINoticeKey.HidePendingScreen);
            _waiting = false;
        }
        base.OnRemove();
    }

    void OnProductsParsed()
    {
        if (_waiting)
        {
            RemoveContextHandler(CatalogueParsedKey, OnProductsParsed);
            _waiting = false;
        }
        Filled();
    }

    void Filled()
    {
        if (Behaviour is null)
            return;
        _filled = true;
        OnProductsReady();
        SendNotice(UINoticeKey.HidePendingScreen);
    }

    // A catalogue that never comes must not leave the blocking pending screen up for ever.
    IEnumerator GiveUpLater()
    {
        yield return new WaitSeconds(PromoCatalogueWait.Seconds);
        if (_filled || !_waiting)
            yield break;
        Log.Warn(string.Format(CultureInfo.InvariantCulture, GaveUpFormat, PromoCode, PromoCatalogueWait.Seconds));
        RemoveContextHandler(CatalogueParsedKey, OnProductsParsed);
        _waiting = false;
        SendNotice(UINoticeKey.HidePendingScreen);
        Hide();
    }
}
