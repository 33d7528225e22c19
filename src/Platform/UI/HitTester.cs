using Platform.Scenes;

namespace Platform.UI;

/// <summary>Lets its canvas receive pointer events; a canvas without an enabled one gets none.</summary>
[Requires(typeof(Canvas))]
public sealed class HitTester : Behaviour
{
}
