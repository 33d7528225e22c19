using System.Globalization;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Project.Profile;

/// <summary>
/// The birth-date picker: month, day and year wheels. The years end a minimum age before the device's year; the days
/// follow the month and, for February, the leap-year rule of the selected year.
/// </summary>
public sealed class BirthDateNestedPopupBehaviour : NestedPopupBehaviour
{
    public const string Format = "MM.dd.yyyy";
    const string ReadFormat = "{0:00}.{1:00}.{2:0000}";
    const int MonthCount = 12;
    const int February = 2;

    [Serialized] RecyclingList? _yearList;
    [Serialized] RecyclingList? _monthList;
    [Serialized] RecyclingList? _dayList;
    [Serialized] string _itemTemplateName = "BirthDateItem";
    [Serialized] float _maxTransparency = 0.99f;
    [Serialized] int _endCount = 2;
    [Serialized] int _minYear = 1900;
    [Serialized] int _maxYear = 1900;
    [Serialized] int _minPlayerAge = 12;
    [Serialized] int _leapYearInterval = 4;
    [Serialized] int _februaryLeapDays = 29;
    [Serialized] int _februaryDays = 28;
    readonly int[] _daysPerMonth = [31, 28, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];
    PickerWheel? _years;
    PickerWheel? _months;
    PickerWheel? _days;
    int _year = 1900;
    int _month = 7;
    int _day = 17;
    bool _dateHandedIn;

    public event Action? SetAction;

    public (RecyclingList? Year, RecyclingList? Month, RecyclingList? Day) Lists
    {
        get => (_yearList, _monthList, _dayList);
        set => (_yearList, _monthList, _dayList) = value;
    }

    /// <summary>The term of the player's own order of a date's fields ("MM/dd/yyyy", "dd.MM.yyyy", "yyyy/MM/dd"...).</summary>
    public const string PatternTerm = "PROFILE_DATE_FORMAT";

    /// <summary>Where the three wheels stand, left to right; the player's language decides which field takes which.</summary>
    static readonly float[] WheelPlaces = [-290f, 0f, 290f];
    const float ButtonsBeside = -150f;

    public int MinYear => _minYear;

