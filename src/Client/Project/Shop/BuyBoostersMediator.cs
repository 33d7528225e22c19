using BingoGame.API;
using BingoGame.Impl;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Scenes;
using Project.UI;
using Rewards.API;

namespace Project.Shop;

/// <summary>
/// The round's booster shop: two packs for real money, bought through the store without leaving the round. The
/// first purchases ask once more before they start; the round's end closes it and returns to the plain game scene.
/// </summary>
public sealed class BuyBoostersMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<BuyBoostersBehaviour>(config, template, container)
{
    const string GameScene = "Game";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<List<ShopUpdateBoosterProductsData>>(BuyBoostersNoticeKey.BoosterProductsUpdated, OnBoosterProductsUpdated);
        AddContextHandler<string>(BillingNoticeKey.CurrencyChanged, OnCurrencyChanged);
        AddContextHandler(PreRewardsNoticeKey.ShowRoundOver, OnRoundOver);
        var view = Behaviour!;
        view.PriceCurrency = GetProxy<CommonSettingsProxy>()?.Currency ?? "";
        view.BuyAction = BuyProduct;
        view.CloseAction = BackToGame;
        SendNotice(BuyBoostersNoticeKey.UpdateBoosterProducts);
        Show();
        // Routines run only on a shown view, so the idle animations start once it is up.
        view.IdleAnimations?.SetAnimationsActive(true);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.BuyAction = null;
            view.IdleAnimations?.SetAnimationsActive(false);
        }
        base.OnRemove();
    }

    void OnBoosterProductsUpdated(List<ShopUpdateBoosterProductsData> offers) => Behaviour?.SetBoosters(offers);

    void OnCurrencyChanged(string currency) => SendNotice(BuyBoostersNoticeKey.UpdateBoosterProducts);

    void OnRoundOver()
    {
        Behaviour?.DisableButtons();
        BackToGame();
    }

    void BackToGame() => SendNotice(UINoticeKey.ShowScene, GameScene);

    void BuyProduct(string code)
    {
        SendNotice(BoostersPanelNoticeKey.DisableAutoUseByPurchase);
        var product = GetProxy<ProductListProxy>()?.GetData(code);
        if (GetProxy<RoomStateProxy>()?.IsNeedShowMissedCellsAlert() != true)
        {
            SendNotice(BillingNoticeKey.Purchase, product);
            return;
        }
        SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
        {
            Type = SystemMessageType.Message,
            TitleTerm = "Message",
            MessageTerm = "buyBoosterAlert",
            YesTerm = "BUY",
            YesNotice = new Notice(BillingNoticeKey.Purchase, product),
        });
    }
}
