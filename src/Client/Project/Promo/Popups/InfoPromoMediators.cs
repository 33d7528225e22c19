using System.Globalization;
using Engine;
using Engine.Analytics.API;
using Engine.Billing.API;
using Engine.ExternalInterface.API;
using Engine.Products.API;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Analytics;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Quests.API;

namespace Project.Promo.Popups;

/// <summary>
/// The base of the game's promo popups: the promo's record, and the choice not to be shown it again, which the
/// server keeps in the player's promo history.
/// </summary>
public abstract class PromoPopupMediator<TView>(PopupConfigBase config, SceneObject template, bool showWhenRegistered = false)
    : UIPopupPromoMediator<TView>(config, template, showWhenRegistered: showWhenRegistered)
    where TView : LayeredUIComponentBehaviour
{
    protected abstract string PromoCode { get; }

    protected override void OnRegister()
    {
        base.OnRegister();
        promoData = ListRecord(PromoCode);
        if (Behaviour is IDontShowAgainView view)
            view.DontShowAgainAction = DontShowAgain;
    }

    protected override void OnRemove()
    {
        if (Behaviour is IDontShowAgainView view)
            view.DontShowAgainAction = null;
        base.OnRemove();
    }

    void DontShowAgain()
    {
        SendNotice(PromoApiConfig.PromoDontShowAgain.RequestNoticeKey, PromoCode);
        CloseWithSendEvent();
    }

    /// <summary>Buys the product, when there is one, and hides the popup either way: the store reports the purchase.</summary>
    protected void BuyAndHide(ProductData? product)
    {
        if (product is not null)
            SendNotice(BillingNoticeKey.Purchase, product);
        Hide();
    }

    protected void Completed()
    {
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice(PromoCode));
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_completed, PromoEvent.Data(PromoCode)));
    }

    protected static int Whole(object? value) =>
        double.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? (int)number : 0;

    protected Dictionary<string, object?>? Setting(string key) => promoData.CustomSettings?.GetValueOrDefault(key) as Dictionary<string, object?>;
}

/// <summary>A popup that gives or announces something; its main button does the promo's action.</summary>
public abstract class InfoPromoMediator(PopupConfigBase config, SceneObject template) : PromoPopupMediator<PromoInfoBehaviour>(config, template)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Behaviour!.MainAction = Main;
        Fill(Behaviour);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            (view.MainAction, view.StoreAction) = (null, null);
        base.OnRemove();
    }

    protected virtual void Fill(PromoInfoBehaviour view)
    {
    }

    protected abstract void Main();
}

/// <summary>Leads to the boosters of the shop; a purchase of boosters anywhere completes it.</summary>
public sealed class BuyBoostersPromoMediator(PopupConfigBase config, SceneObject template) : InfoPromoMediator(config, template)
{
    protected override string PromoCode => "buy_boosters";

    protected override void OnRegister()
    {
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.BuyBoostersPromoComplete, typeof(BuyBoostersPromoCompleteCommand)))
            Facade.BindCommand<BuyBoostersPromoCompleteCommand, PurchaseData>(PromoCompleteNoticeKey.BuyBoostersPromoComplete);
        base.OnRegister();
    }

    protected override void OnRemove()
    {
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    protected override void Main() => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(global::Project.UI.PopupConfig.Shop, "Boosters"));
}

public sealed class BuyBoostersPromoCompleteCommand : Command, ICustomCommand<PurchaseData>
{
    public void Execute(PurchaseData purchase)
    {
        if (purchase.Status != "completed" || GetProxy<Engine.Products.Impl.ProductListProxy>()?.GetData(purchase.ProductCode) is not { Type: "boosters" })
            return;
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice("buy_boosters"));
        Unbind();
    }
}

/// <summary>The welcome back: the server pays the return reward the promo's settings name.</summary>
public sealed class ReturnPromoMediator(PopupConfigBase config, SceneObject template) : PromoPopupMediator<ReturnPromoBehaviour>(config, template)
{
    const string TicketsEntry = "tickets";

    protected override string PromoCode => "return";

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        if (promoData.CustomSettings is not null && Setting("reward") is { } reward)
        {
            // The coins have their own place; any other entry is a booster, and the last one stands.
            foreach (var (key, value) in reward)
            {
                var text = "+" + Whole(value).ToString(CultureInfo.InvariantCulture);
                if (key == TicketsEntry)
                    view.SetTickets(text);
                else
                    view.SetBoosters(text);
            }
        }
        view.GetAwardAction = GetAward;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.GetAwardAction = null;
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void GetAward()
    {
        SendNotice(ProjectPromoApiConfig.CollectReturnPromoAward.RequestNoticeKey);
        Hide();
    }
}

