/*
 * Registers the request queue and the failed-request list on Extend and removes both before the
 * base clean-up, with each step open to overriding.
 */
using Framework;

namespace Engine.Http.Impl;

/// <summary>Installs the request queue over the engine's web requests and the failed-request list.</summary>
public class HttpExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxies();
        BindCommands();
    }

    protected override void CleanUp()
    {
        RemoveProxies();
        base.CleanUp();
    }

    protected virtual void AddProxies()
    {
        AddProxy(new PendingRequestProxy(new EngineWebRequestProvider()));
        AddProxy<BadRequestProxy>();
    }

    protected virtual void RemoveProxies()
    {
        // The queue goes first: its OnRemove stops the routines and drops the provider, after
        // which late answers are ignored.
        RemoveProxy<PendingRequestProxy>();
        RemoveProxy<BadRequestProxy>();
    }

    protected virtual void BindCommands()
    {
    }
}
