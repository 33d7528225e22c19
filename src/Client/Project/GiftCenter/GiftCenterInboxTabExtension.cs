using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.GiftCenter;

/// <summary>The inbox tab's extension: its mediator, and the building of its request list while the tab exists.</summary>
public sealed class GiftCenterInboxTabExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<GiftCenterInboxTabMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the tab table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<GiftCenterInboxTabMediator>.Create = (c, t, k) => new GiftCenterInboxTabMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(GiftCenterInboxTabExtension), (c, t, k) => new GiftCenterInboxTabExtension(c, t, k));
        return typeof(GiftCenterInboxTabExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<GiftCenterUpdateRequestsCommand>(GiftCenterNoticeKey.UpdateRequests);
    }
}
