using Framework;


namespace Engine.Http.Impl;

/// <summary>
/// A request command: looks up the service that sends the action and hands it the call. Where the service is not
/// installed (a feature left out of this build or a test's core) the notice sends nothing, as every request did
/// when each looked the service up for itself; a request the player's flow cannot do without says
/// <see cref="ServiceRequired"/>, and a missing service then fails with its name. A request that also logs, reports
/// or changes the player does that in <see cref="BeforeSend"/> or <see cref="AfterSend"/>, which run whether or not
/// the service is there.
/// </summary>
public abstract class RequestCommand<TService> : Command, ISimpleCommand where TService : class
{
    public void Execute()
    {
        if (!Accepts())
            return;
        BeforeSend();
        if (Service(ServiceRequired) is { } service)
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

    /// <summary>The flow waits on this request's answer, so a missing service is a fault, not an absent feature.</summary>
    protected virtual bool ServiceRequired => false;

    protected abstract void Send(TService service);

    TService? Service(bool required) => required ? RequireProxy<TService>() : GetProxy<TService>();
}

/// <summary>A request command whose notice carries the action's values; see <see cref="RequestCommand{TService}"/>.</summary>
public abstract class RequestCommand<TService, TBody> : Command, ICustomCommand<TBody> where TService : class
{
    public void Execute(TBody notice)
    {
        if (!Accepts(notice))
            return;
        BeforeSend(notice);
        if (Service(ServiceRequired) is { } service)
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

    /// <summary>The flow waits on this request's answer, so a missing service is a fault, not an absent feature.</summary>
    protected virtual bool ServiceRequired => false;

    protected abstract void Send(TService service, TBody notice);

    TService? Service(bool required) => required ? RequireProxy<TService>() : GetProxy<TService>();
}
