/*
 * Lists the game actions as fixed entries, each with its name, the action string sent to the
 * server, its parameter names and whether it is critical. ProjectGameApiService passes an entry
 * along with its values, and ProjectExtension binds commands to the entry's request and response
 * notice keys. The constructor is private, so the set of entries is closed to this class.
 */
using Engine.Http.API;

namespace Project.Application;

/// <summary>The application-wide game actions: POST requests to the game script, each carrying the auth key.</summary>
public sealed class ProjectGameApiConfig : ApiConfigBase
{
    /// <summary>
    /// Parameter names are matched with the service's values by position, so the order and number
    /// here must agree with the array that the service method builds.
    /// </summary>
    public static readonly ProjectGameApiConfig GetFriendsInfo = new(nameof(GetFriendsInfo), "getFriendsInfo", ["ids"], false);
    public static readonly ProjectGameApiConfig LoadPromos = new(nameof(LoadPromos), "loadPromos", [], false);
    public static readonly ProjectGameApiConfig LoadRewardedVideos = new(nameof(LoadRewardedVideos), "loadRewardedVideos", [], false);
    public static readonly ProjectGameApiConfig LoadInterstitialAds = new(nameof(LoadInterstitialAds), "loadInterstitialAds", [], false);
    public static readonly ProjectGameApiConfig ChangeSoundLevel = new(nameof(ChangeSoundLevel), "changeSoundLevel", ["level"], false);
    /// <summary>
    /// The server knows this action as "exchangeCollection", so the member name cannot be used to
    /// find it on the wire. AnswersBalance is set because the answer to an award carries the
    /// player's balance.
    /// </summary>
    public static readonly ProjectGameApiConfig CollectEpisodeAward = new(nameof(CollectEpisodeAward), "exchangeCollection", ["collectionCode"], false) { AnswersBalance = true };
    /// <summary>
    /// The three names pair with the service's values in order: the period, the world flag as a
    /// number, then the award as JSON.
    /// </summary>
    public static readonly ProjectGameApiConfig CollectNationsRankAward = new(nameof(CollectNationsRankAward), "collectNationsRankAward", ["period", "isWorld", "award"], false) { AnswersBalance = true };
    public static readonly ProjectGameApiConfig SetChatFont = new(nameof(SetChatFont), "setChatFont", ["chatFont"], false);
    public static readonly ProjectGameApiConfig ChangeCardsLayout = new(nameof(ChangeCardsLayout), "changeCardsLayout", ["changeCardsLayout"], false);
    public static readonly ProjectGameApiConfig ChangeAutoUseBoosters = new(nameof(ChangeAutoUseBoosters), "changeAutoUseBoosters", ["changeAutoUseBoosters"], false);
    /// <summary>
    /// Critical, like saving a round, starting a round and the ping; the other entries pass false.
    /// </summary>
    public static readonly ProjectGameApiConfig CheckBrokerState = new(nameof(CheckBrokerState), "brokerState", ["brokerId"], true);
    public static readonly ProjectGameApiConfig NotificationViewed = new(nameof(NotificationViewed), "notificationViewed", ["notificationId"], false);
    public static readonly ProjectGameApiConfig AcceptGDPR = new(nameof(AcceptGDPR), "acceptGDPR", [], false);
    public static readonly ProjectGameApiConfig Emulate = new(nameof(Emulate), "emulate", ["edata"], false) { AnswersBalance = true };
    public static readonly ProjectGameApiConfig UseBooster = new(nameof(UseBooster), "useBooster", ["edata"], false) { AnswersBalance = true };
    public static readonly ProjectGameApiConfig CardsCollectionsAPI = new(nameof(CardsCollectionsAPI), "cardsCollectionsAPI", ["command"], false) { AnswersBalance = true };
    public static readonly ProjectGameApiConfig HolidayManagerAPI = new(nameof(HolidayManagerAPI), "holidayManagerAPI", ["command"], false) { AnswersBalance = true };
    public static readonly ProjectGameApiConfig SaveRoundResults = new(nameof(SaveRoundResults), "saveRoundResults", ["edata"], true) { AnswersBalance = true };
    public static readonly ProjectGameApiConfig RequestStartRound = new(nameof(RequestStartRound), "requestStartRound", ["edata"], true) { AnswersBalance = true };
    /// <summary>
    /// Unlike starting a round and saving its results, an update is neither critical nor marked as
    /// answering with a balance.
    /// </summary>
    public static readonly ProjectGameApiConfig RequestUpdateRound = new(nameof(RequestUpdateRound), "requestUpdateRound", ["edata"], false);
    public static readonly ProjectGameApiConfig ServerPing = new(nameof(ServerPing), "ping", ["edata"], true);

    /// <summary>
    /// Fixes what the entries share, the POST method and the game script, so an entry states only
    /// what differs. An object initialiser such as AnswersBalance is applied after this body has
    /// run.
    /// </summary>
    ProjectGameApiConfig(string name, string action, IEnumerable<string> requestParams, bool isCritical)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, isCritical)
    {
        SendsAuthKey = true;
    }
}
