/*
 * Opens the maintenance popup in its updating state, then passes each broker state to the view.
 * Only "active" brings up the continue button; another state puts the rolling ball back. The
 * button asks the host to reload and closes the popup.
 */
using BingoGame.API;
using Engine.App.Impl;
using Engine.ExternalInterface.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>
/// Covers the game while the player's bingo room host is being updated; once it answers "active" again, the player
/// may reload.
/// </summary>
public sealed class UpdateGameMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<UpdateGameBehaviour>(config, template)
{
    public const string ActiveState = "active";

    /// <summary>
    /// Missing options count as not mobile.
    /// </summary>
    bool IsMobile => GetProxy<ApplicationOptionsProxy>()?.IsMobilePlatform == true;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<string>(BingoGameNoticeKey.BrokerStateReceived, OnBrokerStateReceived);
        var view = Behaviour!;
        view.SetUpdated(false, IsMobile);
        view.OnGameUpdatedAction = OnGameUpdated;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.OnGameUpdatedAction = null;
        base.OnRemove();
    }

    void OnBrokerStateReceived(string state) => Behaviour?.SetUpdated(state == ActiveState, IsMobile);

    void OnGameUpdated()
    {
        // Without the external interface service the reload is skipped, but the popup still
        // closes.
        GetProxy<IExternalInterfaceService>()?.Reload();
        Close();
    }
}
