using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.Widgets;

/// <summary>
/// The shell initialises the mini-game after its content exists, so a widget may start before the controller is
/// bound: it asks the locator again at the end of every frame until it answers.
/// </summary>
static class HolidayControllerWait
{
    public static IEnumerator Until(Component widget, Func<HolidayManagerGameController?> controller, Action<HolidayManagerGameController> found)
    {
        while (controller() == null)
        {
            ServiceLocator.ResolveServicesInComponent(widget, withoutWarnings: true);
            if (controller() != null)
                break;
            yield return Wait.EndOfFrame;
        }
        found(controller()!);
    }
}
