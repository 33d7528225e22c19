/*
 * Wires the achievements into the notice system: two proxies hold the server service and the
 * catalogue, and each command is bound to the notice that runs it. A finished round goes from
 * CalculateAchievements to UpdateAchievements, which sends the GetNewAchievements request; the
 * answer arrives under the response key of the same config. Collecting an award has its own
 * request and response pair.
 */
using BingoGame.API;
using Engine.App.API;
using Engine.Http.API;
using Framework;

namespace Project.Achievements;

/// <summary>The achievements: their catalogue, the player's counters after every round and the two server actions.</summary>
public sealed class AchievementsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<AchievementsApiService>();
        AddProxy<AchievementListProxy>();
        BindCommand<GetNewAchievementsRequestCommand>(AchievementsApiConfig.GetNewAchievements.RequestNoticeKey);
        BindCommand<CollectAchievementAwardRequestCommand, int>(AchievementsApiConfig.CollectAchievementAward.RequestNoticeKey);
        BindCommand<GetNewAchievementsResponseCommand, HttpResponse>(AchievementsApiConfig.GetNewAchievements.ResponseNoticeKey);
        BindCommand<CollectAchievementAwardResponseCommand, HttpResponse>(AchievementsApiConfig.CollectAchievementAward.ResponseNoticeKey);
        BindCommand<InitializeAchievementListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseAchievementsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<CalculateAchievementsCommand, RoundAwardData>(ProjectAchievementNoticeKey.CalculateAchievements);
        BindCommand<UpdateAchievementsCommand, SortedDictionary<string, int>>(ProjectAchievementNoticeKey.UpdateAchievements);
    }

    /// <summary>
    /// Takes back the proxies added in Extend before the base cleans up; a proxy added there needs
    /// its removal here.
    /// </summary>
    protected override void CleanUp()
    {
        RemoveProxy<AchievementsApiService>();
        RemoveProxy<AchievementListProxy>();
        base.CleanUp();
    }
}
