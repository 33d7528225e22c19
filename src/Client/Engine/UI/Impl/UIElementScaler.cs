using System.Numerics;
using Korvane.UI.Screens;
using Platform.Scenes;
using Platform.UI.Layers;

namespace Engine.UI.Impl;

/// <summary>
/// Scales one element for the device on its first frame: the tablet scale on a tablet, the phone scale otherwise.
/// An element of the UI layers takes it as the start scale of its show animation instead.
/// </summary>
public sealed class UIElementScaler : Behaviour
{
    [Serialized] Vector2 _mobileScale = Vector2.One;
    [Serialized] Vector2 _mobileTabletScale = Vector2.One;

    public Vector2 MobileScale { get => _mobileScale; set => _mobileScale = value; }

    public Vector2 MobileTabletScale { get => _mobileTabletScale; set => _mobileTabletScale = value; }

    public void Apply(bool tablet)
    {
        var s = tablet ? _mobileTabletScale : _mobileScale;
        var scale = new Vector3(s.X, s.Y, 1f);
        if (Owner.GetComponent<UiElement>() is { } element)
        {
            element.UseCustomStartScale = true;
            element.CustomStartScale = scale;
        }
        else
        {
            Owner.Rect.LocalScale = scale;
        }
    }

    protected override void OnStart() => Apply(ScreenUtility.IsTablet);
}
