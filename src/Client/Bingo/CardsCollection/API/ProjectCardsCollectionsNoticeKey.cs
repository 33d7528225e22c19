/*
 * Keys under which the card-collection notices are sent and bound.
 */
namespace CardsCollection.API;

public enum ProjectCardsCollectionsNoticeKey
{
    ParseNewCardsCollection = 0,
    RedrawCollectionsWithNewCards = 1,
    FreePackUpdated = 2,
    FreePackReady = 3,
    ShowPacks = 4,
}
