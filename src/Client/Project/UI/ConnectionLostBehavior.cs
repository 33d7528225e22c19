using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>The connection-lost box: try the failed request again, or give it up.</summary>
public sealed partial class ConnectionLostBehavior : LayeredUIComponentBehaviour
{
    [Serialized] SceneObject? _closeButton;

    public Action? ReconnectAction { get; set; }

    public void SetCloseButtonVisible(bool visible) => _closeButton?.SetActive(visible);

    public void OnReconnect() => ReconnectAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}
