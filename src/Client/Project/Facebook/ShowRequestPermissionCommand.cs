using Engine;
using Engine.Facebook.API;
using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.Facebook;

/// <summary>Explains a permission request in the game's own popup before the network's dialog opens; one request is held at a time.</summary>
public sealed class ShowRequestPermissionCommand : Command, ICustomCommand<FacebookPermissionsRequestNotice>
{
    const string PermissionsAreNull = "Permissions are null or don't inherit from string[] type";

    public void Execute(FacebookPermissionsRequestNotice notice)
    {
        if (notice?.Permissions is null)
        {
            Log.Error(PermissionsAreNull);
            return;
        }
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.Permissions, UIStateName.State, notice));
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.Permissions);
    }
}
