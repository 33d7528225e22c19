/*
 * Finds the message through an id kept in this component's UI state, looks it up among the
 * player's messages and fills the view. Back sends an OpenTab notice for the messages tab. The
 * stored state is removed along with the mediator.
 */
using System.Globalization;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;
using Support.API;

namespace Project.Support;

/// <summary>Shows the desk message the list opened; back returns to the list.</summary>
public sealed class SupportMessageContentMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<SupportMessageContentBehaviour>(config, template, container, true)
{
    /// <summary>
    /// Applied to UTC time: 86400 seconds reads "1970-01-02 00:00", while zero or less gives an
    /// empty date.
    /// </summary>
    const string DateFormat = "yyyy-MM-dd HH:mm";

    protected override void OnRegister()
    {
        var view = Behaviour!;
        // Each step may fail: with no state, no int id or no such message, the view simply stays
        // unfilled.
        if (GetProxy<UIStateProxy>()?.GetComponentStates(Config!) is { } states
            && states.TryGetValue(SupportMessagesMediator.MessageIdState, out var value) && value is int id
            && GetProxy<IPlayerProxy>()?.Messages is { } messages && messages.TryGetValue(id, out var message))
            view.Fill(DateOf(message.SendTime), message.TokenId, message.TokensValues);
        // The parent object is looked up at click time and passed as the place for the list to
        // open in.
        view.BackAction = () => SendNotice(SupportNoticeKey.OpenTab,
            new TabActionNotice(SupportOpenTabCommand.MessagesTab, TabbedPopupConfig.Support, view.Owner.Rect.Parent?.Owner));
        base.OnRegister();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.BackAction = null;
        SendNotice<UIComponentConfigBase>(UINoticeKey.RemoveComponentState, Config!);
        base.OnRemove();
    }

    // The server sends the time in whole seconds since 1970.
    static string DateOf(int sendTime) =>
        sendTime <= 0 ? "" : DateTimeOffset.FromUnixTimeSeconds(sendTime).UtcDateTime.ToString(DateFormat, CultureInfo.InvariantCulture);
}
