using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;

namespace Bonus.Impl;

/// <summary>The bingo-chest popup's controller: hands the view the chest's prizes and closes it on OK.</summary>
public sealed class BingoChestRewardMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<BingoChestRewardBehaviour>(config, template, null, true)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        // Nothing else closes the popup, so OK does when the prizes are out.
        view.FinishAnimationAction = view.OnHide;
        view.ShowRewards(GetProxy<UIStateProxy>()?.GetComponentStates(Config!) ?? []);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.FinishAnimationAction = null;
        base.OnRemove();
    }

    protected override void OnHidden()
    {
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        base.OnHidden();
    }
}
