/*
 * Converts the reply to medal counts and sends them straight on in UserPlacesUpdated; a reply
 * without a body announces nothing.
 */
using Engine.Http.API;
using Framework;

namespace NationsRank;

/// <summary>Announces the player's medal counts; nothing is kept.</summary>
public sealed class ParseNationsRanksUserPlacesCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return;
        SendNotice(NationsRankNoticeKey.UserPlacesUpdated, NationsRankReader.UserPlaces(body));
    }
}
