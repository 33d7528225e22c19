/*
 * Binds each action name to its handler and to the rules ScriptEndpoint applies around it: which
 * key it needs, whether a repeat gets the kept answer, and whether a refusal carries balances. The
 * tables are built once, when the type is initialized, and Files then groups them by script.
 * Static initializers run in textual order, so Files must stay below the tables, or its rows would
 * hold null. A request's "action" text is looked up in the table of its script, and the row found
 * there steers CheckKey, the replay lookup and the handler call in that order.
 */
using Microsoft.AspNetCore.Http;
using LocalServer.Accounts;
using LocalServer.Ads;
using LocalServer.Billing;
using LocalServer.Boot;
using LocalServer.Bonus;
using LocalServer.Collections;
using LocalServer.Competitions;
using LocalServer.Holidays;
using LocalServer.Promos;
using LocalServer.Quests;
using LocalServer.Rounds;
using LocalServer.Social;
using LocalServer.Statistics;

namespace LocalServer.Protocol;

/// <summary>
/// NeedsDecode has the meaning of the ScriptEndpoint parameter of that name: when true, a request
/// must carry decode=true or it is refused with "0010". The flag only demands the field and
/// unescapes nothing. Two records with equal rows still compare as different, because the
/// dictionary and the array are compared by reference.
/// </summary>
internal sealed record ScriptFile(string Name, IReadOnlyDictionary<string, ScriptAction> Actions, bool NeedsDecode, string[] Methods);

