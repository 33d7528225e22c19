using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Korvane.Skins;

/// <summary>Sets the skin's picture on a UI image, as its sprite or as its override sprite.</summary>
public sealed class ThemeImageBehaviour : ThemeSpriteBehaviour
{
    public Image? _image;
    public bool _override;

    protected override void OnAwake()
    {
        _image ??= Owner.GetComponent<Image>();
        if (_image is null)
            EngineConsole.Error("ThemeImageBehaviour: no image on " + Owner.Name);
    }

    protected override void Apply(Sprite sprite)
    {
        if (_image is null)
            return;
        if (_override)
            _image.OverrideSprite = sprite;
        else
            _image.Sprite = sprite;
    }
}
