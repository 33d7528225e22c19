using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Framework;

namespace Project.Facebook;

/// <summary>Hands each friend's server record to the users feature, in the answer's order.</summary>
public sealed class GetFriendsInfoResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string FriendsKey = "friends";
    const string ResponseIsNull = "Response is null";

    public void Execute(HttpResponse notice)
    {
        if (!string.IsNullOrEmpty(notice.Error.code))
        {
            Log.Warn(notice.Error.ToString());
            return;
        }
        if (notice.Body is not { } body)
        {
            Log.Error(ResponseIsNull);
            return;
        }
        if (body.GetValueOrDefault(FriendsKey) is not Dictionary<string, object?> friends)
            return;
        foreach (var (externalId, raw) in friends)
            SendNotice(AnotherPlayerNoticeKey.PrepareToParseAnotherPlayer, new RawAnotherPlayerDataNotice(raw as Dictionary<string, object?>, externalId));
    }
}
