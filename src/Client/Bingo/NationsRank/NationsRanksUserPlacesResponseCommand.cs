/*
 * Forwards the raw medal-count reply as a ParseNationsRankUserPlaces notice, without reading it.
 */
using Engine.Http.API;
using Framework;

namespace NationsRank;

public sealed class NationsRanksUserPlacesResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response) => SendNotice(NationsRankNoticeKey.ParseNationsRankUserPlaces, response);
}
