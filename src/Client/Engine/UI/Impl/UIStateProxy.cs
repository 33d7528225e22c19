using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>
/// What components show and what must outlive them, keyed by the component's record (by identity) and a state name.
/// A typed read of a missing entry or of a value of another type gives the type's empty value.
/// </summary>
public sealed class UIStateProxy : Proxy<Dictionary<UIComponentConfigBase, Dictionary<string, object?>>>
{
    public UIStateProxy() : base(new Dictionary<UIComponentConfigBase, Dictionary<string, object?>>(ReferenceEqualityComparer.Instance))
    {
    }

    public Dictionary<string, object?> GetComponentStates(UIComponentConfigBase config) =>
        Data.TryGetValue(config, out var states) ? new Dictionary<string, object?>(states) : [];

    public void SetComponentStates(UIComponentConfigBase config, Dictionary<string, object?>? states) =>
        Data[config] = states is null ? [] : new Dictionary<string, object?>(states);

    public T? GetComponentState<T>(UIComponentConfigBase config, string stateName = UIStateName.State) =>
        Data.TryGetValue(config, out var states) && states.TryGetValue(stateName, out var value) && value is T typed ? typed : default;

    public void SetComponentState<T>(UIComponentConfigBase config, string stateName, T value)
    {
        if (!Data.TryGetValue(config, out var states))
        {
            states = [];
            Data[config] = states;
        }
        states[stateName] = value;
    }

    public void SetComponentState<T>(UIComponentConfigBase config, T value) => SetComponentState(config, UIStateName.State, value);

    public void RemoveComponentState(UIComponentConfigBase config) => Data.Remove(config);

    public SortedDictionary<TKey, TValue> GetComponentStateQueue<TKey, TValue>(UIComponentConfigBase config) where TKey : notnull =>
        GetComponentState<SortedDictionary<TKey, TValue>>(config, UIStateName.StateQueue) is { } queue ? new(queue) : [];

    /// <summary>Stores the queue object itself, so that later changes to it are seen by the next read.</summary>
    public void SetComponentStateQueue<TKey, TValue>(UIComponentConfigBase config, SortedDictionary<TKey, TValue> queue) where TKey : notnull =>
        SetComponentState(config, UIStateName.StateQueue, queue);

    public string? GetCurrentTabName(UIComponentConfigBase config) => GetComponentState<string>(config, UIStateName.CurrentTabState);

    public void SetCurrentTabName(UIComponentConfigBase config, string? tabName) => SetComponentState(config, UIStateName.CurrentTabState, tabName);

    public string? GetNextTabName(UIComponentConfigBase config) => GetComponentState<string>(config, UIStateName.NextTabState);

    public void SetNextTabName(UIComponentConfigBase config, string? tabName) => SetComponentState(config, UIStateName.NextTabState, tabName);
}
