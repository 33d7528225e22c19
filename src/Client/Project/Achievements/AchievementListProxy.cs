using Engine.LocalStorage.Impl;

namespace Project.Achievements;

/// <summary>The achievement catalogue by code, in the order the codes were first added.</summary>
public sealed class AchievementListProxy() : ListProxyBase<string, AchievementData>(ListName)
{
    public const string ListName = "AchievementList";

    readonly List<string> _order = [];

    /// <summary>The definitions in the order their codes were first added.</summary>
    public List<AchievementData> Ordered()
    {
        var list = GetList();
        return [.. _order.Where(list.ContainsKey).Select(code => list[code])];
    }

    public override void SetData(string key, AchievementData data)
    {
        if (!HasData(key))
            _order.Add(key);
        base.SetData(key, data);
    }

    public void Clear()
    {
        PurgeList();
        _order.Clear();
    }
}
