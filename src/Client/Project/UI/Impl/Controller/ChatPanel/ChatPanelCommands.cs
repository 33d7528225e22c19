/*
 * Handles the chat's requests to open and close sub-panels and to change two player settings. The
 * open commands share one toggle in the base class and supply just two things: the panel they
 * control and the panels that must give way to it. The panels fall into two separate groups, four
 * for the chat panel and two for the full-screen chat. The settings commands update a proxy and
 * then pass the value on, one to local storage and the other to the game server.
 */
using Chat;
using Engine.LocalStorage.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Platform.Scenes;
using Project.Application;
using Project.Settings;
using Project.UI;
using Project.Users;

namespace Project.UI.Impl.Controller.ChatPanel;

/// <summary>
/// Toggles one chat sub-panel: hides it when it is up; otherwise hides its siblings and shows it in the given container.
/// </summary>
public abstract class OpenChatComponentCommandBase : Command, ICustomCommand<SceneObject>
{
    protected abstract UIComponentConfig Target { get; }

    /// <summary>
    /// The panels to hide before Target is shown. Target itself must not be listed, and a new panel
    /// in a group has to be added to the list of each other member, or two could be up together.
    /// </summary>
    protected abstract UIComponentConfig[] Siblings { get; }

    public void Execute(SceneObject? notice)
    {
        // An installed extension means the panel is up, so a second press of the same button
        // closes it and returns before the siblings are touched.
        if (HasExtension(Target.ExtensionType))
        {
            SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)Target);
            return;
        }
        // The hide notices go out without checking which sibling is up, and before the show
        // notice, so the old panel is asked to leave first.
        foreach (var sibling in Siblings)
            SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)sibling);
        // The notice is the container the panel is placed in; it may be null and is handed on
        // unchanged.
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
    /// <summary>
    /// Covers the four panels of the chat panel's group; the two full-screen pickers are not hidden
    /// here.
    /// </summary>
    public void Execute()
    {
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatFastMessages);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatSettings);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatSmiles);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatBlackList);
    }
}

/// <summary>Stores the player's chat switch in the settings record on disk.</summary>
public sealed class ChangeChatStateCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool notice)
    {
        // Without the settings proxy nothing is changed and nothing is written.
        if (GetProxy<ProjectSettingsProxy>() is not { } settings)
            return;
        settings.IsChatEnabled = notice;
        // The switch is set before GetData is read, so the flushed record carries the new value.
        // The record is stored under its type name, so renaming ProjectSettingsData would also
        // change the storage key.
        SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(nameof(ProjectSettingsData), settings.GetData()));
    }
}

/// <summary>Keeps the player's chat text size and tells the game server.</summary>
public sealed class ChangeFontSizeCommand : Command, ICustomCommand<ChatFontSize>
{
    public void Execute(ChatFontSize notice)
    {
        // The local size is kept only if the player proxy is also an IProjectPlayerProxy; the
        // server request below goes out either way.
        if (GetProxy<IPlayerProxy>() is IProjectPlayerProxy player)
            player.ChatFont = notice;
        SendNotice(ProjectGameApiConfig.SetChatFont.RequestNoticeKey, notice);
    }
}

/// <summary>
/// The full-screen pickers exclude just each other, so opening one leaves the chat panel's own
/// sub-panels alone.
/// </summary>
public sealed class OpenChatFullScreenSmilesCommand : OpenChatComponentCommandBase
{
    protected override UIComponentConfig Target => UIComponentConfig.ChatFullScreenSmiles;

    protected override UIComponentConfig[] Siblings => [UIComponentConfig.ChatFullScreenFastMessages];
}

public sealed class OpenChatFullScreenFastMessagesCommand : OpenChatComponentCommandBase
{
    protected override UIComponentConfig Target => UIComponentConfig.ChatFullScreenFastMessages;

    protected override UIComponentConfig[] Siblings => [UIComponentConfig.ChatFullScreenSmiles];
}
