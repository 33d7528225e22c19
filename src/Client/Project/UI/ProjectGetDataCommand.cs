using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>
/// Pages a proxy's entries into a scrolling list: keeps the position, the count handed out and the search text in the
/// list component's states, so that the next page, or the list shown again, goes on where the last page ended.
/// </summary>
public abstract class ProjectGetDataCommand<TNotice, TKey, TProxy, TData> : Command, ICustomCommand<TNotice>
    where TProxy : class, TKey
{
    public const string CurrentListPosition = "CurrentListPosition";
    public const string CurrentListSize = "CurrentListSize";
    public const string CurrentSearchTarget = "CurrentSearchTarget";

    public abstract void Execute(TNotice notice);

    protected abstract bool HasData(TProxy proxy, int id);

    protected abstract TData GetData(TProxy proxy, int id);

    /// <summary>Whether an entry goes into the list, given the component's states and the search text in force.</summary>
    protected abstract bool Predicate(TData data, Dictionary<string, object?> states, string? target);

    protected List<TData> GetList(UIComponentConfigBase config, int amount, string? target, bool moveToStart)
    {
        var list = new List<TData>();
        if (GetProxy<TKey, TProxy>() is not { } proxy)
            return list;
        var store = GetProxy<UIStateProxy>();
        var states = store?.GetComponentStates(config) ?? [];
        states.TryAdd(CurrentListPosition, 0);
        states.TryAdd(CurrentListSize, 0);
        states.TryAdd(CurrentSearchTarget, target);
        if (moveToStart)
        {
            states[CurrentListPosition] = 0;
            states[CurrentListSize] = 0;
        }
        if (target != null)
            states[CurrentSearchTarget] = target;
        else
            target = states[CurrentSearchTarget] as string;
        var id = states[CurrentListPosition] is int position ? position : 0;
        while (list.Count < amount && HasData(proxy, id))
        {
            var data = GetData(proxy, id);
            id++;
            if (Predicate(data, states, target))
                list.Add(data);
        }
        states[CurrentListPosition] = id;
        states[CurrentListSize] = (states[CurrentListSize] is int size ? size : 0) + list.Count;
        store?.SetComponentStates(config, states);
        return list;
    }
}
