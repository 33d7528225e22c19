using Engine.UI.API;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>The lucky sale is up at once; its view fills itself again when the catalogue comes.</summary>
public sealed class LuckySalePromoMediator(PopupConfigBase config, SceneObject template)
    : CataloguePromoMediator<LuckySalePromoBehaviour>(config, template, showWhenRegistered: true)
{
    protected override string PromoCode => "lucky_sale";

    protected override void OnRegister()
    {
        base.OnRegister();
        FillFromCatalogue();
        WaitAfterShow();
    }

    protected override void OnProductsReady() => Behaviour?.UpdatedUI();
}
