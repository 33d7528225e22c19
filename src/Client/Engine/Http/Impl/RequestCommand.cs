using Framework;

namespace Engine.Http.Impl;

/// <summary>
/// A request command: looks up the service that sends the action and hands it the call. Where the service is not
/// installed (a feature left out of this build or a test's core) the notice sends nothing, as every request did
/// when each looked the service up for itself.
/// </summary>
public abstract class RequestCommand<TService> : Command, ISimpleCommand where TService : class
{
    public void Execute()
    {
        if (GetProxy<TService>() is { } service)
            Send(service);
    }

    protected abstract void Send(TService service);
}

/// <summary>A request command whose notice carries the action's values; see <see cref="RequestCommand{TService}"/>.</summary>
public abstract class RequestCommand<TService, TBody> : Command, ICustomCommand<TBody> where TService : class
{
    public void Execute(TBody notice)
    {
        if (GetProxy<TService>() is { } service)
            Send(service, notice);
    }

    protected abstract void Send(TService service, TBody notice);
}
