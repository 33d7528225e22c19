using Engine.Users.API;
using Framework;
using Support.API;

namespace Support.Impl;

/// <summary>Rebuilds the list of support requests from the player's messages of the type "message", in their order.</summary>
public sealed class SupportUpdateRequestsCommand : Command, ISimpleCommand
{
    const string SupportMessageType = "message";

    public void Execute()
    {
        var messages = GetProxy<IPlayerProxy>()?.Messages ?? [];
        List<SupportUpdateRequestsData> requests =
        [
            .. messages.Where(entry => entry.Value.Type == SupportMessageType)
                .Select(entry => new SupportUpdateRequestsData(entry.Key, entry.Value.Read, entry.Value.TokensValues, entry.Value.TokenId)),
        ];
        SendNotice(SupportNoticeKey.RequestsUpdated, requests);
    }
}
