namespace Korvane.UI.Buttons;

/// <summary>The look of a button's badge.</summary>
public enum IndicatorState
{
    Empty = 0,
    Active = 1,
    Charge = 2,
    Inactive = 3,
}
