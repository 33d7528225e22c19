using Platform.Scenes;

namespace Platform.UI.Layers;

/// <summary>On the object "LayeredUI" of the game scene: the container the layers of the UI live in.</summary>
public sealed class UiLayerRoot : Behaviour
{
    [Serialized] RectTransform? _container;

    /// <summary>The UI container rectangle, a stretched child of the root canvas.</summary>
    public RectTransform? Container { get => _container; set => _container = value; }
}
