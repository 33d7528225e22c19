/*
 * Callers name a popup by its POPUP value, and the implementation finds the template, makes the
 * view and stacks it by the PopupShow option. The synchronous calls return the view, or null when
 * nothing was shown, while the asynchronous ones return a plain Task. The two events carry no
 * popup, so listeners read the state back from the service.
 */
using Korvane.Constants;

namespace Korvane.UI.Popups;

/// <summary>The library's popup service: popups by type, kept as a stack, beside the UI framework's queues.</summary>
public interface IPopupsManager
{
    event Action PopupOpenedEvent;

    event Action PopupsAllClosedEvent;

    void CloseAllPopups();

    void CloseCurrentPopup();

    void ClosePopup(POPUP type);

    int GetOpenPopupsCount();

    bool IsPopupShowing();

    bool IsPopupShowing(POPUP type);

    bool IsPopupWasShowed(POPUP type);

    Popup? GetCurrentPopup();

    T? GetCurrentPopup<T>() where T : Popup;

    Task ShowPopupAsync(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null);

    Task ShowPopupAsync(POPUP type, PopupShow option, List<object?> optionalParams);

    /// <summary>
    /// The view reaches initCallback after loading and before it is shown, so fields set there are
    /// ready for Show.
    /// </summary>
    Task ShowPopupAsync<T>(POPUP type, PopupShow option = PopupShow.STACK, Action<T>? initCallback = null, object? optionalParams = null) where T : Popup;

    Task ShowPopupAsync<T>(POPUP type, PopupShow option, Action<T>? initCallback, List<object?> optionalParams) where T : Popup;

    Popup? ShowPopup(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null);

    Popup? ShowPopup(POPUP type, PopupShow option, List<object?> optionalParams);

    T? ShowPopup<T>(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null) where T : Popup;

    T? ShowPopup<T>(POPUP type, PopupShow option, List<object?> optionalParams) where T : Popup;
}
