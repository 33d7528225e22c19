namespace Korvane.Promo;

/// <summary>A promo id and a local date and time in the invariant culture's general form.</summary>
public sealed class DateVO
{
    public string Key = "";
    public string Value = "";
}
