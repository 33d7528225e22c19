/*
 * Pins the exact order of the notices sent around scene changes, such as data requests, promo
 * updates and tutorial steps. Two routes lead there: Show runs the complete change, while Shown
 * prepares the scene model by hand and sends just the SceneShown notice. Either way the notices
 * pile up in the host's Core.All, and TakeFlow turns the relevant ones into text lines and empties
 * the record, so each call covers the stretch since the last clearing. The player, settings and
 * promo-condition doubles set up in the constructor decide which branch the flow takes.
 */
using System.Collections;
using Engine.Analytics;
using Engine.Audio.API;
using Engine.EventCenter.API;
using Engine.Loading.API;
using Engine.MessageCenter.API;
using Engine.Products.API;
using Engine.Promo.API;
using Engine.Setup.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.Users.API;
using HolidayManager;
using Korvane.Services;
using Leaderboard;
using NationsRank;
using Platform.Scenes;
using Project.Application;
using Project.Settings;
using Project.UI;
using Project.Users;
using Tutorial.API;

namespace Client.Tests.Engine.UI;

/// <summary>What each shown scene starts, in order: through the whole hand-over, and per branch of the flow.</summary>
[Collection("Host")]
public sealed class SceneFlowTests : IDisposable
{
    /// <summary>
    /// The filter for TakeFlow: a notice whose key is missing here never reaches the expected
    /// lists. Adding a key can therefore break the exact lists below, and a new flow notice goes
    /// unchecked until its key is added.
    /// </summary>
    static readonly HashSet<object> FlowKeys =
    [
        ProductsApiConfig.GetProducts.RequestNoticeKey, MessageCenterApiConfig.GetMessages.RequestNoticeKey, TimeNoticeKey.StartTimer,
        UINoticeKey.ShowScene, SetupApiConfig.Settings.RequestNoticeKey, UINoticeKey.HideSplashScreen, VantorixNotice.CanPlay,
        LoadingNoticeKey.SetLoadingProgress, AudioNoticeKey.TryValidate, PromoNoticeKey.UpdatePromos, EventCenterNoticeKey.UpdateEventCenter,
        EventCenterNoticeKey.ShowNextBanner, EventCenterNoticeKey.SetAutoSwitchState, ProjectUINoticeKey.ShowTutorial, ProjectUINoticeKey.HideTutorial,
        ProjectUINoticeKey.ShowYourRoundStarted, TutorialNoticeKey.UpdateTutorialStep, NationsRankApiConfig.NationsRanks.RequestNoticeKey,
        NationsRankApiConfig.NationsRankAwards.RequestNoticeKey, LeaderboardNoticeKey.LoadLeaderboardsWithUsers,
        SetupApiConfig.GetClientVersion.RequestNoticeKey, ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey,
        ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, PromoNoticeKey.CheckPromoConditions, UINoticeKey.ShowPopup,
    ];

    readonly UiHost _ui = new();
    readonly ProjectPlayerProxy _player = new();
    readonly ProjectSettingsProxy _settings = new() { TutorialEnabled = true };
    SceneObject? _holidayObject;
    /// <summary>
    /// The answer given to each promo-condition check. One condition is missing by default, so the
    /// boot walk gets the plain promo update for ChooseCards and not the booster popup.
    /// </summary>
    PromoCondition _conditionsMet = PromoCondition.All & ~PromoCondition.Level;

