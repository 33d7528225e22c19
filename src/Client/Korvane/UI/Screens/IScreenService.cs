/*
 * Showing a screen returns nothing to await, so callers follow its progress through the two
 * events.
 */
using Korvane.Constants;

namespace Korvane.UI.Screens;

/// <summary>The library's stack of full-screen views.</summary>
public interface IScreenService
{
    event Action<SCREEN?> ScreenShowEvent;

    event Action<SCREEN?> ScreenShowedEvent;

    void ShowScreenAsync(SCREEN? type, object? data = null, bool returnedShow = false);

    Task CloseCurrentScreen();

    Screen? GetCurrentScreen();
}
