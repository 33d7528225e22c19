using Engine.EventCenter.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Switches the automatic rotation of the lobby's promo banners on or off, when the event centre is there.</summary>
public sealed class SetAutoSwitchStateCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool autoSwitch)
    {
        if (GetProxy<IEventCenterProxy>() is { } eventCenter)
            eventCenter.AutoSwitch = autoSwitch;
    }
}
