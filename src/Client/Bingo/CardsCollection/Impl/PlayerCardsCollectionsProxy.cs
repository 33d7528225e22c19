using CardsCollection.API;
using Engine.LocalStorage.Impl;

namespace CardsCollection.Impl;

/// <summary>The player's cards, by collection id.</summary>
public sealed class PlayerCardsCollectionsProxy() : ListProxyBase<int, PlayerCardsCollectionData>(ListName)
{
    public const string ListName = "PlayerCardsCollectionsList";
}
