using Platform.Scenes;
using Platform.Text;

namespace Project.Shop;

/// <summary>A button of the free page, found by its element code: its active and inactive looks and its timer.</summary>
[Serializable]
public sealed class ElementButton
{
    public string Name = "";
    public string Code = "";
    public SceneObject? ActiveState;
    public SceneObject? InactiveState;
    public SceneObject? GoTimer;
    public TextBase? TxtTimer;
    public TextBase? TxtCount;
}
