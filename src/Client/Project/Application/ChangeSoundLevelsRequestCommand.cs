using Engine.Users.API;
using Framework;

namespace Project.Application;

public sealed class ChangeSoundLevelsRequestCommand : Command, ICustomCommand<SoundLevelsData>
{
    public void Execute(SoundLevelsData notice) => GetProxy<ProjectGameApiService>()?.ChangeSoundLevel(notice);
}
