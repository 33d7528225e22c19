/*
 * Writes a broker's reported state into the broker list, opens the update popup if needed and
 * passes the state on as BrokerStateReceived. An answer lacking either the broker id or the state
 * is ignored as a whole.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine.UI.API;
using Project.UI;

namespace Broker.Impl;

/// <summary>A broker's state into the list; an update in progress shows the update-game popup once.</summary>
public sealed class CheckBrokerStateResponseCommand : GameActionResponseCommand
{
    const string UpdatingState = "updating";

    protected override void Handle(Dictionary<string, object?> body)
    {
        if (!body.ContainsKey("brokerId") || !body.ContainsKey("state"))
            return;
        var id = ServerValue.ToInt32(body["brokerId"]);
        var state = ServerValue.ToText(body["state"]);
        if (GetProxy<BrokerListProxy>() is { } list)
        {
            // The entry is read, changed and written back, so its host and path survive a state
            // change.
            var broker = list.GetData(id);
            broker.State = state;
            list.SetData(id, broker);
        }
        // While the popup's extension is installed, a repeated "updating" answer does not open it
        // again.
        if (state == UpdatingState && PopupConfig.UpdateGame is { } popup && !HasExtension(popup.ExtensionType))
            SendNotice<PopupConfigBase?>(UINoticeKey.ShowPopup, popup);
        SendNotice(BingoGameNoticeKey.BrokerStateReceived, state);
    }
}
