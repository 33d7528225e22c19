using Engine;
using Framework;
using Platform.Serialization;
using Project.Application;

namespace CardsCollection.Impl;

/// <summary>Sends a card command ("openPack", "cardsViewed", "rewardRecieved", ...) to the game server as JSON text.</summary>
public sealed class CardsCollectionsRequestCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> command)
    {
        if (command is null)
            return;
        Log.Info(command.TryGetValue("generate", out var generate)
            ? "CardsCollectionsRequestCommand(), " + Json.Write(generate)
            : "CardsCollectionsRequestCommand()");
        GetProxy<ProjectGameApiService>()?.CardsCollections(command);
    }
}
