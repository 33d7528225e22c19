using Engine.UI.API;
using Platform.Scenes;

namespace Project.UI;

/// <summary>Opens or closes a tab of a tabbed popup; opening writes the tab it opened back into <see cref="TabName"/>.</summary>
public sealed class TabActionNotice(string? tabName, PopupConfigBase? popupConfig, SceneObject? container = null)
{
    public TabActionNotice(PopupConfigBase? popupConfig)
        : this(null, popupConfig)
    {
    }

    /// <summary>The tab; when empty, opening takes the stored next tab and closing the current one.</summary>
    public string? TabName { get; set; } = tabName;

    public PopupConfigBase? PopupConfig { get; } = popupConfig;

    /// <summary>Where the tab's view goes; may be none.</summary>
    public SceneObject? Container { get; } = container;
}
