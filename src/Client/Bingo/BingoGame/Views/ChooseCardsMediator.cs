/*
 * Connects the choose-cards view to the room model, the broker, the ads manager, the running
 * holiday and the tutorial. OnRegister wires the view's callbacks first and then loads the room's
 * values through the view's setters, so loading runs the same path as a click. Buying takes two
 * steps: ChooseCard remembers the count and asks for the broker's state, and OnBrokerStateReceived
 * sends the purchase. After that OnRoomStateUpdated drives the screen, with _state holding the
 * current phase so that entry work is not repeated on each update. OnRemove undoes the wiring.
 */
using System.Globalization;
using BingoGame.API;
using Engine;
using Engine.Analytics.API;
using Korvane.Ads;
using Korvane.Analytics;
using Korvane.Constants;
using Platform.Serialization;
using Project.Ads;
using BingoGame.Impl;
using Broker.API;
using Engine.Audio.API;
using Engine.Http.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform.Scenes;
using Project.Application;
using Project.Audio;
using Project.UI;
using Project.Users;
using Tutorial.API;

namespace BingoGame.Views;

/// <summary>
/// The choose-cards screen's controller: the bet and card count go into the round model, play asks for the broker's
/// state and buys on "active", and the round's updates move the screen between choosing, waiting, the countdown and
/// the bingos left of a running round.
/// </summary>
public sealed class ChooseCardsMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ChooseCardsBehaviour>(config, template, container)
{
    const string BoughtTooltip = "youHaveJustBought";
    const string BoostersTab = "Boosters";
    const string RubyTab = "1_0_Ruby1";

    /// <summary>
    /// Carries the requested card count from ChooseCard to the broker's answer in
    /// OnBrokerStateReceived.
    /// </summary>
    readonly BrokerPurchaseGate _purchase = new();
    int _currentTooltipIndex = 1;
    /// <summary>
    /// Written only by the SetState methods. SetStateCardsBought leaves it alone, as bought cards
    /// can belong to any of the later phases.
    /// </summary>
    ChooseCardsState _state;
    IProjectPlayerProxy? _playerProxy;
    IAdsManager? _ads;

    public ChooseCardsState State => _state;

    /// <summary>
    /// The tip's translation term is the prefix followed by the current index, so index 1 gives the
    /// prefix and "1".
    /// </summary>
    string TooltipCommand => ChooseCardsPanels.TooltipPrefix + _currentTooltipIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Looked up on each use and possibly null, so callers test it every time.
    /// </summary>
    RoomStateProxy? RoomState => GetProxy<RoomStateProxy>();

    bool HasTutorial => GetProxy<TutorialProxy>() != null;

    /// <summary>
    /// False as well when there is no player proxy, since null does not equal 0. It therefore stays
    /// false until OnRegister has set _playerProxy.
    /// </summary>
    bool IsNewPlayer => _playerProxy?.BingoCount == 0;

