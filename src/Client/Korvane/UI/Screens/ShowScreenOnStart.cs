using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.UI.Screens;

/// <summary>Opens the first screen of the screen stack when it starts.</summary>
public sealed class ShowScreenOnStart : Behaviour
{
    public SCREEN startScreen;

    protected override void OnStart() => ServiceLocator.Get<IScreenService>()?.ShowScreenAsync(startScreen, null, false);
}
