/*
 * Shows the lobby's holiday button with its countdown. OnAwake resolves the holiday service,
 * OnEnabled picks the look and subscribes, and the notice sent every second then rewrites the
 * label from the service's TimeLeft. When a holiday starts, the coming-soon sign gives way to the
 * icon; when it ends, the button destroys its own object.
 */
using System.Text;
using Engine.Time.API;
using Engine.UI.API;
using HolidayManager.API;
using Korvane.Events;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Project.UI;

namespace HolidayManager.Impl;

/// <summary>
/// The lobby's holiday button: it counts down to the coming holiday's start or the current one's end, and opens the
/// holiday's game while one runs.
/// </summary>
public sealed partial class LobbyHolidayManagerBehaviour : MediatedBehaviour
{
    /// <summary>
    /// Registers the setter that ResolveServicesInComponent applies in OnAwake; the field can stay
    /// null, which is why its users check it.
    /// </summary>
    static LobbyHolidayManagerBehaviour() =>
        ServiceDeclarations.InjectService<LobbyHolidayManagerBehaviour, HolidayManagerService>((b, s) => b._holidayService = s, warnOnce: true);

    HolidayManagerService? _holidayService;
    [Serialized] SceneObject? _icon;
    [Serialized] Text? _timeLeft;
    [Serialized] SceneObject? _commingSoon;
    /// <summary>
    /// The seconds part shown last; -1 matches no time of zero or more, so the first tick writes
    /// the label.
    /// </summary>
    int _seconds = -1;
    /// <summary>
    /// Reused for each label, so the ticks do not create a new builder every time.
    /// </summary>
    readonly StringBuilder _text = new();

    public string TimeLeftText => _timeLeft?.Text ?? "";

    /// <summary>Set by the holiday's template: the picture, the time label and the coming-soon sign.</summary>
    public void Wire(SceneObject icon, Text timeLeft, SceneObject commingSoon) => (_icon, _timeLeft, _commingSoon) = (icon, timeLeft, commingSoon);

    protected override void OnAwake()
    {
        base.OnAwake();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Only the coming state is set here; with a running holiday the objects keep the look they
        // were given.
        if (_holidayService is { IsHolidayComming: true })
        {
            _icon?.SetActive(false);
            _commingSoon?.SetActive(true);
        }
        this.AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        EventsManager.Instance.Subscribe(HolidayManagerEventKeys.HolidayEnded, OnHolidayEnded);
        EventsManager.Instance.Subscribe(HolidayManagerEventKeys.HolidayStarted, OnHolidayStarted);
    }

    protected override void OnDestroyed()
    {
        this.RemoveContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        EventsManager.Instance.UnSubscribe(HolidayManagerEventKeys.HolidayEnded, OnHolidayEnded);
        EventsManager.Instance.UnSubscribe(HolidayManagerEventKeys.HolidayStarted, OnHolidayStarted);
        base.OnDestroyed();
    }

    public void ShowGame()
    {
        // A holiday that is still coming has no game to open, so the click is ignored until it
        // starts.
        if (_holidayService is null or { IsHolidayComming: true })
            return;
        this.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.HolidayManagerGameShell);
    }

    void OnHolidayStarted()
    {
        _commingSoon?.SetActive(false);
        _icon?.SetActive(true);
    }

    void OnHolidayEnded()
    {
        // Stops the ticks before the object is destroyed, so none reaches a button that is going
        // away.
        this.RemoveContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        SceneObject.Destroy(Owner);
    }

    void OnEverySecond(DateTime _)
    {
        if (_holidayService == null)
            return;
        var left = _holidayService.TimeLeft;
        // Compares the seconds part alone, which is enough to skip a tick that would write the
        // same label again.
        if (left.Seconds == _seconds)
            return;
        _seconds = left.Seconds;
        if (_timeLeft != null)
            _timeLeft.Text = Format(left, _text);
    }

    /// <summary>At most two units, largest first, each followed by its letter: "2d:3h", "5h:7m", "1d:6m".</summary>
    public static string Format(TimeSpan left, StringBuilder text)
    {
        // Units of zero are skipped, not printed: 1 day and 6 minutes give "1d:6m", and 5 hours
        // and 9 seconds give "5h:9s". A time of zero or less gives an empty text.
        text.Clear();
        // Counts the units that may still be added. For 2 days, 3 hours and 5 minutes, the days
        // lower it to 1 and the hours then return "2d:3h" without the minutes.
        var allowance = 2;
        if (left.Days >= 1)
        {
            text.Append(left.Days).Append("d:");
            allowance = 1;
        }
        if (left.Hours >= 1)
        {
            text.Append(left.Hours).Append("h:");
            if (allowance == 1)
                return Trim(text);
            allowance = 1;
        }
        if (left.Minutes >= 1)
        {
            text.Append(left.Minutes).Append("m:");
            if (allowance == 1)
                return Trim(text);
        }
        // Reached with at most one unit written, so the seconds can be added without another
        // check: 7 minutes and 9 seconds give "7m:9s".
        if (left.Seconds >= 1)
            text.Append(left.Seconds).Append("s:");
        return Trim(text);
    }

    static string Trim(StringBuilder text)
    {
        // Each unit is written with a colon after it, so the last one is cut off here: "5h:7m:"
        // becomes "5h:7m".
        while (text.Length > 0 && text[^1] == ':')
            text.Length--;
        return text.ToString();
    }
}