/// <summary>A rewarded video pays the download reward; any completed video while the popup is up counts.</summary>
public sealed class WatchAndDownloadPromoMediator(PopupConfigBase config, SceneObject template)
    : PromoPopupMediator<WatchAndDownloadPromoBehaviour>(config, template, showWhenRegistered: true)
{
    protected override string PromoCode => "watch_and_download";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<Ads.RewardedVideoNotice>(Ads.RewardedVideoNoticeKey.CompleteRewardedVideo, OnVideoCompleted);
        if (promoData.CustomSettings is not null)
            Behaviour!.SetRewards(Credits("reward"), Credits("OldReward"));
        Behaviour!.GetNowAction = GetNow;
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.GetNowAction = null;
        base.OnRemove();
    }

    string Credits(string setting) => Setting(setting)?.GetValueOrDefault("credits") is { } credits ? Whole(credits).ToString(CultureInfo.InvariantCulture) : "";

    void GetNow()
    {
        var place = VideoPlace(GetProxy<Ads.RewardedVideoListProxy>()?.GetNextVideoCode() ?? Korvane.Constants.PLACE.none);
        Korvane.Services.ServiceLocator.Get<Korvane.Ads.IAdsManager>(true)?.ShowRewarded(place);
    }

    // The list's next place is the loading screen's until a feature sets one, and none after every video: neither
    // has a video of its own, so the popup, which shows in the lobby, plays the lobby's.
    static Korvane.Constants.PLACE VideoPlace(Korvane.Constants.PLACE next) =>
        next is Korvane.Constants.PLACE.none or Korvane.Constants.PLACE.Loading ? Korvane.Constants.PLACE.lobby : next;

    void OnVideoCompleted(Ads.RewardedVideoNotice _)
    {
        SendNotice(ProjectPromoApiConfig.WatchAndDownloadPromoAward.RequestNoticeKey);
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_completed, PromoEvent.Data(PromoCode)));
        Hide();
    }
}

/// <summary>
/// The first purchase's hot deal, filled once the catalogue is there: from then on collecting it, or closing it,
/// asks the server for the award and completes the promo; closed before that, it only reports the close.
/// </summary>
public sealed class RewardsCollectHotDealPromoMediator(PopupConfigBase config, SceneObject template) : CataloguePromoMediator<RewardsCollectHotDealPromoBehaviour>(config, template)
{
    const int DefaultCredits = 11;
    const int DefaultBoosters = 10;

    protected override string PromoCode => "rewards_collect_hot_deal_promo";

    protected override void OnRegister()
    {
        base.OnRegister();
        FillFromCatalogue();
        Show();
        WaitAfterShow();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.ButtonAction = null;
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    protected override void OnProductsReady()
    {
        if (Behaviour is not { } view)
            return;
        var bonus = Setting("bonus");
        var credits = bonus is null ? DefaultCredits : Whole(bonus.GetValueOrDefault("credits"));
        var boosters = bonus is null ? DefaultBoosters : Whole(bonus.GetValueOrDefault("boosters"));
        view.SetBonus(credits.ToString(CultureInfo.InvariantCulture), boosters.ToString(CultureInfo.InvariantCulture));
        // From now on the close button collects too, with the button's sound.
        view.ButtonAction = Collect;
        view.CloseAction = view.OnButton;
    }

    /// <summary>The server pays what it grants; its answer moves the balances.</summary>
    void Collect()
    {
        SendNotice(ProjectPromoApiConfig.RewardsCollectHotDeal.RequestNoticeKey);
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice(PromoCode));
        Hide();
    }
}

/// <summary>The four-cards introduction, on the promo base: "yes" completes the promo, and closing is reported.</summary>
public sealed class IntroduceFourCardsPromoMediator(PopupConfigBase config, SceneObject template) : InfoPromoMediator(config, template)
{
    protected override string PromoCode => "introduce_four_cards";

    protected override void Main()
    {
        Completed();
        Hide();
    }
}

/// <summary>
/// A feature introduction on the plain popup base: "yes" completes the promo, and closing it reports nothing. Turning
/// it away for good still reaches the server.
/// </summary>
public abstract class IntroducePromoMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<PromoInfoBehaviour>(config, template)
{
    protected abstract string PromoCode { get; }

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.MainAction = Yes;
        view.DontShowAgainAction = DontShowAgain;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            (view.MainAction, view.DontShowAgainAction) = (null, null);
        base.OnRemove();
    }

    void Yes()
    {
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice(PromoCode));
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_completed, PromoEvent.Data(PromoCode)));
        Hide();
    }

    void DontShowAgain()
    {
        SendNotice(PromoApiConfig.PromoDontShowAgain.RequestNoticeKey, PromoCode);
        Close();
    }
}

public sealed class IntroduceNewCardPromoMediator(PopupConfigBase config, SceneObject template) : IntroducePromoMediator(config, template)
{
    protected override string PromoCode => "introduce_new_bingo";
}

