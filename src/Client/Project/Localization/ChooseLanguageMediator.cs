/*
 * Fills the language popup row by row and sends the chosen language when OK is pressed. OnRegister
 * reads the settings and wires the view before Show, OnShown starts the BuildList routine, and
 * each row reports its tap to Select, which only moves the tick. Nothing is applied until
 * ApplyLanguage sends _selectedLanguage in the ChangeLanguage notice. OnRemove unhooks the view,
 * destroys the rows and resets the fields.
 */
using System.Collections;
using Engine.Localization.API;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Assets;

namespace Project.Localization;

/// <summary>
/// The language chooser: the allowed languages first, in the settings' order, then the other built-in ones as
/// coming soon; one row ticked at a time, and OK applies it. Without an allowed current language there is no way
/// out but OK.
/// </summary>
public sealed class ChooseLanguageMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<ChooseLanguageBehaviour>(config, template)
{
    const string ElementPrefix = "language_";
    const double RowInterval = 0.02;
    static readonly string[] BuiltInLanguages = [LanguageCode.English, LanguageCode.French, LanguageCode.Spanish, LanguageCode.German, LanguageCode.Italian];

    string[] _languages = [];
    string _selectedLanguage = LanguageCode.English;
    readonly List<ChooseLanguageElementBehaviour> _languageElements = [];
    List<string> _allowedLanguages = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        _languages = BuiltInLanguages;
        view.ApplyLanguageAction = ApplyLanguage;
        view.ElementTemplate = TryGetTemplate(PopupAssetConfig.ChooseLanguageElement);
        var common = GetProxy<CommonSettingsProxy>();
        _allowedLanguages = common?.AllowedLanguages ?? [LanguageCode.English];
        var currentAllowed = common?.Language is { } current && _allowedLanguages.Contains(current);
        // Otherwise the field keeps English, which is what OK sends until a row is tapped.
        if (currentAllowed)
            _selectedLanguage = common!.Language!;
        view.SetCloseAvailable(currentAllowed);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Behaviour?.StartRoutine(BuildList());
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.ApplyLanguageAction = null;
        DestroyRows();
        _languages = [];
        // A new list is assigned rather than the old one cleared, because clearing could empty the
        // list the settings proxy handed over.
        _allowedLanguages = [];
        _selectedLanguage = LanguageCode.English;
        base.OnRemove();
    }

    IEnumerator BuildList()
    {
        var blocked = new List<string>();
        foreach (var code in _languages)
        {
            if (!_allowedLanguages.Contains(code))
                blocked.Add(code);
        }
        // Copied so that adding the blocked codes leaves _allowedLanguages as it was. With French
        // and English allowed, the rows run French, English, Spanish, German, Italian.
        var rows = new List<string>(_allowedLanguages);
        rows.AddRange(blocked);
        DestroyRows();
        foreach (var code in rows)
        {
            // Checked again for each row, because the routine pauses between rows and the view may
            // be gone when it resumes.
            if (Behaviour is not { ElementTemplate: { } template, Container: { } container } view)
                yield break;
            var row = SceneObject.Instantiate(template, container).GetComponent<ChooseLanguageElementBehaviour>()!;
            row.ElementName = ElementPrefix + code;
            row.SetLanguage(code);
            row.SetIcon(view.GetLanguageSpriteByName(code));
            row.SetEnabled(blocked.Contains(code));
            // Compared with the field's present value, so a tap made while the list is still
            // growing also holds for the rows added after it.
            row.SetSelected(code == _selectedLanguage);
            row.ElementSelectAction = Select;
            _languageElements.Add(row);
            yield return Wait.Seconds(RowInterval);
        }
    }

    void Select(string code)
    {
        _selectedLanguage = code;
        foreach (var row in _languageElements)
            row.SetSelected(row.GetLanguage() == code);
    }

    void ApplyLanguage() => SendNotice(LocalizationNoticeKey.ChangeLanguage, _selectedLanguage);

    void DestroyRows()
    {
        foreach (var row in _languageElements)
        {
            // A row's object may already have been destroyed, so only live ones are destroyed
            // here.
            if (SceneObject.IsAlive(row.Owner))
                SceneObject.Destroy(row.Owner);
        }
        _languageElements.Clear();
    }
}