    /// <summary>
    /// Order matters here: the callbacks and _playerProxy must be in place before the bet and card
    /// count are assigned, because those setters call straight back into UpdateCardPrice and
    /// UpdateCards.
    /// </summary>
    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<string>(BingoGameNoticeKey.BrokerStateReceived, OnBrokerStateReceived);
        AddContextHandler<RoomStateData>(BingoGameNoticeKey.RoomStateUpdated, OnRoomStateUpdated);
        AddContextHandler<HttpResponse>(BrokerApiConfig.LogOut.ResponseNoticeKey, OnLogOutResponse);
        AddContextHandler<Dictionary<string, object?>>(BrokerApiConfig.GetCards.ResponseNoticeKey, OnGetCardsResponse);
        var view = Behaviour!;
        view.CardsSelectedAction = ChooseCard;
        view.CancelAction = Cancel;
        view.BuyBoostersAction = BuyBoosters;
        view.ChangeTooltipAction = ChangeTooltip;
        // Added with += because the bet has a second possible listener, OnHolidayBet; a plain
        // assignment made later would drop whichever was there.
        view.UpdateBetAction += UpdateCardPrice;
        view.UpdateCardsAction = UpdateCards;
        view.ShowRubyInfoAction = ShowRubyInfo;
        view.ShowRewardedVideoAction = ShowRewardedVideo;
        view.RewardedVideoButtonShowedAction = ReportRewardedVideoShown;
        _ads = ServiceLocator.Get<IAdsManager>(true);
        if (_ads is not null)
            _ads.RewardReady += CheckRewardedVideo;
        _playerProxy = GetProxy<IPlayerProxy>() as IProjectPlayerProxy;
        if (HasTutorial && IsNewPlayer)
            view.SetTutorialState(true);
        view.ChangeCountCardsSelected = () => SendNotice(TutorialNoticeKey.ChangeSelectCountCards, view.CardsSelected);
        SetStateChooseCards(false);
        if (RoomState is { } roomState)
        {
            // The price goes first because it does not redraw by itself; the two setters below
            // then show the total with it.
            view.CardPrice = roomState.CardBasePrice;
            view.BetNumber = roomState.Bet;
            // With a tutorial present, the tutorial's count replaces the room's. The setter also
            // writes it into the room model through UpdateCards, so the earlier CardsAmount is
            // overwritten.
            view.CardsSelected = HasTutorial ? view.TutorCardsCount : roomState.CardsAmount;
        }
        if (HasTutorial && IsNewPlayer)
        {
            // The starting count was set without a click, so StepCards did not report it; the
            // tutorial is told here instead.
            SendNotice(TutorialNoticeKey.ChangeSelectCountCards, view.CardsSelected);
            view.SetTutorialState(true);
        }
        ShowQuest(view);
        CheckRewardedVideo();
        PlaceHolidayBet(view);
        Show();
    }

    /// <summary>
    /// Stays null unless PlaceHolidayBet creates the label, so bet and card changes reach it
    /// through null-conditional calls.
    /// </summary>
    HolidayManager.Impl.HolidayManagerLobbyBet? _holidayBet;

    /// <summary>While a holiday runs, its label of the currency a round can earn, following bet and cards, and its quest's banner.</summary>
    void PlaceHolidayBet(ChooseCardsBehaviour view)
    {
        if (view.HolidayBetHolder is not { } holder || ServiceLocator.Get<HolidayManager.HolidayManagerService>(withoutWarnings: true) is not { IsHolidayActive: true } holiday)
            return;
        // Server time is preferred, and the device clock is used only when no time service is
        // available.
        var now = GetProxy<Engine.Time.API.ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? Platform.Hosting.DeviceClock.UtcDateTime;
        var name = holiday.holidayConfig.gameName;
        // The label is skipped if the holiday is already over, its folder is not found or its
        // template does not load. For a name of "Abc" the template path is the folder plus
        // "/Components/AbcLobbyBet".
        if (holiday.holidayConfig.holidayEndTime <= now
            || Platform.Assets.BuiltInResources.NamedPath(HolidayManager.HolidayManagerService.GamesFolder, name) is not { } folder
            || Platform.Assets.BuiltInResources.Load<SceneObject>(folder + "/Components/" + name + "LobbyBet") is not { } template)
            return;
        _holidayBet = SceneObject.Instantiate(template, holder).GetComponent<HolidayManager.Impl.HolidayManagerLobbyBet>();
        view.UpdateBetAction += OnHolidayBet;
        // The banner is optional on top of the label: without a quest ID, a holder or a template,
        // only the label appears.
        if (!string.IsNullOrEmpty(holiday.synchronizedData?.QuestID) && view.HolidayQuestHolder is { } questHolder
            && Platform.Assets.BuiltInResources.Load<SceneObject>(folder + "/Components/" + name + "QuestBanner") is { } banner)
            SceneObject.Instantiate(banner, questHolder);
    }

    void OnHolidayBet(int bet) => _holidayBet?.BetChanging(bet);

    /// <summary>The quest the card choice shows: the current one when it runs, else the first running quest.</summary>
    void ShowQuest(ChooseCardsBehaviour view)
    {
        if (_playerProxy?.Quests is not { Count: > 0 } quests)
            return;
        // The notice doubles as the reply: its ActiveList is read right after sending, so the
        // receiver has to fill it during the call.
        var condition = new Quests.API.QuestConditionNotice();
        SendNotice(Quests.API.QuestNoticeKey.CheckQuestConditions, condition);
        if (condition.ActiveList.Count == 0)
            return;
        var currentId = GetProxy<Quests.Impl.QuestListProxy>()?.CurrentQuestId ?? 0;
        // Find gives an empty result when nothing matches, and the "Id: not 0" test rejects that,
        // so the first active quest is used. A current ID of 0 ends up there too.
        var quest = condition.ActiveList.Find(q => q.Id == currentId) is { Id: not 0 } current ? current : condition.ActiveList[0];
        var record = quests.Values.FirstOrDefault(r => r.QuestId == quest.Id);
        var now = GetProxy<Engine.Time.API.ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? Platform.Hosting.DeviceClock.UtcDateTime;
        view.ShowQuestSticker(quest, record, Quests.Impl.QuestTimeText.Left(record.StartedDate, quest.QuestTimeMinutes, now));
    }

    /// <summary>
    /// Mirrors OnRegister. Removing OnHolidayBet is harmless when no holiday added it. The ads
    /// manager comes from the service locator, so a leftover RewardReady handler would keep calling
    /// into a removed screen.
    /// </summary>
    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.CardsSelectedAction = null;
            view.CancelAction = null;
            view.BuyBoostersAction = null;
            view.ChangeTooltipAction = null;
            view.UpdateBetAction -= UpdateCardPrice;
            view.UpdateBetAction -= OnHolidayBet;
            view.UpdateCardsAction = null;
            view.ChangeCountCardsSelected = null;
            view.ShowRubyInfoAction = null;
            view.ShowRewardedVideoAction = null;
            view.RewardedVideoButtonShowedAction = null;
        }
        if (_ads is not null)
            _ads.RewardReady -= CheckRewardedVideo;
        _ads = null;
        base.OnRemove();
    }

    /// <summary>
    /// The count is stored before the request goes out, so an answer that arrives during the call
    /// already finds it. Without a player the broker ID sent is 0.
    /// </summary>
    public void ChooseCard(int count)
    {
        _purchase.Wait(count);
        SendNotice(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, GetProxy<IPlayerProxy>()?.BrokerId ?? 0);
    }

    /// <summary>
    /// Has two outcomes. While choosing with no cards held, or with no room model, it leaves the
    /// hall. Otherwise it logs out of the broker and returns to choosing at once, without waiting
    /// for the response.
    /// </summary>
    public void Cancel()
    {
        // With nothing bought there is no purchase to cancel: BACK leaves the hall, as the settings' Lobby does.
        if (_state == ChooseCardsState.SelectCards && (RoomState?.Cards.Count ?? 0) == 0)
        {
            SendNotice(ProjectUINoticeKey.ExitToLobby);
            return;
        }
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, false);
        SetStateChooseCards(false);
    }

    void BuyBoosters() => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(PopupConfig.Shop, BoostersTab));

    void ShowRubyInfo() => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RubyTab));

    void ChangeTooltip(int direction)
    {
        _currentTooltipIndex = ChooseCardsPanels.StepTooltip(_currentTooltipIndex, direction);
        Behaviour?.UpdateTooltip(TooltipCommand, true);
    }

    /// <summary>
    /// Runs from the view's CardsSelected setter, keeping the room model and the holiday label in
    /// step with the screen.
    /// </summary>
    void UpdateCards(int count)
    {
        if (RoomState is { } roomState)
            roomState.CardsAmount = count;
        _holidayBet?.CardsChanging(count);
    }

    /// <summary>
    /// Runs from the view's BetNumber setter before it redraws. The payoffs are those whose id
    /// equals the bet; if none match, null is passed on and the view keeps its previous texts.
    /// </summary>
    void UpdateCardPrice(int bet)
    {
        if (RoomState is { } roomState)
            roomState.Bet = bet;
        var payoffs = ServiceLocator.Get<BingoBrokerService>(withoutWarnings: true)?.GetConfig().RubyPayoffs;
        if (payoffs == null)
            return;
        Behaviour?.SetRubyPayoffs(payoffs.Find(entry => entry.id == bet)?.Payoffs);
    }

    /// <summary>
    /// A result of 0 or less from the gate means there is nothing to buy for this answer.
    /// </summary>
    void OnBrokerStateReceived(string state)
    {
        var count = _purchase.Answer(state);
        if (count > 0)
            SendNotice(BingoGameNoticeKey.BuyCards, count);
    }

    /// <summary>
    /// Picks the phase from the room's data. No cards means choosing. With cards, a player on the
    /// user list is counting down or waiting, and one not on it sees the bingos left if the round
    /// has started. If neither holds, the phase stays as it was.
    /// </summary>
    void OnRoomStateUpdated(RoomStateData data)
    {
        var count = data.Cards.Count;
        // Tested against the phase before this update, so the purchased cards are not drawn over a
        // countdown or a running round.
        if (_state is ChooseCardsState.SelectCards or ChooseCardsState.WaitingForPlayers)
            Behaviour?.ShowBoughtCards(count);
        if (count == 0)
        {
            SetStateChooseCards(false);
            return;
        }
        SetStateCardsBought();
        var externalId = GetProxy<IPlayerProxy>()?.ExternalId;
        if (externalId != null && data.UserList?.Contains(externalId) == true)
        {
            // Once entered, the countdown holds. A timeout of -1 means waiting at first, 5 starts
            // the countdown, and a later -1 still goes to SetStateCountdown rather than back to
            // waiting.
            if (data.StartRoundTimeout >= 0 || _state == ChooseCardsState.Countdown)
                SetStateCountdown(data);
            else
                SetStateWaitingForPlayers(data);
        }
        else if (data.IsRoundStarted)
        {
            SetStateBingoRemains(data);
        }
    }

    /// <summary>
    /// The answer's content is not read; it only signals that the cards are there, and the count
    /// comes from the room model.
    /// </summary>
    void OnGetCardsResponse(Dictionary<string, object?> answer)
    {
        if (_state is ChooseCardsState.SelectCards or ChooseCardsState.WaitingForPlayers)
            Behaviour?.ShowBoughtCards(RoomState?.Cards.Count ?? 0);
        HideTutorial();
    }

    /// <summary>
    /// Forced because Cancel may already have set the choosing phase, in which case an unforced
    /// call would return without redrawing.
    /// </summary>
    void OnLogOutResponse(HttpResponse response) => SetStateChooseCards(true);

    /// <summary>The video button shows, with its reward, while a video is ready here; the tips take its place otherwise.</summary>
    public void CheckRewardedVideo()
    {
        const PLACE place = PLACE.choose_cards;
        var reward = GetProxy<RewardedVideoListProxy>()?.GetData(place).Reward;
        Log.Info(reward is null ? "Reward for place " + place + " is null" : "Place is:" + place + ", Reward:" + Json.Write(reward));
        var ready = _ads?.IsAnyRewardedReady(place) == true;
        if (ready)
        {
            Log.Info("ShowChooseCardsRewardedBtn");
            SendRewardEvents(reward);
        }
        if (Behaviour is not { } view)
            return;
        // The countdown keeps its tips in the button's place, so a video ready then waits for the next choice.
        view.SetShowRewardedVideoFlag(ready && _state != ChooseCardsState.Countdown);
        if (reward is not null)
            view.SetRewardedVideo(reward);
        view.UpdateRewardedVideoButton();
        // The tips show when no video is ready and the screen is not mobile, and in the countdown
        // regardless. A missing scene proxy counts as not mobile. Coming last, this line also
        // overrides what SetStateChooseCards and SetStateCardsBought set for the panel just
        // before.
        GameArt.SetShown(view.PanelTooltips, (!ready && GetProxy<SceneProxy>()?.IsMobileScreenType != true) || _state == ChooseCardsState.Countdown);
    }

    void ReportRewardedVideoShown()
    {
        SendNotice(RewardedVideoApiConfig.RewardedVideoShown.RequestNoticeKey, PLACE.choose_cards);
        SendRewardEvents(GetProxy<RewardedVideoListProxy>()?.GetData(PLACE.choose_cards).Reward);
    }

    /// <summary>
    /// Sends one event per currency in the reward; a null reward sends none.
    /// </summary>
    void SendRewardEvents(Dictionary<string, object?>? reward)
    {
        foreach (var (currency, amount) in reward ?? [])
        {
            SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_ads_rewarded_button_showed,
                new Dictionary<string, object?> { ["pr_placement"] = PLACE.choose_cards.ToString(), ["pr_currency"] = currency, ["pr_amount"] = amount }));
        }
    }

    void ShowRewardedVideo()
    {
        if (_ads?.IsAnyRewardedReady(PLACE.choose_cards) == true)
        {
            // Both callbacks open the same popup, the second one after logging a warning.
            _ads.ShowRewarded(PLACE.choose_cards, "", ShowWatchVideo, () =>
            {
                Log.Warn("ChooseCardsMediator: Error show rewarded");
                ShowWatchVideo();
            });
        }
        // Also reached when no video is ready any more, and then it takes the outdated button off
        // the screen.
        CheckRewardedVideo();
    }

    void ShowWatchVideo() => SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)Project.UI.PopupConfig.WatchVideo);

    /// <summary>
    /// Without force this does nothing if the screen is already choosing, so repeated empty room
    /// updates do not redraw it. The phase is stored before CheckRewardedVideo is called, which
    /// reads it to decide on the button and the tips.
    /// </summary>
    void SetStateChooseCards(bool force)
    {
        if (_state == ChooseCardsState.SelectCards && !force)
            return;
        _state = ChooseCardsState.SelectCards;
        if (Behaviour is not { } view)
            return;
        view.UpdateTooltip(TooltipCommand, true);
        GameArt.SetShown(view.PanelButtons, true);
        GameArt.SetShown(view.PanelTooltips, GetProxy<SceneProxy>()?.IsMobileScreenType != true);
        GameArt.SetShown(view.PanelCardsSelected, false);
        GameArt.SetShown(view.PanelChooseCards, true);
        GameArt.SetShown(view.PanelRubyAndJackpot, true);
        view.HideAllStatePanels();
        CheckRewardedVideo();
    }

    /// <summary>
    /// Prepares what the phases after a purchase share and runs on each room update with cards.
    /// OnRoomStateUpdated selects the actual phase afterwards.
    /// </summary>
    void SetStateCardsBought()
    {
        HideTutorial();
        if (Behaviour is not { } view)
            return;
        view.UpdateTooltip(BoughtTooltip, false);
        GameArt.SetShown(view.PanelButtons, false);
        GameArt.SetShown(view.PanelTooltips, true);
        GameArt.SetShown(view.PanelCardsSelected, true);
        GameArt.SetShown(view.PanelChooseCards, false);
        GameArt.SetShown(view.PanelRubyAndJackpot, false);
        CheckRewardedVideo();
    }

    /// <summary>
    /// Works on entry only; further updates in the same phase return at once.
    /// </summary>
    void SetStateWaitingForPlayers(RoomStateData data)
    {
        if (_state == ChooseCardsState.WaitingForPlayers)
            return;
        _state = ChooseCardsState.WaitingForPlayers;
        Behaviour?.UpdateTooltip(BoughtTooltip, false);
        Behaviour?.ShowBoughtCards(data.Cards.Count);
        HideTutorial();
    }

    void SetStateCountdown(RoomStateData data)
    {
        Behaviour?.UpdateTooltip(BoughtTooltip, false);
        // Entry work happens once, while the number and voice below follow each update.
        if (_state != ChooseCardsState.Countdown)
        {
            _state = ChooseCardsState.Countdown;
            SendNotice(UINoticeKey.HidePendingScreen);
            Behaviour?.ShowCountdown();
            HideTutorial();
        }
        // Turns the timeout into the number to show and, for some values, the second to be spoken.
        // The voice plays only if a sound is configured for that second.
        var (shown, voice) = ChooseCardsPanels.Countdown(data.StartRoundTimeout);
        Behaviour?.UpdateCountdown(shown);
        if (voice is { } seconds && CountdownVoiceConfig.Get(seconds) is { } config)
            SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(config));
    }

    void SetStateBingoRemains(RoomStateData data)
    {
        if (_state != ChooseCardsState.BingoRemains)
        {
            _state = ChooseCardsState.BingoRemains;
            Behaviour?.UpdateTooltip(TooltipCommand, true);
            Behaviour?.ShowBingoRemains();
        }
        // Refreshed on each update: if the round stops at 12 bingos and 5 are called, 7 are left.
        Behaviour?.UpdateBingoRemains(data.BingoCountToStopRound - data.BingoCount);
    }

    /// <summary>
    /// Only a player with no bingos yet gets the notice, so the callers can invoke this freely.
    /// </summary>
    void HideTutorial()
    {
        if (IsNewPlayer)
            SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(false, TutorialStepCode.HideAll));
    }
}
