using Engine.UI.API;

namespace Project.UI;

/// <summary>
/// The popups the server link and the back key name. The UI framework's table fills them with its entries;
/// until it does they are none, and the checks that name them do not apply.
/// </summary>
public static class PopupConfig
{
    public static PopupConfigBase? ConnectionLost { get; set; }

    public static PopupConfigBase? UpdateGame { get; set; }

    public static PopupConfigBase? ChooseCountry { get; set; }

    public static PopupConfigBase? UpdateApplication { get; set; }
}
