/*
 * Describes each bonus request as one static instance: the action name sent, the names of its
 * parameters and the mark that its answer carries a balance. The private constructor fixes what
 * they share, so actions can only be declared here. BonusApiService sends the instances, and
 * BonusExtension binds commands to their notice keys.
 */
using Engine.Http.API;

namespace Bonus.API;

/// <summary>The bonus actions: POST requests to the game script, none critical.</summary>
public sealed class BonusApiConfig : ApiConfigBase
{
    public static readonly BonusApiConfig CollectDailyBonus = new(nameof(CollectDailyBonus), "collect_bonus_daily", []) { AnswersBalance = true };
    public static readonly BonusApiConfig CollectProgressiveDailyBonus = new(nameof(CollectProgressiveDailyBonus), "collect_progressive_daily_bonus", []) { AnswersBalance = true };
    /// <summary>
    /// The one name here pairs with the one value BonusApiService.CollectDailyWheel passes.
    /// </summary>
    public static readonly BonusApiConfig CollectDailyWheel = new(nameof(CollectDailyWheel), "spinWheel", ["wheelId"]) { AnswersBalance = true };
    public static readonly BonusApiConfig CollectHourlyBonus = new(nameof(CollectHourlyBonus), "collect_bonus_3_hours", []) { AnswersBalance = true };
    public static readonly BonusApiConfig OpenChest = new(nameof(OpenChest), "openChest", []) { AnswersBalance = true };

    BonusApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
