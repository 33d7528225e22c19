/*
 * Turns typed arguments into the string values of a game request and hands them to the base class
 * with the matching config entry. Structured data goes as JSON in a single parameter, lists of ids
 * as comma-separated text, and numbers, enums and flags as plain digits. The request commands call
 * these methods, and the values must stand in the order of the entry's parameter names.
 */
using System.Globalization;
using Chat;
using Engine.Http.Impl;
using Engine.Users.API;
using NationsRank;
using Platform.Serialization;

namespace Project.Application;

/// <summary>Sends the application-wide game actions; every one carries the player's auth key last, as "ak".</summary>
public sealed class ProjectGameApiService : ApiServiceBase<ProjectGameApiConfig>
{
    const string Separator = ",";

    /// <summary>
    /// Ids "a" and "b" become "a,b", and an empty sequence becomes an empty string; an id holding a
    /// comma would be read as two.
    /// </summary>
    public void GetFriendsInfo(IEnumerable<string> externalIds) =>
        Request(ProjectGameApiConfig.GetFriendsInfo, [string.Join(Separator, externalIds)]);

    /// <summary>
    /// The config has one parameter, "level", so the three volumes travel together in one JSON
    /// object, and changing one of them still sends all three.
    /// </summary>
    public void ChangeSoundLevel(SoundLevelsData levels) =>
        Request(ProjectGameApiConfig.ChangeSoundLevel, [Json.Write(new Dictionary<string, object?>
        {
            ["sounds"] = levels.Sound,
            ["music"] = levels.Music,
            ["voice"] = levels.Voice,
        })]);

    public void CollectEpisodeAward(string code) => Request(ProjectGameApiConfig.CollectEpisodeAward, [code]);

    /// <summary>
    /// Lower-casing covers the whole JSON text, values as well as keys: CardsPackCode becomes
    /// "cardspackcode", and a pack code "Ab1" is sent as "ab1".
    /// </summary>
    public void CollectNationsRankAward(NationsRankUserAwardData award) =>
        Request(ProjectGameApiConfig.CollectNationsRankAward, [award.Period, Number(award.IsWorld), AwardJson(award.Award).ToLowerInvariant()]);

    /// <summary>
    /// Sends the enum's numeric value, so renumbering ChatFontSize changes what the server
    /// receives; the same holds for CardsLayout below.
    /// </summary>
    public void SetChatFont(ChatFontSize size) => Request(ProjectGameApiConfig.SetChatFont, [Number((int)size)]);

    public void ChangeCardsLayout(CardsLayout layout) => Request(ProjectGameApiConfig.ChangeCardsLayout, [Number((int)layout)]);

    public void ChangeAutoUseBoosters(bool value) => Request(ProjectGameApiConfig.ChangeAutoUseBoosters, [value ? "1" : "0"]);

    public void CheckBrokerState(int brokerId) => Request(ProjectGameApiConfig.CheckBrokerState, [Number(brokerId)]);

    /// <summary>
    /// Each id is formatted on its own before joining, so 3 and 12 give "3,12" in any culture.
    /// </summary>
    public void NotificationViewed(IEnumerable<int> ids) =>
        Request(ProjectGameApiConfig.NotificationViewed, [string.Join(Separator, ids.Select(Number))]);

    /// <summary>
    /// The empty array matches the entry's empty parameter list.
    /// </summary>
    public void AcceptGDPR() => Request(ProjectGameApiConfig.AcceptGDPR, []);

    public void Emulate(Dictionary<string, object?> data) => Request(ProjectGameApiConfig.Emulate, [Json.Write(data)]);

    /// <summary>
    /// Sent under the UseBooster entry, whose notice keys are the ones bound to the SyncUseBooster
    /// commands.
    /// </summary>
    public void SyncUseBooster(Dictionary<string, object?> data) => Request(ProjectGameApiConfig.UseBooster, [Json.Write(data)]);

    public void CardsCollections(Dictionary<string, object?> command) => Request(ProjectGameApiConfig.CardsCollectionsAPI, [Json.Write(command)]);

    public void HolidayManager(Dictionary<string, object?> command) => Request(ProjectGameApiConfig.HolidayManagerAPI, [Json.Write(command)]);

    public void SaveRoundResults(Dictionary<string, object?> data) => Request(ProjectGameApiConfig.SaveRoundResults, [Json.Write(data)]);

    public void ServerPingRequestCommand(Dictionary<string, object?> data) => Request(ProjectGameApiConfig.ServerPing, [Json.Write(data)]);

    public void LoadPromosRequestCommand() => Request(ProjectGameApiConfig.LoadPromos, []);

    public void LoadRewardedVideosRequestCommand() => Request(ProjectGameApiConfig.LoadRewardedVideos, []);

    public void LoadInterstitialAdsRequestCommand() => Request(ProjectGameApiConfig.LoadInterstitialAds, []);

    public void RequestStartRound(Dictionary<string, object?> data) => Request(ProjectGameApiConfig.RequestStartRound, [Json.Write(data)]);

    public void RequestUpdateRound(Dictionary<string, object?> data) => Request(ProjectGameApiConfig.RequestUpdateRound, [Json.Write(data)]);

    /// <summary>
    /// A missing award is written as JSON null instead of being left out, so the request keeps its
    /// three values. The keys come from nameof, so renaming a property of NationsRankAwardData also
    /// changes the key sent.
    /// </summary>
    static string AwardJson(NationsRankAwardData? award) => award == null
        ? Json.Write(null)
        : Json.Write(new Dictionary<string, object?>
        {
            [nameof(NationsRankAwardData.Credits)] = award.Credits,
            [nameof(NationsRankAwardData.Boosters)] = award.Boosters,
            [nameof(NationsRankAwardData.CardsPackCode)] = award.CardsPackCode,
        });

    /// <summary>
    /// The invariant culture keeps a negative sign the same whatever the device's language.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
