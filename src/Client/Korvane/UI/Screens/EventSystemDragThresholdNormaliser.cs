using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;
using DeviceScreen = Platform.Device.Screen;

namespace Korvane.UI.Screens;

/// <summary>Scales the pointer's drag threshold with the screen's density, never below its current value.</summary>
public sealed class EventSystemDragThresholdNormaliser : Behaviour
{
    protected override void OnStart()
    {
        if (UiEventRouter.Current is not { } router)
            return;
        var threshold = (int)router.DragThreshold;
        router.DragThreshold = Math.Max(threshold, (int)(DeviceScreen.Dpi * threshold / 160f));
        EngineConsole.Log("Current event system drag: " + router.DragThreshold);
    }
}
