namespace Project.Profile;

/// <summary>A country row of a wheel.</summary>
public sealed class CountryItemBehavior : WheelItemBehavior
{
    public void SetCountry(string text) => SetText(text);
}
