using System.Numerics;
using Platform.Scenes;

namespace Korvane.UI.Screens;

/// <summary>Scales its object by one factor on small screens and another on big ones (tablets and monitors).</summary>
public sealed class AdaptiveSize : Behaviour
{
    public float sizeOnSmallScreen = 1f;
    public float sizeOnBigScreen = 1f;

    protected override void OnStart()
    {
        var size = ScreenUtility.IsTablet ? sizeOnBigScreen : sizeOnSmallScreen;
        Rect.LocalScale = new Vector3(size, size, size);
    }
}
