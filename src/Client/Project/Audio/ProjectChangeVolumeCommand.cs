using Engine.Audio.API;
using Engine.Users.API;
using Framework;
using Project.Application;

namespace Project.Audio;

/// <summary>Reports the player's three levels to the game server after every volume change.</summary>
public sealed class ProjectChangeVolumeCommand : Command, ICustomCommand<VolumeNotice>
{
    public void Execute(VolumeNotice notice)
    {
        if (GetProxy<IPlayerProxy>()?.SoundLevels is { } levels)
            SendNotice(ProjectGameApiConfig.ChangeSoundLevel.RequestNoticeKey, levels);
    }
}
