using Platform.Scenes;

namespace Platform.UI;

/// <summary>Sizes its own rectangle to its content's minimum or preferred size, per axis.</summary>
public sealed class SizeFitter : Behaviour
{
    [Serialized] FitMode _horizontal;
    [Serialized] FitMode _vertical;

    public FitMode Horizontal { get => _horizontal; set => _horizontal = value; }

    public FitMode Vertical { get => _vertical; set => _vertical = value; }

    internal FitMode Along(int axis) => axis == 0 ? _horizontal : _vertical;
}
