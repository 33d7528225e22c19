using BingoGame.API;
using Engine;
using Engine.Users.API;
using Framework;
using Project.Application;
using Project.Users;

namespace Broker.Impl;

/// <summary>A puzzle piece won on the rewards screen goes into the player's active episode and is reported.</summary>
public sealed class BrokerAddAwardedCollectionItemToUserCommand : Command, ICustomCommand<int>
{
    const string UnknownPiece = "BrokerAddAwardedCollectionItemToUserCommand: the active episode has no piece ";

    public void Execute(int itemId)
    {
        if (GetProxy<IPlayerProxy>() is not IProjectPlayerProxy player || GetProxy<BrokerApiService>() is not { } gateway)
            return;
        var awarded = new Dictionary<string, object?>();
        if (GetProxy<IEpisodeCatalogue>() is { } catalogue && catalogue.TryGetEpisode(player.ActiveEpisode, out var episode))
        {
            AddPiece(player, episode, itemId);
            awarded["code"] = episode.Code;
            awarded["id"] = episode.Id;
            awarded["itemId"] = itemId;
        }
        SendNotice(ProjectGameApiConfig.Emulate.RequestNoticeKey, gateway.AwardedCollectionState(awarded));
    }

    static void AddPiece(IProjectPlayerProxy player, CatalogueEpisode episode, int itemId)
    {
        var collections = player.Collections ?? new SortedDictionary<string, ProjectPlayerEpisodeData>();
        var owned = collections.TryGetValue(episode.Code, out var mine);
        if (owned && mine.Items?.ContainsKey(itemId) == true)
            return;
        // A piece the catalogue does not know would be a record of nothing; the report still goes, the server judges it.
        if (!episode.Items.Any(item => item.Id == itemId))
        {
            Log.Warn(UnknownPiece + itemId);
            return;
        }
        var piece = Piece(episode, episode.Items.First(item => item.Id == itemId));
        if (owned && mine.Items != null)
        {
            // The episodes share their piece lists with the player's record, so the piece lands there without a notice.
            mine.Items[itemId] = piece;
            return;
        }
        collections[episode.Code] = owned
            ? mine with { Items = new SortedDictionary<int, ProjectPlayerCollectionItemData> { [itemId] = piece } }
            : new ProjectPlayerEpisodeData
            {
                Id = episode.Id,
                Code = episode.Code,
                AllowedCompletion = episode.AllowedCompletion,
                Items = new SortedDictionary<int, ProjectPlayerCollectionItemData> { [itemId] = piece },
            };
        player.Collections = collections;
    }

    static ProjectPlayerCollectionItemData Piece(CatalogueEpisode episode, CatalogueEpisodeItem item) => new()
    {
        Id = item.Id,
        Code = item.Code,
        CollectionId = episode.Id,
        IdInCollection = item.Index,
        Count = 1,
    };
}
