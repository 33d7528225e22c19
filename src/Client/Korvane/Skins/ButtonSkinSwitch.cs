using Korvane.UI.Buttons;

namespace Korvane.Skins;

/// <summary>Activates a fixed skin by its position in its group.</summary>
public sealed class ButtonSkinSwitch : ButtonClickListener
{
    public SkinId skinId = new();

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        SkinsManager.SetActiveSkin(skinId.skinId, skinId.groupID);
    }
}
