namespace Korvane.Skins;

/// <summary>A view that shows a skin item and is told when its group's active skin changes.</summary>
public interface IThemeBehaviour
{
    string ID { get; set; }

    void NotifyThemeChanged();
}
