using Bonus.API;
using Engine.Http.Impl;
using Engine.Users.API;

namespace Bonus.Impl;

/// <summary>Sends the bonus actions; each carries the player's auth key as "ak".</summary>
public sealed class BonusApiService : ApiServiceBase<BonusApiConfig>
{
    const string AuthKeyField = "ak";

    public void CollectDailyBonus() => Request(BonusApiConfig.CollectDailyBonus, []);

    public void CollectProgressiveDailyBonus() => Request(BonusApiConfig.CollectProgressiveDailyBonus, []);

    public void CollectDailyWheel(string wheelId) => Request(BonusApiConfig.CollectDailyWheel, [wheelId]);

    public void CollectHourlyBonus() => Request(BonusApiConfig.CollectHourlyBonus, []);

    public void OpenChest() => Request(BonusApiConfig.OpenChest, []);

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = base.CreateFormFields(action, requestParams, values);
        fields[AuthKeyField] = GetProxy<IPlayerProxy>()?.AuthKey;
        return fields;
    }
}
