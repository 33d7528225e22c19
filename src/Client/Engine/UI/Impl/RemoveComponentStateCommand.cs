/*
 * Discards the state UIStateProxy holds for a component; a null config is logged as an error, and
 * without the proxy nothing happens.
 */
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

public sealed class RemoveComponentStateCommand : Command, ICustomCommand<UIComponentConfigBase?>
{
    const string ConfigIsNull = "Config is null";

    public void Execute(UIComponentConfigBase? config)
    {
        if (config == null)
        {
            Log.Error(ConfigIsNull);
            return;
        }
        GetProxy<UIStateProxy>()?.RemoveComponentState(config);
    }
}
