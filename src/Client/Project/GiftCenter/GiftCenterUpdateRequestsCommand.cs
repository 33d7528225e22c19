using Engine.Users.API;
using Engine.UsersStorage.API;
using Framework;

namespace Project.GiftCenter;

/// <summary>
/// Turns the inbox's gifts and help messages into the inbox tab's requests. Senders the client does not know get a
/// blank record now and their profiles are asked for, so their names come with a later update.
/// </summary>
public sealed class GiftCenterUpdateRequestsCommand : Command, ISimpleCommand
{
    const string NoProduct = "none";
    static readonly HashSet<string> RequestTypes = new(StringComparer.Ordinal) { "gift", "help_request", "help_response" };

    public void Execute()
    {
        var others = GetProxy<IAnotherPlayerProxy>();
        var requests = new List<GiftCenterUpdateRequestsData>();
        var newSenders = new List<string>();
        foreach (var message in GetProxy<IPlayerProxy>()?.Messages?.Values ?? Enumerable.Empty<PlayerMessageData>())
        {
            if (message.Type is not { } type || !RequestTypes.Contains(type))
                continue;
            var sender = message.From ?? "";
            if (others is not null && !others.HasData(sender))
            {
                others.AddData(sender, others.GetDataOrNew(sender));
                if (!newSenders.Contains(sender))
                    newSenders.Add(sender);
            }
            var known = others?.HasData(sender) == true;
            requests.Add(new GiftCenterUpdateRequestsData(message.Id, type, message.Actions?.GetValueOrDefault("currency") ?? NoProduct, sender,
                known ? others!.GetFirstName(sender) ?? "" : "", known ? others!.GetLevel(sender) : 0));
        }
        SendNotice<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, newSenders);
        SendNotice(GiftCenterNoticeKey.RequestsUpdated, requests);
    }
}
