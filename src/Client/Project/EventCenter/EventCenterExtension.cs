using Engine.EventCenter.API;
using Engine.EventCenter.Impl;
using Engine.Promo.API;
using Engine.Time.API;
using Engine.UI.Impl;
using Framework;

namespace Project.EventCenter;

/// <summary>The lobby event centre: the banner queue built from the promos, its rotation every 15 seconds and the taps.</summary>
public class EventCenterExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<Engine.EventCenter.Impl.UpdateEventCenterCommand>(EventCenterNoticeKey.UpdateEventCenter);
        BindCommand<ShowBannerCommand, PromoData>(EventCenterNoticeKey.ShowBanner);
        BindCommand<ShowNextBannerCommand>(EventCenterNoticeKey.ShowNextBanner);
        BindCommand<InvokeBannerActionCommand, string>(EventCenterNoticeKey.InvokeBannerAction);
        BindCommand<RemoveBannerCommand, PromoData>(EventCenterNoticeKey.RemoveBanner);
        BindCommand<UpdateEventCenterCommand, DateTime>(TimeNoticeKey.EverySecond);
        BindCommand<SetAutoSwitchStateCommand, bool>(EventCenterNoticeKey.SetAutoSwitchState);
        AddProxy<IEventCenterProxy>(new EventCenterProxy(EventCenterComponentConfig.GetMap().ToDictionary(e => e.Key, e => (EventCenterComponentConfigBase)e.Value)));
    }

    protected override void CleanUp()
    {
        RemoveProxy<IEventCenterProxy>();
        base.CleanUp();
    }
}

/// <summary>Every switch, by the clock or not, restarts the interval; the rotation runs only while the lobby is up.</summary>
public sealed class UpdateEventCenterCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime now)
    {
        if (GetProxy<IEventCenterProxy>() is { AutoSwitch: true } center && (now - center.BannerSwitchTime).TotalSeconds >= EventCenterOptions.SwitchBannerInterval)
            SendNotice(EventCenterNoticeKey.ShowNextBanner);
    }
}
