using Korvane.Constants;

namespace Korvane.UI.Screens;

/// <summary>The text of a screen id, used for addresses and object names: its name, or its number when it has none.</summary>
public static class ScreenIds
{
    public static string Text(SCREEN? id) => id?.ToString() ?? "";
}