    public SceneFlowTests()
    {
        _ui.Core.RegisterProxy(typeof(IPlayerProxy), _player);
        _player.BrokerId = 42;
        _player.ExternalId = "7|fb";
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), _settings);
        _ui.Core.RegisterProxy(typeof(TutorialProxy), new TutorialProxy());
        // The sender reads the answer from the notice it sent, so the handler writes into the
        // body. It reads the field at the time of the call, which lets a test change the
        // conditions after construction.
        _ui.Core.AddNoticeHandler(PromoNoticeKey.CheckPromoConditions, new Action<PromoConditionNotice>(notice => notice.ConditionsMask = _conditionsMet));
    }

    public void Dispose()
    {
        // The holiday service is bound by HolidayIs and only in tests that call it, so it is
        // unbound here under the same condition.
        if (_holidayObject != null)
            ServiceLocator.Unbind<HolidayManagerService>();
        _ui.Dispose();
    }

    /// <summary>The scene-flow notices sent so far, each with its body, and forgets them.</summary>
    List<string> TakeFlow()
    {
        // ToList must run before the clearing, as the query is lazy and would otherwise find an
        // empty record.
        var flow = _ui.Core.All.Where(n => FlowKeys.Contains(n.Key)).Select(n => Describe(n.Key, n.Body)).ToList();
        _ui.Core.All.Clear();
        return flow;
    }

    /// <summary>
    /// Bodies are spelled out field by field so that one string comparison covers both key and
    /// content. A dictionary body becomes keys=values, for example "HolidayManagerAPIRequest
    /// getCurrentEvent=True", and a config shows its name; what no arm matches falls back to its
    /// own ToString.
    /// </summary>
    static string Describe(object key, object? body) => body switch
    {
        null => $"{key}",
        LoadingProgressNotice progress => $"{key} {progress.Progress}/{progress.ProgressLimit}",
        NationsRankRequestNotice request => $"{key} {request.Period}/{request.RateBy}/{request.Subtype}/{request.StartPlace}",
        PromoConditionNotice promo => $"{key} {promo.PromoCode}@{promo.PlaceToShow}",
        TutorialStepNotice step => $"{key} {step.StepCode} {step.Show}",
        IDictionary map => $"{key} {string.Join(",", map.Keys.Cast<object>())}={string.Join(",", map.Values.Cast<object>())}",
        UIComponentConfigBase config => $"{key} {UiHost.Name(config)}",
        _ => $"{key} {body}",
    };

    void Show(string scene)
    {
        _ui.Send(UINoticeKey.ShowScene, scene);
        // The name alone is not enough: the change is over only when the next scene has been
        // cleared as well.
        _ui.RunUntil(() => _ui.Scenes.CurrentScene?.Name == scene && !_ui.Scenes.IsNextSceneSet);
    }

    /// <summary>Reports a scene shown straight away, coming from another, without the hand-over in between.</summary>
    void Shown(string scene, string? previous)
    {
        // Makes the previous scene current by passing it through the next slot. The flow then sees
        // the new scene as next and the old one as current. With null the current scene is left as
        // it is.
        if (previous != null)
        {
            _ui.Scenes.SetNextScene(_ui.Scenes.GetScene(previous));
            _ui.Scenes.UpdateCurrentScene();
        }
        _ui.Scenes.SetNextScene(_ui.Scenes.GetScene(scene));
        // Cleared last, so that anything sent during the preparation stays out of the result.
        _ui.Core.All.Clear();
        _ui.Send(UINoticeKey.SceneShown, _ui.Scenes.GetScene(scene));
    }

    void HolidayIs(bool active, bool coming)
    {
        _holidayObject = new SceneObject("Holiday");
        var holiday = _holidayObject.AddComponent<HolidayManagerService>();
        holiday.IsHolidayActive = active;
        holiday.IsHolidayComming = coming;
        ServiceLocator.Bind(holiday);
    }

    [Fact]
    public void The_boot_walk_sends_each_scenes_requests_in_order()
    {
        Show("Preloader");
        Assert.Equal(["ShowScene Preloader", "SettingsRequest", "HideSplashScreen False"], TakeFlow());

        // Initialising sends the start-up requests and then asks for the Lobby by itself, which is
        // why no Show call follows.
        _ui.Core.SendNotice(UINoticeKey.InitializeUI);
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
        Assert.Equal(
        [
            "GetProductsRequest", "GetMessagesRequest", "StartTimer", "ShowScene Lobby",
            "CanPlay", "SetLoadingProgress 1/0", "TryValidate", "UpdatePromos login",
            "UpdateEventCenter", "ShowNextBanner", "SetAutoSwitchState True", "ShowTutorial",
            "NationsRanksRequest today/world/xp/-1",
            "UpdateTutorialStep Lobby True", "LoadLeaderboardsWithUsers", "NationsRankAwardsRequest",
        ], TakeFlow());

        Show("ChooseCards");
        Assert.Equal(
        [
            "ShowScene ChooseCards", "UpdateTutorialStep HideAll False", "NationsRanksRequest today/world/xp/-1", "CheckBrokerStateRequest 42", "CheckPromoConditions buy_boosters@lobby", "UpdatePromos choose_cards",
            "SetAutoSwitchState False", "UpdateTutorialStep ChooseCards True", "HolidayManagerAPIRequest getCurrentEvent=True",
        ], TakeFlow());

        // The second visit differs from the first: it asks for the client version and the holiday
        // event and updates promos for lobby, not login, while CanPlay, the loading progress and
        // ShowTutorial do not come again.
        Show("Lobby");
        Assert.Equal(
        [
            "ShowScene Lobby", "UpdateTutorialStep HideAll False", "GetClientVersionRequest", "UpdatePromos lobby",
            "UpdateEventCenter", "ShowNextBanner", "SetAutoSwitchState True", "HolidayManagerAPIRequest getCurrentEvent=True",
            "UpdateTutorialStep Lobby True", "LoadLeaderboardsWithUsers", "NationsRankAwardsRequest",
        ], TakeFlow());
    }

    [Fact]
    public void A_second_initialisation_does_nothing_and_the_game_scene_starts_nothing()
    {
        Show("Preloader");
        _ui.Core.SendNotice(UINoticeKey.InitializeUI);
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
        // Throws away the notices of the first start, so the check after the second one sees only
        // its own.
        TakeFlow();

        _ui.Core.SendNotice(UINoticeKey.InitializeUI);
        Assert.Empty(TakeFlow());
        Show("Game");
        Assert.Equal(["ShowScene Game", "UpdateTutorialStep HideAll False"], TakeFlow());
    }

    /// <summary>
    /// Three cases: no boosters and every condition met gives the popup; one booster owned, or a
    /// single missing condition, gives the ordinary promo update.
    /// </summary>
    public static TheoryData<int, PromoCondition, string> BuyBoostersCases => new()
    {
        { 0, PromoCondition.All, "ShowPopup BuyBoostersPromoMediator" },
        { 1, PromoCondition.All, "UpdatePromos choose_cards" },
        { 0, PromoCondition.All & ~PromoCondition.DaysAfterInstall, "UpdatePromos choose_cards" },
    };

    [Theory]
    [MemberData(nameof(BuyBoostersCases))]
    public void The_card_choice_offers_boosters_only_to_a_player_without_any_when_every_condition_holds(int boosters, PromoCondition met, string offer)
    {
        _player.Boosters = boosters == 0 ? null : new() { ["instant_win"] = new PlayerBoosterData { Code = "instant_win", Amount = boosters } };
        _conditionsMet = met;

        Shown("ChooseCards", "Lobby");

        var flow = TakeFlow();
        // Two notices come before the offer; in the boot walk these are the broker check and the
        // promo-condition check. The next assertion rules out that popup and promo update are both
        // sent.
        Assert.Equal(offer, flow[2]);
        Assert.DoesNotContain(flow, line => line != offer && (line.StartsWith("ShowPopup") || line.StartsWith("UpdatePromos")));
    }

    [Fact]
    public void The_tutorial_shows_only_when_switched_on_and_steps_only_for_a_player_without_a_bingo()
    {
        // The switch governs ShowTutorial alone: the Lobby step is still sent while it is off. A
        // first bingo is what stops the steps and hides the tutorial.
        _settings.TutorialEnabled = false;
        Shown("Lobby", null);
        var flow = TakeFlow();
        Assert.DoesNotContain("ShowTutorial", flow);
        Assert.Contains("UpdateTutorialStep Lobby True", flow);

        _player.BingoCount = 1;
        Shown("ChooseCards", "Lobby");
        flow = TakeFlow();
        Assert.Contains("HideTutorial", flow);
        Assert.DoesNotContain(flow, line => line.StartsWith("UpdateTutorialStep"));
    }

    [Fact]
    public void A_lobby_after_the_preloader_counts_as_first_and_a_running_holiday_skips_the_holiday_request()
    {
        Shown("Lobby", "Preloader");
        Assert.Contains("UpdatePromos login", TakeFlow());

        // A holiday that is coming but not yet active is enough to suppress the request. The Lobby
        // is entered from Rewards because a first Lobby sends no holiday request anyway, as the
        // boot walk shows, and its absence there would prove nothing.
        HolidayIs(active: false, coming: true);
        Shown("Lobby", "Rewards");
        var flow = TakeFlow();
        Assert.Contains("UpdatePromos lobby", flow);
        Assert.DoesNotContain(flow, line => line.StartsWith("HolidayManagerAPIRequest"));
    }
}
