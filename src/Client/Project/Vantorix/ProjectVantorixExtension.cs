/*
 * Connects the game's statistics events to the commands that send them. The base bindings are made
 * first and the game's are added to them. Once bound, a command runs when its notice is sent.
 */
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.Vantorix.Impl;
using NationsRank;

namespace Project.Vantorix;

/// <summary>The game's statistics channel: the library's commands and the game's own steps and resource events.</summary>
public sealed class ProjectVantorixExtension : VantorixExtension
{
    protected override void BindCommands()
    {
        base.BindCommands();
        // The first three commands take no body. For those below, the second type argument is the
        // body they receive, so a sender must supply that type: an int for AlbumCompleted, for
        // example.
        BindCommand<VantorixSendFirstShowGameCommand>(VantorixNotice.SendFirstShowGame);
        BindCommand<VantorixSendFirstDaubCommand>(VantorixNotice.SendFirstDaub);
        BindCommand<VantorixSendFirstBuyCardCommand>(VantorixNotice.SendFirstBuyCard);
        BindCommand<VantorixResourcesAddEventCommand, AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceAdd);
        BindCommand<VantorixResourcesRemoveEventCommand, AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceRemove);
        BindCommand<VantorixTourneyChestWinEventCommand, NationsRankUserAwardData>(VantorixNotice.TourneyChestWin);
        BindCommand<VantorixCollectionCardAddEventCommand, Dictionary<string, object?>>(VantorixNotice.CollectionCardAdd);
        BindCommand<VantorixAlbumCompletedEventCommand, int>(VantorixNotice.AlbumCompleted);
        BindCommand<VantorixCollectionCardsCompletedEventCommand, int>(VantorixNotice.CollectionCardsCompleted);
    }
}
