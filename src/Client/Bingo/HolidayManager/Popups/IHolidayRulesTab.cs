namespace HolidayManager.Popups;

/// <summary>A rules page that shows something of the holiday's configuration.</summary>
public interface IHolidayRulesTab
{
    void Initialize(object? configObject);
}
