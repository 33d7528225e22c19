/*
 * Ties the card collections to the framework's notices. Game data fills the catalogue proxy and
 * player data fills the player's proxy, while card commands leave by the request notice and their
 * answers return by the response notice. New cards in an answer are sent on as
 * ParseNewCardsCollection, which closes the loop back to the player's parser.
 */
using CardsCollection.API;
using Engine.App.API;
using Engine.Http.API;
using Engine.Time.API;
using Engine.Users.API;
using Framework;
using Project.Application;

namespace CardsCollection.Impl;

/// <summary>The card collections: the catalogue from the game data, the player's cards, the card actions and the free-pack timer.</summary>
public sealed class CardsCollectionExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<CardsCollectionsProxy>();
        AddProxy<PlayerCardsCollectionsProxy>();
        BindCommand<ParseCardsCollectionsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParsePlayerCardsCollectionsCommand, RawUserDataNotice>(PlayerNoticeKey.ParsePlayer);
        // The same command reads a full player record and newly won cards, so both must arrive as
        // a RawUserDataNotice.
        BindCommand<ParsePlayerCardsCollectionsCommand, RawUserDataNotice>(ProjectCardsCollectionsNoticeKey.ParseNewCardsCollection);
        BindCommand<CardsCollectionsRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey);
        BindCommand<CardsCollectionsResponseCommand, HttpResponse>(ProjectGameApiConfig.CardsCollectionsAPI.ResponseNoticeKey);
        BindCommand<UpdateFreePackCommand, DateTime>(TimeNoticeKey.EverySecond);
    }

    protected override void CleanUp()
    {
        RemoveProxy<CardsCollectionsProxy>();
        RemoveProxy<PlayerCardsCollectionsProxy>();
        base.CleanUp();
    }
}
