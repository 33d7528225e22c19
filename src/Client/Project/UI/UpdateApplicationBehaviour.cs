using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>The update-the-app box: open the store page, or close it when the update may wait.</summary>
public sealed partial class UpdateApplicationBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] SceneObject? _closeButton;

    public Action? OnUpdateAction { get; set; }

    public void SetCloseButtonVisible(bool visible) => _closeButton?.SetActive(visible);

    public void OnUpdateButtonPressed() => OnUpdateAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}
