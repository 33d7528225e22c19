using Korvane.FilesLoader;
using Korvane.Services;
using Korvane.UI.Buttons;

namespace Korvane.DevTools;

/// <summary>Empties the files loader's disk cache.</summary>
public sealed class ButtonClearCache : ButtonClickListener
{
    public override void OnButtonClick() => ServiceLocator.Get<IFilesLoader>()?.ClearCache();
}
