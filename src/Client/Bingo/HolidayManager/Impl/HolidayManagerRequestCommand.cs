/*
 * Rejects a null command, then notes the request with the holiday service and hands the dictionary
 * to the game server service.
 */
using Engine.Http.Impl;
using Engine;
using Korvane.Services;
using Project.Application;

namespace HolidayManager.Impl;

/// <summary>Sends one holiday command to the game server.</summary>
public sealed class HolidayManagerRequestCommand : RequestCommand<ProjectGameApiService, Dictionary<string, object?>>
{
    protected override bool Accepts(Dictionary<string, object?> command)
    {
        Log.Info("HolidayManagerRequestCommand()");
        return command is not null;
    }

    protected override void Send(ProjectGameApiService service, Dictionary<string, object?> command)
    {
        // Called before sending, so it comes ahead of the AnswerReceived that
        // HolidayManagerResponceCommand calls.
        ServiceLocator.Get<HolidayManagerService>(true)?.RequestSent();
        service.HolidayManager(command);
    }
}
