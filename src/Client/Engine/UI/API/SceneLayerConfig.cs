using Platform.Scenes;

namespace Engine.UI.API;

/// <summary>One drawing layer of the UI: a full-screen container into which views are placed, 0 the backmost.</summary>
public sealed class SceneLayerConfig
{
    const string ContainerAssignedFormat = "A container that implies the layerConfig \"{0}\" has already been assigned before";

    static int _counter;
    static readonly List<SceneLayerConfig> Layers = [];

    public static readonly SceneLayerConfig Underlaying = new(nameof(Underlaying), false);
    public static readonly SceneLayerConfig Background = new(nameof(Background), false);
    public static readonly SceneLayerConfig BackgroundOver = new(nameof(BackgroundOver), false);
    public static readonly SceneLayerConfig Primary = new(nameof(Primary), true);
    public static readonly SceneLayerConfig Primary1 = new(nameof(Primary1), true);
    public static readonly SceneLayerConfig Primary2 = new(nameof(Primary2), true);
    public static readonly SceneLayerConfig PrimaryOver = new(nameof(PrimaryOver), true);
    public static readonly SceneLayerConfig AnimationsPrimary = new(nameof(AnimationsPrimary), true);
    public static readonly SceneLayerConfig Popups = new(nameof(Popups), false);
    public static readonly SceneLayerConfig PopupsOver = new(nameof(PopupsOver), false);
    public static readonly SceneLayerConfig ModalPopups = new(nameof(ModalPopups), false);
    public static readonly SceneLayerConfig ModalPopupsOver = new(nameof(ModalPopupsOver), false);
    public static readonly SceneLayerConfig AnimationsPopups = new(nameof(AnimationsPopups), false);
    public static readonly SceneLayerConfig Overall = new(nameof(Overall), false);

    SceneObject? _container;

    SceneLayerConfig(string name, bool useSafeArea)
    {
        Name = name;
        UseSafeArea = useSafeArea;
        Id = _counter++;
        Layers.Add(this);
    }

    public static IReadOnlyList<SceneLayerConfig> List => Layers;

    public string Name { get; }

    public int Id { get; }

    /// <summary>
    /// Orders each layer's container owns on the shared sorting layer: the containers sort by their band, so a
    /// canvas raised inside a layer (its order plus a little) still draws under every later layer.
    /// </summary>
    public const int OrderBand = 10;

    /// <summary>The sorting order of the layer's container; raise a canvas inside the layer by less than <see cref="OrderBand"/>.</summary>
    public int SortingOrder => Id * OrderBand;

    public bool UseSafeArea { get; }

    /// <summary>Assigned once; a second assignment is refused with an error and the first container stays.</summary>
    public SceneObject? Container
    {
        get => _container;
        set
        {
            if (_container != null)
            {
                Log.Error(string.Format(ContainerAssignedFormat, Name));
                return;
            }
            _container = value;
        }
    }

    public static SceneLayerConfig[] GetList() => [.. Layers];

    /// <summary>Destroys every layer's container at once and forgets it, so that the containers can be built again.</summary>
    public static void Reset()
    {
        foreach (var layer in Layers)
        {
            if (layer._container is { } container && SceneObject.IsAlive(container))
                SceneObject.DestroyNow(container);
            layer._container = null;
        }
    }

    public override string ToString() => Name;
}
