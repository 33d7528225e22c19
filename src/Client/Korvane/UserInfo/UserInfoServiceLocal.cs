/*
 * Keeps player facts in one record that the save service fills and that the properties read. Load
 * registers the record, sets up a first launch or counts a session, converts old date texts, and
 * only then works out the previous launch and the playing days. Load changes the record without
 * asking for a save; the PlayerName setter does ask for one. Without a save service the values
 * last for the session only.
 */
using System.Globalization;
using Korvane.Save;
using Korvane.Services;
using Korvane.Utils;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.UserInfo;

/// <summary>Install date, launches, playing days, the player's name and the session's deep link.</summary>
public sealed class UserInfoServiceLocal : Service, IUserInfoService
{
    public const string SAVE_KEY = "UserInfoServiceLocal";

    /// <summary>
    /// This same object is registered with the save service, so it is changed in place and never
    /// replaced.
    /// </summary>
    readonly UserInfoSaveVO _saveVO = new();
    ISaveService? _saveManager;
    DateTime? _installDate;
    DateTime _previousLaunchDate;

    [Serialized]
    string _playerName = "";

    [Serialized]
    string _debugDeepLink = "";

    static UserInfoServiceLocal()
    {
        ServiceDeclarations.ServiceBind<UserInfoServiceLocal>(typeof(IUserInfoService));
        ServiceDeclarations.InjectService<UserInfoServiceLocal, ISaveService>((service, save) => service._saveManager = save);
    }

    /// <summary>
    /// Load raises the count only when an install date was already stored, so it is 0 during the
    /// first launch and 1 during the second.
    /// </summary>
    public bool IsFirstLaunch => SessionCount == 0;

    public DateTime PreviousLaunchDate => _previousLaunchDate;

    public int PlayingDaysCount => _saveVO.PlayingDaysCount;

    public int SessionCount => _saveVO.SessionCount;

    public string? DeepLink { get; set; }

    public string PlayerName
    {
        get => _playerName;
        set
        {
            if (value == _playerName)
                return;
            _playerName = value;
            _saveVO.Name = value;
            _saveManager?.Save(false);
        }
    }

    public DateTime InstallDate
    {
        get
        {
            if (_installDate is { } cached)
                return new DateTime(cached.Ticks);
            // The current time is the starting value, and it is the answer when no install date is
            // stored.
            var date = Now;
            if (!string.IsNullOrEmpty(_saveVO.InstallDate))
                DateTimeFormat.ParseSavedDate(_saveVO.InstallDate, ref date);
            _installDate = date;
            return date;
        }
    }

    static DateTime Now => DeviceClock.Current.LocalNow;

    /// <summary>
    /// Culture-independent digits, so the number check in ConvertLegacyInstallDate recognises the
    /// text under any device language.
    /// </summary>
    static string TickText(DateTime date) => date.Ticks.ToString(CultureInfo.InvariantCulture);

    public override void Load()
    {
        EngineConsole.Log("UserInfoServiceLocal: Load");
        if (_saveManager is null)
            EngineConsole.Error("UserInfoServiceLocal: no save service, the facts are kept for this session only");
        _saveManager?.RegisterAndLoad(SAVE_KEY, _saveVO);
        if (!string.IsNullOrEmpty(_saveVO.Name))
            _playerName = _saveVO.Name;
        var now = Now;
        if (string.IsNullOrEmpty(_saveVO.InstallDate))
        {
            _saveVO.InstallDate = TickText(now);
            _saveVO.PreviousLaunchDate = TickText(now);
            _saveVO.PlayingDaysCount = 1;
        }
        else
        {
            _saveVO.SessionCount++;
        }
        _previousLaunchDate = now;
        // Has to precede the parse below, because it may rewrite the stored previous launch date.
        ConvertLegacyInstallDate(now);
        DateTimeFormat.ParseSavedDate(_saveVO.PreviousLaunchDate, ref _previousLaunchDate);
        // A launch on day 15 after one on day 14 raises the count; a second launch on the same day
        // does not.
        if (_previousLaunchDate.DayOfYear != now.DayOfYear)
            _saveVO.PlayingDaysCount++;
        // Overwritten only after the old value has been read into _previousLaunchDate, which keeps
        // it for this session.
        _saveVO.PreviousLaunchDate = TickText(now);
        // The debug link applies only in the editor and never replaces a link that is already set.
        if (App.IsEditor && !string.IsNullOrEmpty(_debugDeepLink) && string.IsNullOrEmpty(DeepLink))
            DeepLink = _debugDeepLink;
        ServiceLoadingComplete();
    }

    /// <summary>Older versions stored date texts, some with day and month swapped; they become tick texts.</summary>
    void ConvertLegacyInstallDate(DateTime now)
    {
        // A whole number is already a tick text, so nothing needs converting.
        if (long.TryParse(_saveVO.InstallDate, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            return;
        var install = _saveVO.InstallDate;
        var previous = _saveVO.PreviousLaunchDate;
        var installDate = default(DateTime);
        var previousDate = default(DateTime);
        var installFixed = DateTimeFormat.ParseSavedDate(install, ref installDate);
        if (installFixed)
        {
            install = DateTimeFormat.TryFixDateString(install);
            previous = DateTimeFormat.TryFixDateString(previous);
        }
        // A true result here makes the two dates disagree about their format: if the install date
        // had also given true, or gives true after its own rewrite, both dates start again from
        // now.
        var previousFixed = DateTimeFormat.ParseSavedDate(previous, ref previousDate);
        if (previousFixed)
        {
            if (installFixed)
            {
                Reset(now);
                return;
            }
            install = DateTimeFormat.TryFixDateString(install);
            if (DateTimeFormat.ParseSavedDate(install, ref installDate))
            {
                Reset(now);
                return;
            }
        }
        // A previous launch cannot precede the install. If neither text has been rewritten yet,
        // both are rewritten and parsed once more; a true result or a still wrong order ends in
        // Reset.
        if (previousDate < installDate)
        {
            if (installFixed || previousFixed)
            {
                Reset(now);
                return;
            }
            install = DateTimeFormat.TryFixDateString(install);
            previous = DateTimeFormat.TryFixDateString(previous);
            var installRepaired = DateTimeFormat.ParseSavedDate(install, ref installDate);
            var previousRepaired = DateTimeFormat.ParseSavedDate(previous, ref previousDate);
            if (installRepaired || previousRepaired || installDate > previousDate)
            {
                Reset(now);
                return;
            }
        }
        // MinValue marks a date that was never filled in. Both texts are replaced together or not
        // at all, so the conversion does not mix formats.
        if (installDate != DateTime.MinValue && previousDate != DateTime.MinValue)
        {
            _saveVO.InstallDate = TickText(installDate);
            _saveVO.PreviousLaunchDate = TickText(previousDate);
        }
    }

    /// <summary>
    /// Restarts the two dates only; the session count, playing days and name stay.
    /// </summary>
    void Reset(DateTime now)
    {
        _saveVO.InstallDate = TickText(now);
        _saveVO.PreviousLaunchDate = TickText(now);
    }
}
