/*
 * Turns a raw friends answer into player records. Execute drops null, error or unreadable text,
 * Store merges the page into IAnotherPlayerProxy and returns the ids, and then the notices go out.
 * A page with an after cursor triggers another request, whose answer comes back here, until a page
 * arrives without one. A dropped answer ends the load without FriendsReady.
 */
using Engine.Facebook.API;
using Engine.Users.API;
using Framework;

namespace Engine.Facebook.Impl;

/// <summary>
/// Stores one page of friends, asks for the next page before announcing this one, and tells the views when the last
/// page is in.
/// </summary>
public sealed class FacebookGetFriendsResponseCommand : Command, ICustomCommand<string?>
{
    public void Execute(string? notice)
    {
        if (notice is null)
        {
            Log.Warn(FacebookGetPlayerProfileResponseCommand.EmptyResponse);
            return;
        }
        if (GraphText.IsError(notice))
        {
            Log.Warn(notice);
            return;
        }
        if (GraphText.Read<FriendsResponseJson>(notice) is not { } page)
            return;
        var ids = Store(page.data ?? []);
        // The page is stored before this point, so a FriendsReady listener finds the last records
        // in place, though FriendsInfoLoaded for them comes only afterwards.
        if (page.paging?.cursors?.after is { } after)
            SendNotice<FacebookNoticeKey, string?>(FacebookNoticeKey.GetFriendsRequest, after);
        else
            SendNotice(FacebookNoticeKey.FriendsReady);
        if (ids.Count > 0)
            SendNotice<FacebookNoticeKey, IEnumerable<string>>(FacebookNoticeKey.FriendsInfoLoaded, ids);
    }

    List<string> Store(ProfileJson[] friends)
    {
        var ids = new List<string>(friends.Length);
        var others = GetProxy<IAnotherPlayerProxy>();
        foreach (var friend in friends)
        {
            var externalId = GraphText.ExternalId(friend);
            // Without the proxy nothing is stored, yet the ids are still collected and announced.
            if (others is not null)
            {
                var data = others.GetDataOrNew(externalId);
                if (data.GetComponent<UserDataComponent>() is { } user)
                {
                    GraphText.Fill(user, friend);
                    user.Network = GraphText.FacebookNetwork;
                }
                if (data.GetComponent<AnotherPlayerDataComponent>() is { } other)
                    other.IsFriend = true;
                others.AddData(externalId, data);
            }
            ids.Add(externalId);
        }
        return ids;
    }
}
