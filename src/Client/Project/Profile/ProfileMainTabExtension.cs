using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Profile;

/// <summary>The main tab's extension: its mediator, and the commands that answer it while the tab exists.</summary>
public sealed class ProfileMainTabExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<ProfileMainTabMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the tab table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<ProfileMainTabMediator>.Create = (c, t, k) => new ProfileMainTabMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(ProfileMainTabExtension), (c, t, k) => new ProfileMainTabExtension(c, t, k));
        return typeof(ProfileMainTabExtension);
    }

    protected override void BindCommands()
    {
        BindCommand<ProfileUpdatePlayerCommand>(ProfileNoticeKey.UpdatePlayer);
        BindCommand<ProfileUpdateUserProgressCommand>(ProfileNoticeKey.UpdateUserProgress);
        BindCommand<ProfileUpdateHistoryCommand>(ProfileNoticeKey.UpdateHistory);
        BindCommand<ProfileUpdatePlacementsCommand>(ProfileNoticeKey.UpdatePlacements);
    }
}
