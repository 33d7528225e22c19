/*
 * Closes the top screen on a click. The static constructor registers how the screen service is
 * injected, and OnStart resolves it before the base class attaches the click handler.
 */
using Korvane.Services;
using Korvane.UI.Screens;
using Platform.Hosting;

namespace Korvane.UI.Buttons;

/// <summary>Closes the top screen of the screen stack.</summary>
public sealed class ButtonCloseCurrentScreen : ButtonClickListener
{
    IScreenService? _screenService;

    static ButtonCloseCurrentScreen() =>
        ServiceDeclarations.InjectService<ButtonCloseCurrentScreen, IScreenService>((button, service) => button._screenService = service);

    protected override void OnStart()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        base.OnStart();
    }

    /// <summary>
    /// Forget lets the click return without waiting for the screen to close.
    /// </summary>
    public override void OnButtonClick() => _screenService?.CloseCurrentScreen().Forget();
}
