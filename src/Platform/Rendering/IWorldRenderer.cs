using Platform.Scenes;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>Something drawn in world space outside every canvas, sorted among the canvases by layer, order and scene order.</summary>
interface IWorldRenderer
{
    SceneObject Owner { get; }

    string SortingLayerName { get; }

    int SortingOrder { get; }

    int EnableOrder { get; }

    /// <summary>False while the canvas it sits under draws it instead.</summary>
    bool DrawsInWorld { get; }

    Material? Material { get; }

    /// <summary>Writes the geometry in the object's local space (world units).</summary>
    void PopulateWorld(MeshSink sink);
}
