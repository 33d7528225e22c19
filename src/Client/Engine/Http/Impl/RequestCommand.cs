using Framework;


namespace Engine.Http.Impl;

/// <summary>
/// A request command: looks up the service that sends the action and hands it the call. A missing service is a fault
/// of the build and fails with its name (<see cref="MissingProxyException"/>), so a forgotten registration never
/// sends nothing in silence; a request of a feature that a build may leave out says <see cref="ServiceOptional"/>
/// (and why), and then sends nothing without it. A request sent while the core tears down (a mediator's last
/// notice, after the proxies are gone) sends nothing either. A request that also logs, reports or changes the player does that
/// in <see cref="BeforeSend"/> or <see cref="AfterSend"/>, which run whether or not an optional service is there.
/// </summary>
public abstract class RequestCommand<TService> : Command, ISimpleCommand where TService : class
{
    public void Execute()
    {
        if (!Accepts())
            return;
        BeforeSend();
        if (Service() is { } service)
            Send(service);
        AfterSend();
    }

    /// <summary>False drops the notice before anything is done (the command logs why).</summary>
    protected virtual bool Accepts() => true;

    protected virtual void BeforeSend()
    {
    }

    protected virtual void AfterSend()
    {
    }

    /// <summary>True where the service belongs to a feature a build may leave out: the notice then sends nothing.</summary>
    protected virtual bool ServiceOptional => false;

    protected abstract void Send(TService service);

    TService? Service() => ServiceOptional || Facade!.IsDestroying ? GetProxy<TService>() : RequireProxy<TService>();
}

/// <summary>A request command whose notice carries the action's values; see <see cref="RequestCommand{TService}"/>.</summary>
public abstract class RequestCommand<TService, TBody> : Command, ICustomCommand<TBody> where TService : class
{
    public void Execute(TBody notice)
    {
        if (!Accepts(notice))
            return;
        BeforeSend(notice);
        if (Service() is { } service)
            Send(service, notice);
        AfterSend(notice);
    }

    /// <summary>False drops a notice the request cannot be made from, before anything is done (the command logs why).</summary>
    protected virtual bool Accepts(TBody notice) => true;

    /// <summary>A step of the request beside the call (a log line, a report, the player's count), run before it.</summary>
    protected virtual void BeforeSend(TBody notice)
    {
    }

    /// <summary>A step of the request beside the call, run after it.</summary>
    protected virtual void AfterSend(TBody notice)
    {
    }

    /// <summary>True where the service belongs to a feature a build may leave out: the notice then sends nothing.</summary>
    protected virtual bool ServiceOptional => false;

    protected abstract void Send(TService service, TBody notice);

    TService? Service() => ServiceOptional || Facade!.IsDestroying ? GetProxy<TService>() : RequireProxy<TService>();
}
