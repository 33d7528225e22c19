using Engine.Http.API;

namespace Project.Achievements;

/// <summary>The achievement actions: POST requests to the game script with the player's key, neither critical.</summary>
public sealed class AchievementsApiConfig : ApiConfigBase
{
    public static readonly AchievementsApiConfig GetNewAchievements = new(nameof(GetNewAchievements), "getNewAchievements", ["counters"]);
    public static readonly AchievementsApiConfig CollectAchievementAward = new(nameof(CollectAchievementAward), "getAwardForAchievements", ["idAchievements"]) { AnswersBalance = true };

    AchievementsApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
