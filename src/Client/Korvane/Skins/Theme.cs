namespace Korvane.Skins;

/// <summary>One skin: its values run parallel to its group's item ids.</summary>
public sealed class Theme
{
    public string name = "";
    public bool isLocked;
    public List<ThemeItem> themeItems = [];
}
