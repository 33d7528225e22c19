/*
 * Looks up the completed collection by the id it is executed with and queues its id, name and
 * ticket reward in one event. Without a collections proxy, the default value stands in for the
 * collection.
 */
using CardsCollection.Impl;
using Engine.Vantorix.Impl;
using Framework;

namespace Project.Vantorix;

/// <summary>"user.collectionCardsCompleted" with the completed collection's id, name and ticket reward.</summary>
public sealed class VantorixCollectionCardsCompletedEventCommand : VantorixCommand, ICustomCommand<int>
{
    public void Execute(int notice)
    {
        var collection = GetProxy<CardsCollectionsProxy>()?.GetData(notice) ?? default;
        Queue(Send, new Dictionary<string, object?>
        {
            ["cardsCollectionId"] = collection.Id,
            ["cardsCollectionName"] = collection.Name,
            ["collectionRewTickets"] = collection.Reward,
            ["sendId"] = SendId(),
        }, "user.collectionCardsCompleted");
    }
}
