using Platform.Scenes;
using Platform.Text;

namespace Quests.Impl;

/// <summary>One phase slot of the challenge popup: its marker along the progress line in three looks, and its threshold.</summary>
[Serializable]
public sealed class ChallengeElement
{
    public RectTransform? IconRectTransform;
    public SceneObject? IconOff;
    public SceneObject? IconOn;
    public SceneObject? IconAwarded;
    public TextBase? Value;
}
