/*
 * Wires the support round trip: a SupportNotice under the request key runs SupportRequestCommand,
 * which posts through SupportApiService, and the HTTP answer under the response key runs
 * SupportResponseCommand.
 */
using Engine.Http.API;
using Framework;
using Support.API;

namespace Support.Impl;

/// <summary>The support desk: its API service and the request and response commands.</summary>
public sealed class SupportExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<SupportApiService>();
        BindCommand<SupportRequestCommand, SupportNotice>(SupportApiConfig.Support.RequestNoticeKey);
        BindCommand<SupportResponseCommand, HttpResponse>(SupportApiConfig.Support.ResponseNoticeKey);
    }

    protected override void CleanUp()
    {
        RemoveProxy<SupportApiService>();
        base.CleanUp();
    }
}
