/*
 * Passes one configured product to whichever views the scene has assigned, each of them optional.
 * Without a ProductID the three product views keep their template state and only the icon is
 * loaded.
 */
using Korvane.Constants;
using Korvane.Iap;
using Korvane.UI;
using Platform.Scenes;

namespace Korvane.Shop;

/// <summary>A purchase element of the shop: the product's buy button, goods and icon.</summary>
public sealed class ShopElement : Behaviour, IShopElement
{
    public IAPProductButton? ProductButton;
    public IAPProductGoodsList? ProductGoodsList;
    public IAPProductCurrencyView? ProductGoodsSingle;
    public IconLoader? _iconLoader;

    public void Init(ShopElementConfig elementConfig)
    {
        var id = elementConfig.ProductID;
        if (id.Length > 0)
        {
            if (ProductButton is not null)
            {
                // Each product view is switched on before its Init, so a template can keep it
                // inactive and it appears only when there is a product to show.
                ProductButton.Owner.SetActive(true);
                ProductButton.Init(id, PLACE.Shop);
            }
            if (ProductGoodsList is not null)
            {
                ProductGoodsList.Owner.SetActive(true);
                ProductGoodsList.Init(id);
            }
            if (ProductGoodsSingle is not null)
            {
                ProductGoodsSingle.Owner.SetActive(true);
                ProductGoodsSingle.Init(id, 0);
            }
        }
        _iconLoader?.LoadAsync(elementConfig.IconResourceName, null);
    }
}
