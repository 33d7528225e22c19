/*
 * Hands a card command to ProjectGameApiService.CardsCollections. Accepts turns down null, which
 * BeforeSend and Send rely on, as they use the command without a check of their own.
 */
using Engine.Http.Impl;
using Engine;
using Platform.Serialization;
using Project.Application;

namespace CardsCollection.Impl;

/// <summary>Sends a card command ("openPack", "cardsViewed", "rewardRecieved", ...) to the game server as JSON text.</summary>
public sealed class CardsCollectionsRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{
    protected override bool Accepts(Dictionary<string, object?> command) => command is not null;

    /// <summary>
    /// Only the value under "generate" is written out; a command without it is logged by name
    /// alone.
    /// </summary>
    protected override void BeforeSend(Dictionary<string, object?> command) =>
        Log.Info(command.TryGetValue("generate", out var generate)
            ? "CardsCollectionsRequestCommand(), " + Json.Write(generate)
            : "CardsCollectionsRequestCommand()");

    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> command) => service.CardsCollections(command);
}
