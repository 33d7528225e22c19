using Engine;
using Engine.App.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;

namespace Project.InputTrigger;

/// <summary>
/// The back key closes what is on top, in a fixed order: nothing while the pending screen is up or the country
/// choice leads the modal popups, else the first non-modal popup, else the full-screen chat or the bingo screens,
/// else, in the lobby on Android, the quit question.
/// </summary>
public sealed class BackKeyPressedCommand : Command, ISimpleCommand
{
    const string PendingScreenText = "Can't process back key action when pending screen displayed.";
    const string LobbyScene = "Lobby";

    static readonly HashSet<string> BingoScenes = ["ChooseCards", "Game", "GameBuyBoosters"];

    public void Execute()
    {
        if (IsShown(UIComponentConfig.PendingScreen))
        {
            Log.Warn(PendingScreenText);
            return;
        }
        var popups = GetProxy<PopupProxy>();
        if (popups != null)
        {
            if (!popups.IsPopupListEmpty(true) && PopupConfig.ChooseCountry is { } chooseCountry && popups.GetFirstPopupOrDefault(true) == chooseCountry)
                return;
            if (popups.GetFirstPopupOrDefault(false) is { } popup)
            {
                Hide(popup);
                return;
            }
        }
        var sceneName = GetProxy<SceneProxy>()?.CurrentScene?.Name;
        if (string.IsNullOrEmpty(sceneName))
            return;
        if (BingoScenes.Contains(sceneName))
        {
            if (UIComponentConfig.ChatFullScreen is { } chat && IsShown(chat))
                Hide(chat);
            else
                SendNotice(ProjectUINoticeKey.ExitToLobby);
            return;
        }
        if (sceneName == LobbyScene && GetProxy<ApplicationOptionsProxy>()?.IsAndroid == true)
            SendNotice(ProjectUINoticeKey.QuitGame);
    }

    bool IsShown(UIComponentConfigBase? config) => config != null && HasExtension(config.ExtensionType);

    void Hide(UIComponentConfigBase config) => SendNotice(UINoticeKey.HideUIComponent, config);
}
