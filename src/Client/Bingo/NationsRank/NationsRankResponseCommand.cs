/*
 * Passes the raw HTTP reply on unread as a ParseNationsRank notice, so parsing happens elsewhere.
 */
using Engine.Http.API;
using Framework;

namespace NationsRank;

public sealed class NationsRankResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response) => SendNotice(NationsRankNoticeKey.ParseNationsRank, response);
}
