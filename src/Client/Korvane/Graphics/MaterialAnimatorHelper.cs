/*
 * Copies the image's material at start and then pushes the two public values into it on each
 * frame, whether or not they changed, so whatever sets the fields needs no call into this class.
 */
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Graphics;

/// <summary>Writes two values, animated by the scene's animations, into an image's material every frame.</summary>
public sealed class MaterialAnimatorHelper : Behaviour
{
    public Image? targetImage;
    public string _propertyOne = "";
    public string _propertyTwo = "";
    public float _valueOne = 1f;
    public float _valueTwo = 1f;

    Material? _targetMaterial;

    protected override void OnStart() => _targetMaterial = MaterialCopy.Of(targetImage);

    protected override void OnFrame()
    {
        if (_targetMaterial is null)
            return;
        // An empty name switches off that value alone; the other one is still written.
        if (!string.IsNullOrEmpty(_propertyOne))
            _targetMaterial.SetFloat(_propertyOne, _valueOne);
        if (!string.IsNullOrEmpty(_propertyTwo))
            _targetMaterial.SetFloat(_propertyTwo, _valueTwo);
    }
}
