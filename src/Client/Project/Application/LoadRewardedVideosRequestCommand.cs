using Framework;

namespace Project.Application;

public sealed class LoadRewardedVideosRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<ProjectGameApiService>()?.LoadRewardedVideosRequestCommand();
}