/// <summary>The actions each script file knows; any other name answers "103".</summary>
internal static class ScriptTables
{
    /// <summary>
    /// A row with KeyRule.None skips CheckKey, so its handler gets no session and reading
    /// ActionContext.Session there throws. AnyKey lets an unproven key through where Verified would
    /// answer "0011". EidNamesTarget matters when a key of account A arrives with the "eid" of
    /// account B: without the flag CheckKey refuses it as a wrong user, and even with it a "gid"
    /// that is sent must match the key. No row here is Replayable, so a repeated request runs its
    /// handler again.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ScriptAction> Setup = Table(
        new("getGameData", KeyRule.None, SettingsActions.GetGameData),
        new("loadUserAuthData", KeyRule.None, LoginActions.LoadUserAuthData),
        new("getUserData", KeyRule.AnyKey, LoginActions.GetUserData),
        new("getClientVersions", KeyRule.None, SettingsActions.GetClientVersions),
        new("changeNetwork", KeyRule.AnyKey, NetworkActions.ChangeNetwork, EidNamesTarget: true),
        new("disconnect", KeyRule.None, NetworkActions.Disconnect),
        new("setActiveBalance", KeyRule.Verified, NetworkActions.SetActiveBalance, EidNamesTarget: true));

    /// <summary>
    /// Replayable decides what a repeat does. If promoReturn succeeds at second 0, the same request
    /// at second 119 gets the kept answer, and at second 120 it reaches the handler again. Rows
    /// with AnswersBalance alone, such as useBooster or payRewardedVideo, reach their handler on
    /// each repeat, so a new award action needs Replayable if a network retry must not run it
    /// twice. The flag ping carries is Replayable alone, so its refusals go out without balances.
    /// For updateUserData an unproven key is answered before the replay lookup and the handler.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ScriptAction> Game = Table(
        new("getUsersData", KeyRule.Verified, ProfileActions.GetUsersData),
        new("updateUserData", KeyRule.Verified, ProfileActions.UpdateUserData, QuietWhenUnverified: true),
        new("changeSoundLevel", KeyRule.Verified, PreferenceActions.ChangeSoundLevel),
        new("changeCardsLayout", KeyRule.Verified, PreferenceActions.ChangeCardsLayout),
        new("changeAutoUseBoosters", KeyRule.Verified, PreferenceActions.ChangeAutoUseBoosters),
        new("setChatFont", KeyRule.Verified, PreferenceActions.SetChatFont),
        new("notificationViewed", KeyRule.Verified, PreferenceActions.NotificationViewed),
        new("acceptGDPR", KeyRule.Verified, PreferenceActions.AcceptGdpr),
        new("holidayManagerAPI", KeyRule.Verified, HolidayActions.Command, AnswersBalance: true),
        new("loadPromos", KeyRule.Verified, PromoActions.LoadPromos),
        new("promoForUserShowed", KeyRule.Verified, PromoActions.Showed),
        new("promoForUserCompleted", KeyRule.Verified, PromoActions.Completed),
        new("promoDontShowAgain", KeyRule.Verified, PromoActions.DontShowAgain),
        new("promoReturn", KeyRule.Verified, PromoActions.PromoReturn, Replayable: true, AnswersBalance: true),
        new("rewards_collect_hot_deal", KeyRule.Verified, PromoActions.HotDeal, Replayable: true, AnswersBalance: true),
        new("watch_and_download", KeyRule.Verified, PromoActions.WatchAndDownload, Replayable: true, AnswersBalance: true),
        new("loadRewardedVideos", KeyRule.Verified, context => ActionResult.Json(context.Catalogues.RewardedVideos)),
        new("loadInterstitialAds", KeyRule.Verified, context => ActionResult.Json(context.Catalogues.InterstitialAds)),
        new("rewardedVideoForUserShowed", KeyRule.Verified, AdActions.RewardedShowed),
        new("rewardedVideoForUserCompleted", KeyRule.Verified, AdActions.RewardedCompleted),
        new("payRewardedVideo", KeyRule.Verified, AdActions.PayRewarded, AnswersBalance: true),
        new("interstitialAdForUserShowed", KeyRule.Verified, AdActions.InterstitialShowed),
        new("interstitialAdForUserCompleted", KeyRule.Verified, AdActions.InterstitialCompleted),
        new("payInterstitialAd", KeyRule.Verified, AdActions.PayInterstitial, AnswersBalance: true),
        new("depositData", KeyRule.Verified, BillingActions.DepositData),
        new("shopElementForUserShowed", KeyRule.Verified, ShopElementActions.Showed),
        new("shopElementForUserCompleted", KeyRule.Verified, ShopElementActions.Completed),
        new("get_messages", KeyRule.Verified, MessageActions.GetMessages),
        new("send_message", KeyRule.Verified, MessageActions.SendMessage),
        new("handle_message", KeyRule.Verified, MessageActions.HandleMessage),
        new("handle_messages", KeyRule.Verified, MessageActions.HandleMessages),
        new("claim_gifts", KeyRule.Verified, MessageActions.ClaimGifts, Replayable: true, AnswersBalance: true),
        new("ignore_message", KeyRule.Verified, MessageActions.IgnoreMessage),
        new("read_message", KeyRule.Verified, MessageActions.ReadMessage),
        new("getFriendsInfo", KeyRule.Verified, MessageActions.GetFriendsInfo),
        new("requestStartRound", KeyRule.Verified, RoundActions.RequestStartRound, Replayable: true, AnswersBalance: true),
        new("requestUpdateRound", KeyRule.Verified, RoundActions.RequestUpdateRound),
        new("useBooster", KeyRule.Verified, RoundActions.UseBooster, AnswersBalance: true),
        new("saveRoundResults", KeyRule.Verified, RoundActions.SaveRoundResults, Replayable: true, AnswersBalance: true),
        new("emulate", KeyRule.Verified, RoundActions.Emulate, AnswersBalance: true),
        new("ping", KeyRule.Verified, RoundActions.Ping, Replayable: true),
        new("brokerState", KeyRule.Verified, RoundActions.BrokerState),
        new("collect_bonus_daily", KeyRule.Verified, BonusActions.CollectDailyBonus, Replayable: true, AnswersBalance: true),
        new("collect_progressive_daily_bonus", KeyRule.Verified, BonusActions.CollectProgressiveDailyBonus, Replayable: true, AnswersBalance: true),
        new("spinWheel", KeyRule.Verified, BonusActions.SpinWheel, Replayable: true, AnswersBalance: true),
        new("collect_bonus_3_hours", KeyRule.Verified, BonusActions.CollectBonus3Hours, Replayable: true, AnswersBalance: true),
        new("openChest", KeyRule.Verified, BonusActions.OpenChest, Replayable: true, AnswersBalance: true),
        new("loadQuests", KeyRule.Verified, QuestActions.LoadQuests),
        new("showQuests", KeyRule.Verified, QuestActions.ShowQuests),
        new("checkExpireQuests", KeyRule.Verified, QuestActions.CheckExpireQuests),
        new("collectQuestsReward", KeyRule.Verified, QuestActions.CollectQuestsReward, Replayable: true, AnswersBalance: true),
        new("saveUserQuests", KeyRule.Verified, QuestActions.SaveUserQuests),
        new("startQuests", KeyRule.Verified, QuestActions.StartQuests),
        new("getNewAchievements", KeyRule.Verified, AchievementActions.GetNewAchievements),
        new("getAwardForAchievements", KeyRule.Verified, AchievementActions.GetAwardForAchievements, Replayable: true, AnswersBalance: true),
        new("collectNationsRankAward", KeyRule.Verified, Nations.NationsAwardActions.Collect, Replayable: true, AnswersBalance: true),
        new("cardsCollectionsAPI", KeyRule.Verified, CardActions.Command, AnswersBalance: true),
        new("exchangeCollection", KeyRule.Verified, EpisodeActions.Exchange, Replayable: true, AnswersBalance: true),
        new("loadTournaments", KeyRule.Verified, CompetitionActions.LoadTournaments),
        new("collectTournamentsReward", KeyRule.Verified, CompetitionActions.CollectTournamentsReward, Replayable: true, AnswersBalance: true),
        new("getTournamentsUsersPlaces", KeyRule.Verified, CompetitionActions.GetTournamentsUsersPlaces),
        new("loadLeaderBoards", KeyRule.Verified, CompetitionActions.LoadLeaderBoards),
        new("collectLeaderBoardsReward", KeyRule.Verified, CompetitionActions.CollectLeaderBoardsReward, Replayable: true, AnswersBalance: true),
        new("getLeaderBoardsUsersPlaces", KeyRule.Verified, CompetitionActions.GetLeaderBoardsUsersPlaces));

    // The client sends validation with an empty action.
    public static readonly IReadOnlyDictionary<string, ScriptAction> Billing = Table(
        new("", KeyRule.Verified, BillingActions.ValidatePurchaseMobile, AnswersBalance: true),
        new(BillingActions.ValidateName, KeyRule.Verified, BillingActions.ValidatePurchaseMobile, AnswersBalance: true));

    /// <summary>
    /// An unproven key reaches the handler of "lt" only; with the same key the other two answer
    /// "0011". A sent "eid" or "gid" must still match the key for all three. None carries
    /// AnswersBalance, so a refusal goes out without balances.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ScriptAction> General = Table(
        new ScriptAction("helpscout", KeyRule.Verified, SupportActions.Helpscout),
        new ScriptAction("graphproxy", KeyRule.Verified, GraphProxyActions.GetLongLivedAccessToken),
        new ScriptAction("lt", KeyRule.AnyKey, LoadingStatisticActions.LoadingAndFunnel));

    /// <summary>
    /// The script files as the server maps them: each file's name, its actions, whether its values arrive URL-encoded
    /// (the setup script's), and the methods it takes.
    /// </summary>
    public static readonly IReadOnlyList<ScriptFile> Files =
    [
        new("api.setup.php", Setup, NeedsDecode: true, [HttpMethods.Get, HttpMethods.Post]),
        new("api.game.php", Game, NeedsDecode: false, [HttpMethods.Get, HttpMethods.Post]),
        new("api.billing.php", Billing, NeedsDecode: false, [HttpMethods.Post]),
        new("api.general.php", General, NeedsDecode: false, [HttpMethods.Post]),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated name, so a duplicate row fails the type's initialization
    /// at first use instead of hiding another action. Names match by exact case, and the empty name
    /// is a valid key, which the billing table relies on.
    /// </summary>
    static Dictionary<string, ScriptAction> Table(params ScriptAction[] actions) =>
        actions.ToDictionary(a => a.Name, StringComparer.Ordinal);
}
