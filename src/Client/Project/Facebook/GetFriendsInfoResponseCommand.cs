using Engine.Http.Impl;
using Engine.Users.API;

namespace Project.Facebook;

/// <summary>Hands each friend's server record to the users feature, in the answer's order.</summary>
public sealed class GetFriendsInfoResponseCommand : ResponseCommand
{
    const string FriendsKey = "friends";

    protected override void Handle(Dictionary<string, object?> body)
    {
        if (body.GetValueOrDefault(FriendsKey) is not Dictionary<string, object?> friends)
            return;
        foreach (var (externalId, raw) in friends)
            SendNotice(AnotherPlayerNoticeKey.PrepareToParseAnotherPlayer, new RawAnotherPlayerDataNotice(raw as Dictionary<string, object?>, externalId));
    }
}
