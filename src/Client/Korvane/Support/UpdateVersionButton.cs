/*
 * Resolves the project configuration at start and, on a click, builds the store link from its app
 * id, passing an empty id when the configuration or the id is missing.
 */
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Buttons;
using Korvane.Utils;

namespace Korvane.Support;

/// <summary>Opens the app's page in the build's store.</summary>
public sealed class UpdateVersionButton : ButtonClickListener
{
    ProjectConfig? _projectConfig;

    protected override void OnStart()
    {
        _projectConfig = ServiceLocator.Get<ProjectConfig>();
        base.OnStart();
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        UrlUtils.OpenURL(StoreConstants.GetCurrentStoreAppLink(_projectConfig?.AppID ?? ""));
    }
}
