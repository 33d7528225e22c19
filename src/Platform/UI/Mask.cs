using Platform.Scenes;

namespace Platform.UI;

/// <summary>Clips the children to its rectangle like <see cref="RectMask"/>; its own graphic shows only with <see cref="ShowMaskGraphic"/>.</summary>
public sealed class Mask : Behaviour
{
    [Serialized] bool _showMaskGraphic = true;

    public bool ShowMaskGraphic { get => _showMaskGraphic; set => _showMaskGraphic = value; }
}
