/*
 * Builds the chat's settings sub-panel and routes its two buttons. A click calls the view's
 * handler, which plays the sound and invokes an action that the mediator set on registration and
 * clears on removal. The mediator answers with notices, so the view knows nothing of the popup or
 * the black list.
 */
using BingoGame.Views;
using Engine.Audio.API.Consts;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Chat.API;

namespace Project.UI.Impl.View.Components;

/// <summary>The chat's settings sub-panel: the way to the support popup and to the black list.</summary>
public sealed class ChatSettingsBehaviour : UIComponentBehaviour
{
    /// <summary>
    /// Null before the mediator registers and after it is removed; a click then only plays the
    /// sound.
    /// </summary>
    public Action? SupportFontAction { get; set; }

    public Action? BlackListFontAction { get; set; }

    public void OnSupportButtonClick()
    {
        SoundManager?.Play(SoundsCode.Click);
        SupportFontAction?.Invoke();
    }

    public void OnBlackListButtonClick()
    {
        SoundManager?.Play(SoundsCode.Click);
        BlackListFontAction?.Invoke();
    }

    [ViewTemplate("Components/Chat/ChatSettings", "components/chat/chat_settings")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatSettings", root =>
    {
        // The view is attached first because the buttons below name it as their click target.
        root.Stretch(12, 60, 12, 12).Add(out ChatSettingsBehaviour view);
        var frame = ChatPickerArt.Well(root);
        frame.Label("Title", "Chat settings", 24f, GameArt.Gold).Localized("ui_chat_settings").Top(0, -10).Size(240, 36);
        frame.ShapeButton("BtnSupport", "Support", 22f, GameArt.Letters[0]).Localized("SETTINGS_SUPPORT").Top(0, -56).Size(220, 46)
            .OnClick(view, nameof(OnSupportButtonClick));
        // Button rows step by 56, the height of 46 plus a space of 10, so a third button would go
        // at -168.
        frame.ShapeButton("BtnBlackList", "Black list", 22f, GameArt.Letters[2]).Localized("ui_chat_black_list").Top(0, -112).Size(220, 46)
            .OnClick(view, nameof(OnBlackListButtonClick));
    });
}

/// <summary>Opens the support popup at its form, or the black list where the settings were.</summary>
public sealed class ChatSettingsMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ChatSettingsBehaviour>(config, template, container)
{
    const string SupportTab = "Support";

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.SupportFontAction = () =>
        {
            // The popup is requested before the chat panels are told to close; the black list
            // action sends no close notice.
            SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Support, SupportTab));
            SendNotice(ChatNoticeKey.CloseChatPanels);
        };
        // The parent is read at click time, not at registration, so the notice carries the object
        // that holds the panel then, or null if it has no parent.
        view.BlackListFontAction = () => SendNotice(BlackListNoticeKey.OpenChatBlackList, view.Owner.Rect.Parent?.Owner);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.SupportFontAction = view.BlackListFontAction = null;
        base.OnRemove();
    }
}
