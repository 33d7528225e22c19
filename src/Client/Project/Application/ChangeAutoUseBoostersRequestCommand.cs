using Framework;

namespace Project.Application;

public sealed class ChangeAutoUseBoostersRequestCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool notice) => GetProxy<ProjectGameApiService>()?.ChangeAutoUseBoosters(notice);
}
