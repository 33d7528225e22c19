using Platform.Rendering;
using Platform.Scenes;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>Stands for a filled image or a canvas group: a fill amount and an alpha.</summary>
public sealed class FakeGraphic : Behaviour, IHasFill, IHasAlpha
{
    public float FillAmount { get; set; }

    public float Alpha { get; set; }
}
