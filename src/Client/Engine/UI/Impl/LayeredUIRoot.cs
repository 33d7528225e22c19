using System.Numerics;
using Engine.UI.API;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Layers;

namespace Engine.UI.Impl;

/// <summary>Builds the root object "LayeredUI" of the scene: a full-screen canvas whose container receives the layer containers.</summary>
public static class LayeredUIRoot
{
    static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    public static SceneObject Build()
    {
        var root = new SceneObject(UIObjectName.LayeredUI);
        root.AddComponent<Canvas>();
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.Mode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = ReferenceResolution;
        // A phone of 20:9 is wider than the layout's 16:9: it gets room at the sides rather than a cut-down height.
        scaler.Expand = true;
        root.AddComponent<UiLayerRoot>().Container = root.Rect;
        root.AddComponent<LayeredUIBehaviour>();
        return root;
    }
}
