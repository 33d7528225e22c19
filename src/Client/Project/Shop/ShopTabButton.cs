using Platform.Scenes;

namespace Project.Shop;

/// <summary>A page's tab button: its page name, the highlight shown while its page is in front, and the button object.</summary>
[Serializable]
public sealed class ShopTabButton
{
    public string Name = "";
    public SceneObject? Highlight;
    public SceneObject? BtnGO;

    public void SetOn(bool on) => Highlight?.SetActive(on);
}
