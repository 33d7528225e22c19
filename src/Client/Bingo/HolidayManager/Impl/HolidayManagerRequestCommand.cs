using Engine;
using Framework;
using Korvane.Services;
using Project.Application;

namespace HolidayManager.Impl;

/// <summary>Sends one holiday command to the game server.</summary>
public sealed class HolidayManagerRequestCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> command)
    {
        Log.Info("HolidayManagerRequestCommand()");
        if (command is null)
            return;
        if (GetProxy<ProjectGameApiService>() is not { } api)
            return;
        ServiceLocator.Get<HolidayManagerService>(true)?.RequestSent();
        api.HolidayManager(command);
    }
}
