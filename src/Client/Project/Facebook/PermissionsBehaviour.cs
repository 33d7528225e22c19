using Engine.UI.Impl;

namespace Project.Facebook;

/// <summary>The permissions popup's view: why the game asks, OK and close.</summary>
public sealed partial class PermissionsBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    public Action? OkAction { get; set; }

    public Action? CancelAction { get; set; }

    public void OnOk()
    {
        SoundManager?.Play(ClickSound);
        OkAction?.Invoke();
    }

    public void OnClose() => CancelAction?.Invoke();
}
