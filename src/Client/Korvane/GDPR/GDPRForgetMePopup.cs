/*
 * Asks for confirmation and then runs the callback given by whoever opened the popup. Show takes
 * the callback from the first item of its data list and wires the buttons; Accept checks the
 * connection, locks the popup, awaits the callback and closes.
 */
using Korvane.Network;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.GDPR;

/// <summary>What the forget-me popup runs when the player confirms.</summary>
public sealed class GDPRForgetMePopupData
{
    public Func<Task>? Callback;
}

/// <summary>
/// Asks the player to confirm forget-me; with a network connection, confirming locks the popup, shows it busy and
/// runs the erasing callback.
/// </summary>
public class GDPRForgetMePopup : Popup
{
    public Button? acceptButton;
    public Button? closeButton;
    public SceneObject? busyIndicator;

    GDPRForgetMePopupData? _data;

    public override void Show(object? data)
    {
        // Without usable data there is no callback, and Accept then only closes the popup.
        if (data is IList<object?> list && list.Count > 0)
            _data = list[0] as GDPRForgetMePopupData;
        base.Show(data);
        acceptButton?.OnClick.AddListener(() => _ = Accept());
        closeButton?.OnClick.AddListener(Close);
        busyIndicator?.SetActive(false);
    }

    public async Task Accept()
    {
        if (ServiceLocator.Get<INetworkManager>(withoutWarnings: true) is { } network)
        {
            // A failed check leaves the popup open and unlocked, so the player can try again. A
            // missing network manager is logged but does not stop the flow.
            if (!network.CheckNetworkConnection(true))
                return;
        }
        else
        {
            EngineConsole.Error("For correct operation, you need to add INetworkManager to the loader");
        }
        // The lock comes before the await, so a second click cannot start the callback again while
        // it runs.
        if (acceptButton is not null)
            acceptButton.Interactable = false;
        if (closeButton is not null)
            closeButton.Interactable = false;
        CloseByBackButton = false;
        CloseByBackgroundClick = false;
        busyIndicator?.SetActive(true);
        if (_data?.Callback is { } callback)
            await callback();
        Close();
    }

    protected override void OnDestroyed()
    {
        // The accept listener is a lambda to which no reference is kept, so the listeners are
        // removed all together.
        acceptButton?.OnClick.RemoveAllListeners();
        closeButton?.OnClick.RemoveAllListeners();
        base.OnDestroyed();
    }
}
