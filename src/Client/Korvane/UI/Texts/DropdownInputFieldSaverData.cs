namespace Korvane.UI.Texts;

/// <summary>The texts a <see cref="DropdownInputFieldSaver"/> keeps, oldest first.</summary>
public sealed class DropdownInputFieldSaverData
{
    public List<string> Values = [];
}