    /// <summary>
    /// A stored birth date ("MM.dd.yyyy") written in the player's own order of the fields; the stored text as it
    /// stands when it does not read as a date or the pattern does not name the three fields.
    /// </summary>
    public static string Shown(string stored, string? pattern)
    {
        if (pattern is null || FieldsOf(pattern) is null
            || !DateTime.TryParseExact(stored, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return stored;
        return pattern.Replace("yyyy", date.Year.ToString("0000", CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("MM", date.Month.ToString("00", CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("dd", date.Day.ToString("00", CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>The wheels' names in the pattern's order, or none when it does not hold each field once.</summary>
    public static string[]? FieldsOf(string pattern)
    {
        var fields = new[] { ("Month", "MM"), ("Day", "dd"), ("Year", "yyyy") };
        if (fields.Any(f => pattern.IndexOf(f.Item2, StringComparison.Ordinal) < 0
            || pattern.IndexOf(f.Item2, StringComparison.Ordinal) != pattern.LastIndexOf(f.Item2, StringComparison.Ordinal)))
            return null;
        return [.. fields.OrderBy(f => pattern.IndexOf(f.Item2, StringComparison.Ordinal)).Select(f => f.Item1)];
    }

    /// <summary>Puts the month, day and year wheels (with their captions and buttons) in the pattern's order.</summary>
    public void ArrangeWheels(string? pattern)
    {
        if (pattern is null || FieldsOf(pattern) is not { } order || Owner.Rect.Find("Card") is not { } card)
            return;
        for (var i = 0; i < order.Length; i++)
        {
            var x = WheelPlaces[i];
            if (card.Find(order[i]) is { } wheel)
                wheel.AnchoredPosition = new System.Numerics.Vector2(x, wheel.AnchoredPosition.Y);
            foreach (var button in new[] { "BtnUp" + order[i], "BtnDown" + order[i] })
            {
                if (card.Find(button) is { } rect)
                    rect.AnchoredPosition = new System.Numerics.Vector2(x + ButtonsBeside, rect.AnchoredPosition.Y);
            }
        }
    }

    public int MaxYear => _maxYear;

    public int DaysInSelectedMonth => _daysPerMonth[_month - 1];

    public string BirthDate
    {
        get
        {
            if (_months != null)
                _month = _months.List.NearestItemIndex - _endCount + 1;
            if (_days != null)
                _day = _days.List.NearestItemIndex - _endCount + 1;
            if (_years != null)
                _year = _years.List.NearestItemIndex + _minYear - _endCount;
            return string.Format(CultureInfo.InvariantCulture, ReadFormat, _month, _day, _year);
        }
        set
        {
            if (string.IsNullOrEmpty(value)
                || !DateTime.TryParseExact(value, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                return;
            (_month, _day, _year) = (date.Month, date.Day, date.Year);
            _dateHandedIn = true;
        }
    }

    protected override void Init()
    {
        _maxYear = DeviceClock.Current.LocalNow.Year - _minPlayerAge - 1;
        // A date handed in before the first show keeps its year; otherwise the wheel starts in the middle.
        if (!_dateHandedIn)
            _year = _minYear + (_maxYear - _minYear) / 2;
        _daysPerMonth[February - 1] = FebruaryDays(_year);
        if (_monthList == null || _dayList == null || _yearList == null)
            return;
        _months = new PickerWheel(_monthList, _itemTemplateName, _endCount, _maxTransparency);
        _days = new PickerWheel(_dayList, _itemTemplateName, _endCount, _maxTransparency);
        _years = new PickerWheel(_yearList, _itemTemplateName, _endCount, _maxTransparency);
        _months.Init(MonthCount, (row, position) => ((BirthDateItemBehavior)row).Date = position + 1);
        _days.Init(_daysPerMonth[_month - 1], (row, position) => ((BirthDateItemBehavior)row).Date = position + 1);
        _years.Init(_maxYear - _minYear + 1, (row, position) => ((BirthDateItemBehavior)row).Date = _minYear + position);
        _monthList.SnapFinished += OnMonthSnapFinished;
        _yearList.SnapFinished += OnYearSnapFinished;
    }

    public override void UpdateSelection()
    {
        base.UpdateSelection();
        var (month, day, year) = (_month, _day, _year);
        _months?.MoveTo(month - 1 + _endCount);
        _days?.MoveTo(day - 1 + _endCount);
        _years?.MoveTo(year - _minYear + _endCount);
        (_month, _day, _year) = (month, day, year);
    }

    public void OnBtnYearUp() => _years?.Step(-1);

    public void OnBtnYearDown() => _years?.Step(1);

    public void OnBtnMonthUp() => _months?.Step(-1);

    public void OnBtnMonthDown() => _months?.Step(1);

    public void OnBtnDayUp() => _days?.Step(-1);

    public void OnBtnDayDown() => _days?.Step(1);

    public void OnBtnSet()
    {
        SetAction?.Invoke();
        Hide();
    }

    int FebruaryDays(int year) => year % _leapYearInterval == 0 ? _februaryLeapDays : _februaryDays;

    void OnMonthSnapFinished(int index)
    {
        _month = Math.Clamp(index - _endCount + 1, 1, MonthCount);
        ResizeDays();
    }

    void OnYearSnapFinished(int index)
    {
        _year = _minYear + index - _endCount;
        var february = FebruaryDays(_year);
        if (february == _daysPerMonth[February - 1])
            return;
        _daysPerMonth[February - 1] = february;
        if (_month == February)
            ResizeDays();
    }

    void ResizeDays()
    {
        if (_days is not { HasItems: true } days)
            return;
        days.Resize(_daysPerMonth[_month - 1], resetPosition: false);
    }
}
