using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Support.API;
using Support.Impl;

namespace Project.Support;

/// <summary>The messages tab's extension: its mediator, and the rebuild of the request list while the tab is open.</summary>
public sealed class SupportMessagesExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<SupportMessagesMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the tab table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<SupportMessagesMediator>.Create = (c, t, k) => new SupportMessagesMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(SupportMessagesExtension), (c, t, k) => new SupportMessagesExtension(c, t, k));
        return typeof(SupportMessagesExtension);
    }

    protected override void BindCommands() => BindCommand<SupportUpdateRequestsCommand>(SupportNoticeKey.UpdateRequests);
}
