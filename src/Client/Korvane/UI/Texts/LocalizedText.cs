/*
 * Registers in its static constructor how the localisation manager is injected, then in OnAwake
 * resolves it, finds the UniversalText and shows the serialized key. Both must be in place before
 * SetKey, which otherwise returns silently.
 */
using Korvane.Localisation;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.UI.Texts;

/// <summary>Shows the translation of a text key through the object's <see cref="UniversalText"/>.</summary>
public sealed class LocalizedText : Behaviour
{
    [Serialized]
    string _key = "";

    ILocalisationManager? _localisationManager;
    UniversalText? _universalText;

    static LocalizedText() =>
        ServiceDeclarations.InjectService<LocalizedText, ILocalisationManager>((text, manager) => text._localisationManager = manager);

    /// <summary>
    /// An empty key leaves the shown text alone. The key is not stored in _key.
    /// </summary>
    public void SetKey(string key)
    {
        if (string.IsNullOrEmpty(key) || _localisationManager is null || _universalText is null)
            return;
        _universalText.text = _localisationManager.GetTranslation(key);
    }

    protected override void OnAwake()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        _universalText = Owner.GetComponent<UniversalText>();
        if (!string.IsNullOrEmpty(_key))
            SetKey(_key);
    }
}
