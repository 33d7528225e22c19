/*
 * Passes the countries reply on untouched, as the notice that the parse command is bound to.
 */
using Engine.Http.API;
using Framework;

namespace NationsRank;

public sealed class NationsCountriesRankResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response) => SendNotice(NationsRankNoticeKey.ParseNationsCountriesRank, response);
}
