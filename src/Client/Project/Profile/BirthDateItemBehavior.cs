using System.Globalization;

namespace Project.Profile;

/// <summary>A number row (month, day or year) of the birth-date wheels.</summary>
public sealed class BirthDateItemBehavior : WheelItemBehavior
{
    int _date = 1;

    public int Date
    {
        get => _date;
        set
        {
            _date = value;
            SetText(value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
