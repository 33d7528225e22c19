using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Profile;

/// <summary>The friends tab's extension: its mediator, and the friends-list fetch while the tab exists.</summary>
public sealed class ProfileMyFriendsTabExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<ProfileMyFriendsTabMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the tab table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<ProfileMyFriendsTabMediator>.Create = (c, t, k) => new ProfileMyFriendsTabMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(ProfileMyFriendsTabExtension), (c, t, k) => new ProfileMyFriendsTabExtension(c, t, k));
        return typeof(ProfileMyFriendsTabExtension);
    }

    protected override void BindCommands() => BindCommand<ProfileUpdateFriendsCommand, UIComponentScrollListNotice>(ProfileNoticeKey.UpdateFriends);
}
