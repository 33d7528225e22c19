using Engine;
using Engine.App.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Scenes;
using Platform.UI;
using Project.UI;

namespace Project.InputTrigger;

/// <summary>
/// The back key closes what is on top, in a fixed order: nothing while the pending screen is up or the country
/// choice leads the modal popups; else the modal popup on screen, which lies over everything else; else the first
/// non-modal popup, or a small popup of its own that it shows; else the full-screen chat, wherever it is open; else
/// the bingo screens; else, in the lobby on Android, the quit question. A popup of the maker's library on top takes
/// the key itself, and nothing below it moves.
/// </summary>
public sealed class BackKeyPressedCommand : Command, ISimpleCommand
{
    const string PendingScreenText = "Can't process back key action when pending screen displayed.";
    const string LobbyScene = "Lobby";

    static readonly HashSet<string> BingoScenes = ["ChooseCards", "Game", "GameBuyBoosters"];

    // What a player taps to dismiss a popup: the frame's close button, the no answer, a placeholder's panel.
    static readonly string[] DismissButtons = ["BtnClose", "BtnNo", "Placeholder"];

    public void Execute()
    {
        if (IsShown(UIComponentConfig.PendingScreen))
        {
            Log.Warn(PendingScreenText);
            return;
        }
        if (Korvane.UI.Popups.Popup.TakesBackKey || Sdk.SdkSheetBackKey.TakesBackKey)
            return;
        var popups = GetProxy<PopupProxy>();
        if (popups != null)
        {
            if (popups.GetFirstPopupOrDefault(true) is { } modal)
            {
                // A modal popup covers the popups and the screen below it, so the key never reaches them: it taps
                // the popup's own way out when it shows one (a popup that cannot be left keeps the key dead).
                if (modal != PopupConfig.ChooseCountry)
                    Dismiss(modal);
                return;
            }
            if (popups.GetFirstPopupOrDefault(false) is { } popup)
            {
                if (!HandledInside(popup))
                    Hide(popup);
                return;
            }
        }
        var sceneName = GetProxy<SceneProxy>()?.CurrentScene?.Name;
        if (string.IsNullOrEmpty(sceneName))
            return;
        // The full-screen chat lies over the scene, the lobby's included: the key closes it before anything else.
        if (UIComponentConfig.ChatFullScreen is { } chat && IsShown(chat))
        {
            Hide(chat);
            return;
        }
        if (BingoScenes.Contains(sceneName))
        {
            SendNotice(ProjectUINoticeKey.ExitToLobby);
            return;
        }
        if (sceneName == LobbyScene && GetProxy<ApplicationOptionsProxy>()?.IsAndroid == true)
            SendNotice(ProjectUINoticeKey.QuitGame);
    }

    /// <summary>Presses the shallowest shown dismiss button of the topmost popup view on the popup's layer.</summary>
    static void Dismiss(PopupConfigBase popup)
    {
        if (popup.Layer?.Container?.Rect is not { } layer)
            return;
        for (var i = layer.ChildCount - 1; i >= 0; i--)
        {
            var view = layer.GetChild(i).Owner;
            if (view.ActiveInHierarchy)
            {
                FindDismissButton(view)?.Press();
                return;
            }
        }
    }

    /// <summary>Whether the topmost view of the popup closed a small popup of its own (a holiday game's rules, say).</summary>
    static bool HandledInside(PopupConfigBase popup)
    {
        if (popup.Layer?.Container?.Rect is not { } layer)
            return false;
        for (var i = layer.ChildCount - 1; i >= 0; i--)
        {
            var view = layer.GetChild(i).Owner;
            if (view.ActiveInHierarchy)
                return view.GetComponentInChildren<IBackKeyHandler>() is { } handler && handler.HandleBackKey();
        }
        return false;
    }

    static Button? FindDismissButton(SceneObject view)
    {
        var nodes = new Queue<RectTransform>();
        nodes.Enqueue(view.Rect);
        while (nodes.TryDequeue(out var node))
        {
            if (Array.IndexOf(DismissButtons, node.Owner.Name) >= 0 && node.Owner.GetComponent<Button>() is { } button && button.IsInteractable())
                return button;
            for (var i = 0; i < node.ChildCount; i++)
                if (node.GetChild(i).Owner.ActiveInHierarchy)
                    nodes.Enqueue(node.GetChild(i));
        }
        return null;
    }

    bool IsShown(UIComponentConfigBase? config) => config != null && HasExtension(config.ExtensionType);

    void Hide(UIComponentConfigBase config) => SendNotice(UINoticeKey.HideUIComponent, config);
}
