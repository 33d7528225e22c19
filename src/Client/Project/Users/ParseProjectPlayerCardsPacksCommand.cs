/*
 * Rebuilds the held card packs from the answer's "cardsPacks" object, and leaves them alone when
 * it is missing. An empty object clears them.
 */
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

/// <summary>Replaces the card packs held, keyed by pack id.</summary>
public sealed class ParseProjectPlayerCardsPacksCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var game = notice.UserData.GetComponent<ProjectPlayerDataComponent>();
        if (game == null || Object(notice.RawData, "cardsPacks") is not { } packs)
            return;
        var held = new Dictionary<int, ProjectPlayerCardsPackData>();
        foreach (var value in packs.Values)
        {
            if (value is not Dictionary<string, object?> pack)
                continue;
            // The key comes from inside the pack, not from the server's dictionary. A pack without
            // a readable id falls under 0, and a later pack with the same id replaces the earlier.
            var id = WholeOr(pack, "idCardsPack", 0);
            held[id] = new ProjectPlayerCardsPackData
            {
                Id = id,
                Code = TextOr(pack, "code", string.Empty),
                Amount = WholeOr(pack, "count", 0),
                Rank = WholeOr(pack, "rank", 0),
                EventPack = WholeOr(pack, "eventPack", 0) != 0,
            };
        }
        game.CardsPacks = held;
    }
}
