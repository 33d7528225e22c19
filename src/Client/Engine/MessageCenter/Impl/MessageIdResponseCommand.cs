using Engine.Http.API;
using Engine.Users.API;
using Framework;

namespace Engine.MessageCenter.Impl;

/// <summary>
/// An answer whose whole text is the id of the message it acted on: the player's inbox takes the change, then the
/// outcome is announced. An answer without an id, or no player, changes nothing.
/// </summary>
public abstract class MessageIdResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (MessageAnswer.Id(notice) is not { } id || GetProxy<IPlayerProxy>() is not { } player)
            return;
        var inbox = player.Messages ?? [];
        Change(inbox, id);
        player.Messages = inbox;
        Announce(id);
    }

    protected abstract void Change(Dictionary<int, PlayerMessageData> inbox, int id);

    protected abstract void Announce(int id);
}
