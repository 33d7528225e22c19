using Engine;
using Engine.UI.Impl;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.Impl;

/// <summary>The shell popup's view: the mini-game's scene object becomes its child.</summary>
public sealed partial class HolidayManagerBingoGameShellBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] SceneObject? _gameParent;
    [Serialized] SceneObject? _frameClose;
    [Serialized] SceneObject? _frameTitle;

    /// <summary>The loaded mini-game's controller; none until the load completes, or when it fails.</summary>
    public HolidayManagerGameController? Game { get; private set; }

    public void OnClose() => CloseAction?.Invoke();

    /// <summary>Loads the mini-game by name under the view; a failed load leaves the frame with its own close button.</summary>
    public async void LoadGame(string name, HolidayManager.API.IHolidayManagerAPIShell shell)
    {
        if (BuiltInResources.NamedPath(HolidayManagerService.GamesFolder, name) is not { } address)
            return;
        try
        {
            // The game reads the player's server save as it starts: it waits for it, with the frame's close button.
            var service = Korvane.Services.ServiceLocator.Get<HolidayManagerService>(true);
            if (service is { IsUserSaveLoaded: false })
                await Platform.Hosting.Frames.WaitUntil(() => IsDestroyed || service.IsUserSaveLoaded);
            if (IsDestroyed)
                return;
            var game = await ContentStore.InstantiateAsync(address, _gameParent ?? Owner);
            if (game?.GetComponent<HolidayManagerGameController>() is not { } controller)
                return;
            Game = controller;
            // The game brings its own close button, which saves first, and its own title; the frame's ribbon would
            // stick out above the game.
            _frameClose?.SetActive(false);
            _frameTitle?.SetActive(false);
            // Without them nothing stands out of the card, so on a phone the game takes the whole screen.
            if (_gameParent?.Rect.Parent?.Owner.GetComponent<Platform.UI.PhoneFit>() is { } fit)
                fit.Margin = System.Numerics.Vector2.Zero;
            controller.Initialize(service?.holidayConfig.configJson, service?.synchronizedData, shell);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("HolidayManagerBingoGameShellBehaviour: the game did not load: " + e.Message);
        }
    }
}
