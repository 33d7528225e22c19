using Engine.UI.API;

namespace Project.UI;

/// <summary>
/// The UI components the back key and URL opening name. The UI framework's table fills them with its entries; until it does they
/// are none, and the checks that name them do not apply.
/// </summary>
public static class UIComponentConfig
{
    public static UIComponentConfigBase? PendingScreen { get; set; }

    public static UIComponentConfigBase? ChatFullScreen { get; set; }

    public static UIComponentConfigBase? WebView { get; set; }
}
