using Framework;

namespace Project.Application;

public sealed class LoadPromosRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<ProjectGameApiService>()?.LoadPromosRequestCommand();
}
