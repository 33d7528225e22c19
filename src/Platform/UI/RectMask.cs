using Platform.Scenes;

namespace Platform.UI;

/// <summary>Clips the children to its rectangle (its screen bounds); points outside it do not hit them. Nested masks intersect.</summary>
public sealed class RectMask : Behaviour
{
}
