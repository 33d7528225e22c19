using Engine.UI.Impl;

namespace Project.Promo.Popups;

/// <summary>The invitation to connect Facebook: its connect button and its close.</summary>
public sealed partial class BeSocialBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    public Action? BtnFacebookConnectAction { get; set; }

    public void ClickBtnFacebookConnect()
    {
        SoundManager?.Play(ClickSound);
        BtnFacebookConnectAction?.Invoke();
    }

    public void OnClose() => CloseAction?.Invoke();
}
