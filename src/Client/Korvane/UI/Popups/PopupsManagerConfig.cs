using Korvane.Services;

namespace Korvane.UI.Popups;

/// <summary>The popup manager's record: whether open popups stop game time, and template name overrides.</summary>
public sealed class PopupsManagerConfig : ServiceConfig
{
    public bool ControlTimeScale;
    public List<PopupStringPair>? PopupTemplateOverrides;
}
