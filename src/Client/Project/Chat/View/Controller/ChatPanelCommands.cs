/*
 * Switches the chat's four sub-panels so that opening one closes the other three. The base command
 * holds the toggle, and each subclass names its target and siblings; a panel left out of a sibling
 * list could stay open beside that target. The work is done through UI notices, and whether a
 * panel is up is read from its extension. A separate command hides all four.
 */
using Engine.UI.API;
using Framework;
using Platform.Scenes;
using Project.UI;

namespace Project.UI.Impl.Controller.ChatPanel;

/// <summary>
/// Toggles one chat sub-panel: hides it when it is up; otherwise hides its siblings and shows it in the given container.
/// </summary>
public abstract class OpenChatComponentCommandBase : Command, ICustomCommand<SceneObject>
{
    protected abstract UIComponentConfig Target { get; }

    protected abstract UIComponentConfig[] Siblings { get; }

    public void Execute(SceneObject? notice)
    {
        // The extension's presence stands for the panel being up, so a second run closes the
        // target and leaves the siblings alone.
        if (HasExtension(Target.ExtensionType))
        {
            // Without the cast the payload type would be inferred as UIComponentConfig rather than
            // the base type.
            SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)Target);
            return;
        }
        // Siblings are hidden without checking whether they are up, and before the target is
        // shown.
        foreach (var sibling in Siblings)
            SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)sibling);
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(Target, notice));
    }
}

public sealed class OpenChatFastMessagesCommand : OpenChatComponentCommandBase
{
    protected override UIComponentConfig Target => UIComponentConfig.ChatFastMessages;

    protected override UIComponentConfig[] Siblings => [UIComponentConfig.ChatSmiles, UIComponentConfig.ChatSettings, UIComponentConfig.ChatBlackList];
}

public sealed class OpenChatSmilesCommand : OpenChatComponentCommandBase
{
    protected override UIComponentConfig Target => UIComponentConfig.ChatSmiles;

    protected override UIComponentConfig[] Siblings => [UIComponentConfig.ChatFastMessages, UIComponentConfig.ChatSettings, UIComponentConfig.ChatBlackList];
}

public sealed class OpenChatSettingsCommand : OpenChatComponentCommandBase
{
    protected override UIComponentConfig Target => UIComponentConfig.ChatSettings;

    protected override UIComponentConfig[] Siblings => [UIComponentConfig.ChatFastMessages, UIComponentConfig.ChatSmiles, UIComponentConfig.ChatBlackList];
}

public sealed class OpenChatBlackListCommand : OpenChatComponentCommandBase
{
    protected override UIComponentConfig Target => UIComponentConfig.ChatBlackList;

    protected override UIComponentConfig[] Siblings => [UIComponentConfig.ChatFastMessages, UIComponentConfig.ChatSmiles, UIComponentConfig.ChatSettings];
}

/// <summary>Hides every sub-panel of the chat panel.</summary>
public sealed class CloseChatPanelsCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        // A new sub-panel needs a line here as well as an entry in the sibling lists above.
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatFastMessages);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatSettings);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatSmiles);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatBlackList);
    }
}
