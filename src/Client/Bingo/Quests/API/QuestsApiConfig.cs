/*
 * Declares the quest requests as shared static instances; the private constructor keeps others
 * from being made elsewhere and gives each the same method, script and key setting. A sender uses
 * an instance's RequestNoticeKey with a dictionary keyed by the parameter names listed here, as
 * AvailableChallengesBehaviour does with "ids" and "idsStart" for ShowQuests.
 */
using Engine.Http.API;

namespace Quests.API;

/// <summary>The quest actions: POST requests to the game script with the player's key, none critical.</summary>
public sealed class QuestsApiConfig : ApiConfigBase
{
    public static readonly QuestsApiConfig LoadQuests = new(nameof(LoadQuests), "loadQuests", []);
    public static readonly QuestsApiConfig StartQuests = new(nameof(StartQuests), "startQuests", ["idQuest"]);
    public static readonly QuestsApiConfig CheckExpireQuests = new(nameof(CheckExpireQuests), "checkExpireQuests", ["ids"]);
    /// <summary>
    /// The one action here that sets AnswersBalance.
    /// </summary>
    public static readonly QuestsApiConfig CollectQuestsReward = new(nameof(CollectQuestsReward), "collectQuestsReward", ["id", "questPhase"]) { AnswersBalance = true };
    public static readonly QuestsApiConfig ShowQuests = new(nameof(ShowQuests), "showQuests", ["ids", "idsStart"]);
    public static readonly QuestsApiConfig SaveUserQuests = new(nameof(SaveUserQuests), "saveUserQuests", ["quests"]);

    QuestsApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