public sealed class IntroduceAutoUseBoostersPromoMediator(PopupConfigBase config, SceneObject template) : IntroducePromoMediator(config, template)
{
    protected override string PromoCode => "introduce_auto_booster";
}

/// <summary>New quests: how many the player may start now.</summary>
public sealed class NewQuestsPromoMediator(PopupConfigBase config, SceneObject template) : InfoPromoMediator(config, template)
{
    protected override string PromoCode => "new_quests_available";

    protected override void Fill(PromoInfoBehaviour view)
    {
        var question = new QuestConditionNotice();
        SendNotice(QuestNoticeKey.CheckQuestConditions, question);
        var held = GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Quests?.Values.ToList() ?? [];
        var count = question.AllowedList.Count(quest => held.Find(q => q.QuestId == quest.Id) is var record && (record.QuestId == 0 || !record.Awarded && record.Expired));
        view.SetCounter(NewQuestsPromoBehaviours.CountText(count));
    }

    protected override void Main()
    {
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice(PromoCode));
        Hide();
    }
}

/// <summary>The fan page: its button only closes; the like itself belongs to the host page.</summary>
public sealed class LikeUsPromoMediator(PopupConfigBase config, SceneObject template) : InfoPromoMediator(config, template)
{
    protected override string PromoCode => "like";

    // The like button is the host page's, so the page must be seen: the game leaves full screen and asks the page to show it.
    protected override void OnRegister()
    {
        base.OnRegister();
        SendNotice(Engine.FullScreen.API.FullScreenNoticeKey.SetFullScreenMode, false);
        GetProxy<IExternalInterfaceService>()?.LikeShow();
    }

    protected override void OnRemove()
    {
        GetProxy<IExternalInterfaceService>()?.LikeHide();
        base.OnRemove();
    }

    protected override void Main() => CloseWithSendEvent();
}

/// <summary>The game on other platforms: a store button opens the store the promo's settings name and completes the promo.</summary>
public sealed class PlayMobilePromoMediator(PopupConfigBase config, SceneObject template) : InfoPromoMediator(config, template)
{
    static readonly Dictionary<string, string> StoreKeys = new()
    {
        ["amazon"] = "amazon",
        ["android"] = "googleplay",
        ["ios"] = "appstore",
        ["windows"] = "winstore",
        ["mac"] = "macstore",
        ["site"] = "sitestore",
    };

    protected override string PromoCode => "play_mobile";

    protected override void OnRegister()
    {
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.PlayMobilePromoComplete, typeof(PlayMobilePromoCompleteCommand)))
            Facade.BindCommand<PlayMobilePromoCompleteCommand>(PromoCompleteNoticeKey.PlayMobilePromoComplete);
        base.OnRegister();
        Behaviour!.StoreAction = OpenStore;
    }

    protected override void OnRemove()
    {
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    protected override void Main()
    {
    }

    void OpenStore(string name)
    {
        string? url = null;
        if (promoData.Code is not null && StoreKeys.TryGetValue(name, out var key))
            url = Convert.ToString(promoData.CustomSettings?.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
        Log.Info("urlPlatform = " + url);
        if (url is null)
            return;
        SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);
        SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.PlayMobile));
        Hide();
    }
}

public sealed class PlayMobilePromoCompleteCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice("play_mobile"));
        Unbind();
    }
}

/// <summary>The holiday's introduction; playing opens the holiday's mini-game and completes the promo.</summary>
public sealed class HolidayIntroPromoMediator(PopupConfigBase config, SceneObject template) : InfoPromoMediator(config, template)
{
    protected override string PromoCode => "holiday_intro";

    protected override void OnRegister()
    {
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.HolidayIntroPromoComplete, typeof(HolidayIntroPromoCompleteCommand)))
            Facade.BindCommand<HolidayIntroPromoCompleteCommand>(PromoCompleteNoticeKey.HolidayIntroPromoComplete);
        base.OnRegister();
    }

    protected override void Fill(PromoInfoBehaviour view)
    {
        var game = Korvane.Services.ServiceLocator.Get<HolidayManager.HolidayManagerService>(true)?.GameName;
        if (!string.IsNullOrEmpty(game) && view is HolidayIntroPromoBehaviour intro)
            intro.NameHoliday(game);
        if (HolidayPromoBackgrounds.ForIntro(game) is { } background)
            view.SetBackground(background);
        if (!string.IsNullOrEmpty(game) && CurrencyElement.GetCurrencyIcon("currency_" + game) is { } currency)
            view.SetPicture(currency);
    }

    protected override void Main()
    {
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, global::Project.UI.PopupConfig.HolidayManagerGameShell);
        SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.HolidayIntro));
        Hide();
    }
}

public sealed class HolidayIntroPromoCompleteCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice("holiday_intro"));
        Unbind();
    }
}
