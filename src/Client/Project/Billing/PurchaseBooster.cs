using Platform.Scenes;
using Platform.Text;

namespace Project.Billing;

/// <summary>One line of the success popup: the amount key it shows, its object and texts.</summary>
[Serializable]
public sealed class PurchaseBooster
{
    public string Name = "";
    public SceneObject? ObjRoot;
    public TextBase? TxtName;
    public TextBase? TxtAmount;
}
