/*
 * Passes a component's named state value to the UI state proxy; a notice without a config is
 * logged as an error and changes nothing.
 */
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

public sealed class SetComponentStateCommand : Command, ICustomCommand<UIComponentStateNotice>
{
    const string ConfigIsNull = "Config is null";

    public void Execute(UIComponentStateNotice notice)
    {
        if (notice.Config == null)
        {
            Log.Error(ConfigIsNull);
            return;
        }
        GetProxy<UIStateProxy>()?.SetComponentState(notice.Config, notice.StateName, notice.StateValue);
    }
}
