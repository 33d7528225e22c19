using Engine;
using Engine.Http.API;
using Framework;

namespace NationsRank;

/// <summary>Announces the player's medal counts; nothing is kept.</summary>
public sealed class ParseNationsRanksUserPlacesCommand : Command, ICustomCommand<HttpResponse>
{
    const string ResponseIsNull = "Response is null";

    public void Execute(HttpResponse response)
    {
        if (response == null)
            return;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is not { } body)
        {
            Log.Error(ResponseIsNull);
            return;
        }
        SendNotice(NationsRankNoticeKey.UserPlacesUpdated, NationsRankReader.UserPlaces(body));
    }
}
