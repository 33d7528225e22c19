using Broker.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;

namespace BingoGame.Views;

/// <summary>Asks whether to leave the running round that holds the player's cards: yes hides the game and leaves the room.</summary>
public sealed class RoundInProgressMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<RoundInProgressBehaviour>(config, template)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.YesAction = OnYes;
        view.NoAction = Close;
        view.CloseAction = Close;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.YesAction = null;
            view.NoAction = null;
        }
        base.OnRemove();
    }

    void OnYes()
    {
        SendNotice(ProjectUINoticeKey.HideGame);
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, false);
        Close();
    }
}
