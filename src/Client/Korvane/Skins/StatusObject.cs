using Platform.Scenes;

namespace Korvane.Skins;

/// <summary>An object a skins shop element shows in one status.</summary>
[Serializable]
public sealed class StatusObject
{
    public SkinsShopElement.STATUS Status;
    public SceneObject? Object;
}
