/*
 * Takes the server's answer to a holiday command and sorts it into error, failure or usable body.
 * AnswerReceived is called in every case, and both the error and the failure path end in
 * ErrorAnswered. A usable body may carry a save, events or both, and each part is handled only if
 * its key is present.
 */
using System.Net;
using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Framework;
using HolidayManager.API;
using Korvane.Services;

namespace HolidayManager.Impl;

/// <summary>The holiday action's answer: the player's save is adopted first, then the events go to the parse.</summary>
public sealed class HolidayManagerResponceCommand : Command, ICustomCommand<HttpResponse>
{
    const string UserHolidayData = "userHolidayData";
    const string NotInitialized = "notInitialized";
    const string CurrentEvent = "currentEvent";
    const string ComingEvent = "comingEvent";
    const string HolidaysManager = "holidaysManager";

    public void Execute(HttpResponse response)
    {
        var service = ServiceLocator.Get<HolidayManagerService>(true);
        service?.AnswerReceived();
        if (response is null)
            return;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            // Applies only when a save was loaded earlier and the body holds a real one, so an
            // error cannot start a first save.
            Log.Error("HolidayManagerResponceCommand " + response.Error);
            // A save the server clamped comes back as the server kept it: its currency is the one to show.
            if (service is { IsUserSaveLoaded: true } && !response.IsFailed && response.Body?.GetValueOrDefault(UserHolidayData) is string kept && kept != NotInitialized)
                service.UpdateExternalUserSaveData(WebUtility.UrlDecode(kept));
            service?.ErrorAnswered();
            return;
        }
        if (response.IsFailed || response.Body is not { } body)
        {
            service?.ErrorAnswered();
            return;
        }
        if (body.TryGetValue(UserHolidayData, out var save))
            AdoptSave(save);
        // Wraps the whole body under "holidaysManager", the key under which
        // ParseHolidayManagerCommand looks for both events.
        if (body.ContainsKey(CurrentEvent) || body.ContainsKey(ComingEvent))
            SendNotice(HolidayManagerNoticeKey.ParseCurrentEvent, new Dictionary<string, object?> { [HolidaysManager] = body });
    }

    void AdoptSave(object? save)
    {
        var service = ServiceLocator.Get<HolidayManagerService>();
        var player = GetProxy<IPlayerProxy>();
        Log.Info(string.Format("HolidayManagerResponceCommand:: holidayService.OnlyTesters - {0}, playerProxy.UserRole - {1}", service?.OnlyTesters, player?.UserRole));
        if (service == null)
            return;
        var text = save as string ?? save?.ToString() ?? "";
        // Only the exact marker "notInitialized" starts a new save. Other text is URL-decoded
        // first, so "%7B%7D" reaches the service as "{}".
        if (text != NotInitialized)
            service.UpdateExternalUserSaveData(WebUtility.UrlDecode(text));
        else
            service.InitializeUserSave();
    }
}
