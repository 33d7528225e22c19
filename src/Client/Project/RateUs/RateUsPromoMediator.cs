using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace RateUs.Impl;

/// <summary>The rate-us popup: its close button, and a used rate-us button, close it.</summary>
public sealed class RateUsPromoMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<RateUsPopup>(config, template)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Behaviour!.CloseAction = Close;
        Show();
    }
}
