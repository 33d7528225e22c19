using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Texts;
using Platform.Hosting;

namespace Korvane.Support;

/// <summary>Shows the application's version behind the translated "AppVersion" label.</summary>
public sealed class AppVersionText : UniversalText
{
    const string Key = "AppVersion";

    ILocalisationManager? _localisation;

    protected override void OnStart()
    {
        _localisation = ServiceLocator.Get<ILocalisationManager>(withoutWarnings: true);
        UpdateText();
    }

    /// <summary>Templates call this again after a change of language.</summary>
    public void UpdateText() => text = (_localisation?.GetTranslation(Key) ?? Key) + ": " + App.Version;
}
