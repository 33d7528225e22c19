/*
 * Queues one album-completion event, taking the int it is executed with as the ticket count and
 * adding a send id.
 */
using Engine.Vantorix.Impl;
using Framework;

namespace Project.Vantorix;

/// <summary>"user.albumCompleted" with the album's ticket reward.</summary>
public sealed class VantorixAlbumCompletedEventCommand : VantorixCommand, ICustomCommand<int>
{
    public void Execute(int notice) =>
        Queue(Send, new Dictionary<string, object?> { ["albumRewTickets"] = notice, ["sendId"] = SendId() }, "user.albumCompleted");
}
