using System.Globalization;
using System.Text;
using CardsCollection.API;
using Engine.Time.API;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>
/// A holiday's album in the list: its own artwork instead of the tinted ribbon, a countdown while its holiday runs,
/// grey once the holiday is over, and locked while the player holds none of its cards.
/// </summary>
public sealed class CardCollectionHolidayElement : CardCollectionElement
{
    const string WrongSound = "wrong_daub";

    [Serialized] Text? _timer;
    [Serialized] Material? _grayScale;
    [Serialized] SceneObject? _lockIcon;
    TimeSpan _timeSpan;
    DateTime _endTime;
    int _seconds = -1;
    bool _isActive;
    bool _isOpen;
    ISynchronizedServerTimeService? _serverTimeService;

    public bool IsActive => _isActive;

    public bool IsOpen => _isOpen;

    public string TimerText => _timer?.Text ?? "";

    public void Initiliaze(CardsCollectionData collection, CardsCollectionsBehaviour view, string? progressText, bool isNew, Texture? icon,
        bool isActive, DateTime endTime, bool isOpen, ISynchronizedServerTimeService? serverTime)
    {
        (_endTime, _serverTimeService) = (endTime, serverTime);
        Setup(collection, view, progressText, isNew, icon, tint: false);
        _isActive = isActive;
        if (!isActive)
        {
            _timer?.Owner.Rect.Parent?.Owner.SetActive(false);
            if (Icon != null && _grayScale != null)
                Icon.Material = _grayScale;
        }
        _isOpen = isOpen;
        if (!isOpen)
            _lockIcon?.SetActive(true);
        Tick();
    }

    /// <summary>Unlocks the album once the player holds one of its cards, as when a pack brings the first while the list is open.</summary>
    public void Open()
    {
        _isOpen = true;
        _lockIcon?.SetActive(false);
    }

    public override void OnClick()
    {
        if (_isOpen)
        {
            base.OnClick();
            return;
        }
        View?.SoundManager?.Play(WrongSound);
    }

    protected override void OnFrame()
    {
        if (_isActive)
            Tick();
    }

    void Tick()
    {
        if (_serverTimeService == null || _timer == null)
            return;
        var now = _serverTimeService.ServerDateTimeUTC;
        if (_endTime <= now)
            return;
        _timeSpan = _endTime - now;
        if (_timeSpan.Seconds == _seconds)
            return;
        _seconds = _timeSpan.Seconds;
        _timer.Text = Countdown(_timeSpan);
    }

    /// <summary>At most the two largest units that are there, each a number and its letter: 2d:5h, 1d:40m, 5h:3m, 3m:20s, 45s.</summary>
    public static string Countdown(TimeSpan left)
    {
        var text = new StringBuilder();
        var free = 2;
        void Unit(int value, char letter, bool shown)
        {
            if (!shown || free == 0)
                return;
            text.Append(value.ToString(CultureInfo.InvariantCulture)).Append(letter).Append(':');
            free--;
        }
        Unit(left.Days, 'd', left.Days > 0);
        Unit(left.Hours, 'h', left.Hours > 0);
        Unit(left.Minutes, 'm', left.Minutes > 0);
        Unit(left.Seconds, 's', left.Seconds > 0);
        if (text.Length > 0)
            text.Length--;
        return text.ToString();
    }

    internal void WireHoliday(Text timer, Material grayScale, SceneObject lockIcon) => (_timer, _grayScale, _lockIcon) = (timer, grayScale, lockIcon);
}
