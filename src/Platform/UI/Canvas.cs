using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// The root of a drawn UI tree. A root canvas covers the screen (size = screen / scale factor) centred on the
/// main camera; a nested one is part of its parent's draw unless it overrides sorting. A disabled canvas hides
/// its subtree.
/// </summary>
public sealed class Canvas : Behaviour
{
    internal static readonly List<Canvas> Live = [];
    static int _enableCounter;

    [Serialized] string _sortingLayerName = SortingLayers.Default;
    [Serialized] int _sortingOrder;
    [Serialized] bool _overrideSorting;
    [Serialized] Camera? _camera;
    [Serialized] float _scaleFactor = 1f;
    [Serialized] float _planeDistance = 100f;

    /// <summary>
    /// The render camera: conversions use it, else the main camera. A root canvas naming a perspective camera stands
    /// <see cref="PlaneDistance"/> in front of it, facing it and filling its view, and is drawn in depth.
    /// </summary>
    public Camera? Camera { get => _camera; set => _camera = value; }

    /// <summary>How far in front of a perspective render camera the canvas stands, in world units.</summary>
    public float PlaneDistance
    {
        get => _planeDistance;
        set => _planeDistance = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "the plane distance must be positive");
    }

    public string SortingLayerName { get => _sortingLayerName; set => _sortingLayerName = value ?? SortingLayers.Default; }

    public int SortingOrder { get => _sortingOrder; set => _sortingOrder = value; }

    /// <summary>A nested canvas drawn on its own sorting layer and order instead of in its parent's order.</summary>
    public bool OverrideSorting { get => _overrideSorting; set => _overrideSorting = value; }

    /// <summary>Pixels per canvas unit; set by a <see cref="CanvasScaler"/> when there is one.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set => _scaleFactor = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "the scale factor must be positive");
    }

    /// <summary>No enabled canvas above it.</summary>
    public bool IsRoot => FindParentCanvas() is null;

    /// <summary>Scene order among canvases: when it was enabled.</summary>
    internal int EnableOrder { get; private set; }

    /// <summary>Runs the layout stage now: scalers, layout hooks, groups and fitters, placement.</summary>
    public static void UpdateAllNow() => UiRuntime.Current?.RunLayout();

    internal Canvas? FindParentCanvas()
    {
        for (var obj = Owner.Parent; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<Canvas>() is { } canvas)
                return canvas;
        }
        return null;
    }

    /// <summary>The next scene order, shared with world renderers so both sort in one list.</summary>
    internal static int NextEnableOrder() => ++_enableCounter;

    protected override void OnEnabled()
    {
        EnableOrder = NextEnableOrder();
        Live.Add(this);
    }

    protected override void OnDisabled() => Live.Remove(this);

    internal static void Reset()
    {
        Live.Clear();
        _enableCounter = 0;
    }
}
