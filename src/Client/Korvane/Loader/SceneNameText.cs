using Korvane.UI.Texts;
using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>Shows the name of the scene that is active when it starts.</summary>
[Requires(typeof(UniversalText))]
public sealed class SceneNameText : Behaviour
{
    protected override void OnStart() => Owner.GetComponent<UniversalText>()!.text = Scenes.Active.Name;
}
