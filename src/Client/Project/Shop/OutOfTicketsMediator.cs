using BingoGame.API;
using BingoGame.Impl;
using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;
using Project.UI;

namespace Project.Shop;

/// <summary>
/// The out-of-tickets popup's controller: play with the cards the balance buys (asked for when it closes), the
/// shop's tickets page, or a rewarded video when one is ready.
/// </summary>
public sealed class OutOfTicketsMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<OutOfTicketsBehaviour>(config, template)
{
    const string TicketsTab = "Tickets";
    const string RewardText = "Reward for place {0} is null";

    bool _buyCards;
    int _buyCardsCount;
    IAdsManager? _ads;

    protected override void OnRegister()
    {
        base.OnRegister();
        _buyCards = false;
        _buyCardsCount = GetProxy<UIStateProxy>()?.GetComponentState<int>(Config!, BuyCardsCommand.BuyCardsCountState) ?? 0;
        _ads = ServiceLocator.Get<IAdsManager>(true);
        if (_ads is not null)
            _ads.RewardReady += CheckRewardedVideo;
        var view = Behaviour!;
        view.OpenShopAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(Project.UI.PopupConfig.Shop, TicketsTab));
        view.PlayAction = () => _buyCards = true;
        view.ShowRewardedVideoAction = ShowRewardedVideo;
        view.SetCardsCount(_buyCardsCount);
        CheckRewardedVideo();
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.OpenShopAction = null;
            view.PlayAction = null;
            view.ShowRewardedVideoAction = null;
        }
        if (_ads is not null)
            _ads.RewardReady -= CheckRewardedVideo;
        _ads = null;
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
        if (_buyCards)
            SendNotice(BingoGameNoticeKey.BuyCards, _buyCardsCount);
        (_buyCards, _buyCardsCount) = (false, 0);
    }

    /// <summary>No rewarded-video offers are loaded in this client, so the reward is never known; the button follows the ad service.</summary>
    void CheckRewardedVideo()
    {
        Log.Info(string.Format(RewardText, PLACE.not_enough_money));
        var ready = _ads?.IsAnyRewardedReady(PLACE.not_enough_money) == true;
        Behaviour?.SetVideoVisible(ready);
        if (ready)
            SendNotice("RewardedVideoShownRequest", PLACE.not_enough_money);
    }

    void ShowRewardedVideo()
    {
        CheckRewardedVideo();
        if (_ads is not { } ads || !ads.IsAnyRewardedReady(PLACE.not_enough_money))
            return;
        ads.ShowRewarded(PLACE.not_enough_money, "", AfterVideo, () =>
        {
            Log.Warn("OutOfTicketsMediator: Error show rewarded");
            AfterVideo();
        });
    }

    void AfterVideo()
    {
        SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)Project.UI.PopupConfig.WatchVideo);
        CheckRewardedVideo();
    }
}
