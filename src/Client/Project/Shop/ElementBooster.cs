using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>One booster category row of a booster pack element.</summary>
[Serializable]
public sealed class ElementBooster
{
    public string Name = "";
    public SceneObject? ObjRoot;
    public TextBase? TxtAmount;
}
