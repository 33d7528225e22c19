using Engine.Http.API;
using Engine.Users.API;
using Framework;

namespace Project.Facebook;

/// <summary>Hands each friend's server record to the users feature, in the answer's order.</summary>
public sealed class GetFriendsInfoResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string FriendsKey = "friends";

    public void Execute(HttpResponse notice)
    {
        if (HttpAnswer.Body(notice) is not { } body)
            return;
        if (body.GetValueOrDefault(FriendsKey) is not Dictionary<string, object?> friends)
            return;
        foreach (var (externalId, raw) in friends)
            SendNotice(AnotherPlayerNoticeKey.PrepareToParseAnotherPlayer, new RawAnotherPlayerDataNotice(raw as Dictionary<string, object?>, externalId));
    }
}
