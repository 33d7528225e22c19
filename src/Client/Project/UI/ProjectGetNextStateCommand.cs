using System.Collections;
using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>Steps a view through the states queued for its component, lowest key first.</summary>
public abstract class ProjectGetNextStateCommand : Command
{
    const string ConfigIsNull = "Config is null";

    protected void TryGetNextState<T>(UIComponentConfigBase? config)
    {
        if (config == null)
        {
            Log.Error(ConfigIsNull);
            return;
        }
        var store = GetProxy<UIStateProxy>();
        // The queue is a sorted map of the feature's own key type: its first entry has the lowest key.
        if (store?.GetComponentState<object>(config, UIStateName.StateQueue) is IDictionary { Count: > 0 } queue)
        {
            var first = queue.Keys.Cast<object>().First();
            var value = queue[first];
            queue.Remove(first);
            store.SetComponentState(config, UIStateName.StateQueue, (object)queue);
            TrySendNextState(value is T state ? state : default);
            return;
        }
        TrySendNextState(default(T));
    }

    /// <summary>Sends the state on to the view; the type's empty value when no state was queued.</summary>
    protected abstract void TrySendNextState<T>(T? state);
}
