using Framework;

namespace Project.Application;

public sealed class EmulateRequestCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> notice) => GetProxy<ProjectGameApiService>()?.Emulate(notice);
}
