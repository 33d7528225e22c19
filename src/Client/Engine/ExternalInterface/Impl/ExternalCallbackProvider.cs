/*
 * Relays calls that the hosting page makes by name to delegates that other code assigns. A call
 * whose hook is unset does nothing. The argument text matters only to topMenuClick, which parses
 * it as JSON, and to onSitePurchaseResponse, which passes it on as it came.
 */
using Platform.Scenes;
using Platform.Serialization;

namespace Engine.ExternalInterface.Impl;

/// <summary>Receives the hosting page's calls into the game and runs the hooks other code set.</summary>
public sealed class ExternalCallbackProvider : Behaviour
{
    public Action? LikeShowAction { get; set; }
    public Action? LikeHideAction { get; set; }
    public Action? UpdateMessageCenterAction { get; set; }
    public Action<string>? TopMenuClick { get; set; }
    public Action<string>? SitePurchaseResponse { get; set; }

#pragma warning disable IDE1006 // The page calls these by their given names.
    public void likeShow(string jsonArgs) => LikeShowAction?.Invoke();

    public void likeHide(string jsonArgs) => LikeHideAction?.Invoke();

    public void topMenuClick(string jsonArgs)
    {
        // Only the first item of a non-empty array is used: ["shop", 2] gives the hook "shop",
        // [null] gives it an empty string, and {} does not call it.
        if (Json.TryParse(jsonArgs, out var parsed) && parsed is List<object?> { Count: > 0 } items)
            TopMenuClick?.Invoke(items[0]?.ToString() ?? string.Empty);
    }

    public void onUpdateMessageCenter(string jsonArgs) => UpdateMessageCenterAction?.Invoke();

    public void ASSocialNetworkInit(string jsonArgs)
    {
    }

    public void onSitePurchaseResponse(string response) => SitePurchaseResponse?.Invoke(response);
#pragma warning restore IDE1006
}
