using System.Globalization;
using Bonus.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Platform.Hosting;
using Platform.Scenes;
using Project.Settings;
using Project.Users;

namespace Bonus.Impl;

/// <summary>
/// The daily-bonus popup's controller: today on the seven-day track, the countdown from the server clock, and the
/// progressive collect request.
/// </summary>
public sealed class DailyBonusMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<DailyBonusBehaviour>(config, template, null, true)
{
    public const int MaxCountDays = 7;
    const string ComeBackTerm = "COME_BACK_IN";
    const string CollectTerm = "COLLECT_BEFORE";

    /// <summary>What the track shows for each day; the server decides what a day pays.</summary>
    public static readonly (string Code, int Amount)[] Track =
    [
        ("credits", 4), ("credits", 5), ("credits", 6), ("credits", 7), ("credits", 8), ("double_payout", 2), ("instant_win", 1),
    ];

    protected override void OnRegister()
    {
        AddContextHandler<TimeSpan>(TimeBonusNoticeKey.DailyBonusUpdated, UpdateTimer);
        AddContextHandler(TimeBonusNoticeKey.DailyBonusReady, OnReady);
        var view = Behaviour!;
        view.CollectAction = CollectAction;
        view.SkipAction = CollectAction;
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        view.UpdateDays(Math.Min((player?.DailyBonusCount ?? 0) + 1, MaxCountDays), Track);
        UpdateTimer(TimeLeft(player));
        // No rewarded video is offered on the desktop, so the popup stays in its plain collect mode.
        view.ShowAdsMode(false);
        base.OnRegister();
    }

    protected override void OnRemove()
    {
        RemoveContextHandler<TimeSpan>(TimeBonusNoticeKey.DailyBonusUpdated, UpdateTimer);
        RemoveContextHandler(TimeBonusNoticeKey.DailyBonusReady, OnReady);
        if (Behaviour is { } view)
        {
            view.CollectAction = null;
            view.SkipAction = null;
            view.AdsAction = null;
        }
        base.OnRemove();
    }

    /// <summary>Days left show as "1d 05h 30m", hours as "05h 30m 20s"; nothing left means collect now.</summary>
    public static string Format(TimeSpan left) =>
        left.Days > 0
            ? left.ToString(@"d'd 'hh'h 'mm'm'", CultureInfo.InvariantCulture)
            : left.ToString(@"hh'h 'mm'm 'ss's'", CultureInfo.InvariantCulture);

    void UpdateTimer(TimeSpan left)
    {
        if (Behaviour is not { } view)
            return;
        if (left > TimeSpan.Zero)
        {
            view.SetTimerValue(Format(left));
            view.SetMessageTerm(ComeBackTerm);
            view.CollectAvailable(false);
            return;
        }
        view.SetMessageTerm(CollectTerm);
        view.CollectAvailable(true);
    }

    void OnReady() => UpdateTimer(TimeSpan.Zero);

    TimeSpan TimeLeft(IProjectPlayerProxy? player)
    {
        if (player == null)
            return TimeSpan.Zero;
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        var left = player.LastDailyBonusTime + TimeSpan.FromHours(GetProxy<ProjectSettingsProxy>()?.DailyBonusInterval ?? 0) - now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    void CollectAction() => SendNotice(BonusApiConfig.CollectProgressiveDailyBonus.RequestNoticeKey);
}
