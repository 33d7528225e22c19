/*
 * Forwards the sound levels to the game API service, which packs all three into one JSON
 * parameter.
 */
using Engine.Http.Impl;
using Engine.Users.API;

namespace Project.Application;

public sealed class ChangeSoundLevelsRequestCommand : RequestCommand<ProjectGameApiService, SoundLevelsData>
{
    protected override void Send(ProjectGameApiService service, SoundLevelsData notice) =>
        service.ChangeSoundLevel(notice);
}
