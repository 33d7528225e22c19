using Platform.Scenes;

namespace Quests.Impl;

/// <summary>The icon a quest button shows for one trigger type.</summary>
[Serializable]
public sealed class IconByCode
{
    public string TriggerType = "";
    public SceneObject? Icon;
}
