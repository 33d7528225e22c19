/*
 * Ties the phone status bar to the player's data and the card layout. Registration fills the view
 * from the player and the room state before showing it, and two notices then keep the dot and the
 * switch up to date. A click on the switch stores the new layout on the player and sends
 * ChangeLayout; this mediator handles that notice too, and that is how the switch gets redrawn.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine.Config;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;

namespace BingoGame.Views;

/// <summary>The phone's game status bar: the menu opens the settings, the dot follows the support messages, the switch flips the card layout.</summary>
public sealed class StatusBarMobileGameMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<StatusBarMobileGameBehaviour>(config, template, container)
{
    const string MessageType = "message";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<PlayerNotice<Dictionary<int, PlayerMessageData>?>>(PlayerNoticeKey.MessagesChanged, OnMessagesChanged);
        AddContextHandler<CardsLayout>(CardsNoticeKey.ChangeLayout, OnChangeLayout);
        var view = Behaviour!;
        var player = GetProxy<IPlayerProxy>();
        view.UpdateMessagesCounter(CountMessages(player?.Messages));
        view.MenuAction = () => SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.Settings);
        view.SwitchLayoutAction = SwitchLayout;
        // Without a player the comparison is false, so the switch shows the two-card side.
        view.LayoutState = player?.CardsLayout == CardsLayout.FourCards;
        // The switch is offered from three cards up; a missing room state counts as no cards and
        // hides it.
        view.SetBtnSwitchLayoutActive((GetProxy<RoomStateProxy>()?.Cards.Count ?? 0) > 2);
        view.SetBtnApplovinDebuggerActive(ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.MenuAction = null;
            view.SwitchLayoutAction = null;
        }
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void SwitchLayout()
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        var layout = player.CardsLayout == CardsLayout.FourCards ? CardsLayout.TwoCards : CardsLayout.FourCards;
        // Stored before the notice goes out, because OnChangeLayout reads the layout from the
        // player and not from the notice.
        player.CardsLayout = layout;
        SendNotice(CardsNoticeKey.ChangeLayout, layout);
    }

    /// <summary>The switch follows the player's choice, whoever changed it.</summary>
    void OnChangeLayout(CardsLayout layout)
    {
        if (Behaviour is { } view)
            view.LayoutState = GetProxy<IPlayerProxy>()?.CardsLayout == CardsLayout.FourCards;
    }

    void OnMessagesChanged(PlayerNotice<Dictionary<int, PlayerMessageData>?> notice) => Behaviour?.UpdateMessagesCounter(CountMessages(notice.Value));

    /// <summary>
    /// Other message types are left out, and a null dictionary counts as 0, which hides the dot.
    /// </summary>
    static int CountMessages(Dictionary<int, PlayerMessageData>? messages) =>
        messages?.Values.Count(message => message.Type == MessageType) ?? 0;
}
