/*
 * Shows the configured screen on a click. The static constructor registers the service's
 * injection, and OnStart resolves it before the base class attaches the click handler, so a click
 * finds the field filled if the service exists.
 */
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Screens;

namespace Korvane.UI.Buttons;

/// <summary>Shows a screen of the screen stack.</summary>
public sealed class ButtonShowScreen : ButtonClickListener
{
    public SCREEN _screen;

    IScreenService? _screenService;

    static ButtonShowScreen() =>
        ServiceDeclarations.InjectService<ButtonShowScreen, IScreenService>((button, service) => button._screenService = service);

    protected override void OnStart()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        base.OnStart();
    }

    public override void OnButtonClick() => _screenService?.ShowScreenAsync(_screen, null, false);
}
