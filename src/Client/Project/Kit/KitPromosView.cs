using Platform.Scenes;

namespace Project.Kit;

/// <summary>The kit's promo view opened over the game.</summary>
public sealed class KitPromosView : Behaviour
{
    public void OnClose() => SceneObject.Destroy(Owner);
}
