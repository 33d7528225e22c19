using Korvane.Analytics;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Device;
using Platform.Localization;
using Platform.Scenes;
using Platform.Storage;
using Platform.Text;
using Platform.UI;

namespace Korvane.GDPR;

/// <summary>
/// The consent popup: accept stores consent; when the age confirmation is asked for, accept can be pressed only
/// while it is switched on. It comes before the game has chosen its language, so it reads its texts in the language
/// the game will choose: as the game foresees it (<see cref="IConsentLanguage"/> on the popup), else the player's
/// stored choice, else the system's, when the tables carry it.
/// </summary>
public class GDPRPopup : Popup
{
    const string LanguageCodeKey = "LanguageCode";

    public Button? acceptButton;
    public Toggle? eighteenToggle;

    IAnalyticsManager? _analyticsManager;
    Action? _callback;
    bool _ageAsked;

    public virtual void Init(Action? callbackAction, int eighteenToggleActive, int eighteenToggleChecked)
    {
        CloseByBackButton = false;
        CloseByBackgroundClick = false;
        _ageAsked = eighteenToggle is not null && eighteenToggleActive == 1;
        if (eighteenToggle is not null)
        {
            eighteenToggle.Owner.SetActive(_ageAsked);
            eighteenToggle.SetIsOnWithoutNotify(eighteenToggleChecked == 1);
            eighteenToggle.OnValueChanged.AddListener(_ => UpdateAccept());
        }
        UpdateAccept();
        ShowInPlayersLanguage();
        PopupOpenedEvent -= OnOpened;
        PopupOpenedEvent += OnOpened;
        _analyticsManager = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
        _analyticsManager?.CustomEvent(nameof(AnalyticsEvents.pl_gdpr_show));
        _callback = callbackAction;
        acceptButton?.OnClick.AddListener(Accepted);
    }

    void OnOpened(Popup _) => ShowInPlayersLanguage();

    /// <summary>
    /// Writes each text in the player's language when that is not the current one yet; the current language is left
    /// as it is, and a later change of it renders the texts again.
    /// </summary>
    void ShowInPlayersLanguage()
    {
        var code = Owner.GetComponent<IConsentLanguage>()?.Code
            ?? (StoredPrefs.HasKey(LanguageCodeKey) ? StoredPrefs.GetString(LanguageCodeKey) : DeviceLanguageCode(DeviceInfo.SystemLanguage));
        if (string.IsNullOrEmpty(code) || code == Localizer.CurrentLanguage || !Localizer.HasLanguage(code, includeRegional: false))
            return;
        var texts = new List<LocalizedText>();
        Owner.GetComponentsInChildren(true, texts);
        foreach (var localized in texts)
        {
            if (Localizer.GetTermData(localized.Term)?.Texts.GetValueOrDefault(code) is { Length: > 0 } text
                && localized.Owner.GetComponent<TextBase>() is { } target)
                target.Text = LocalizedText.Modify(text, localized.Modifier);
        }
    }

    /// <summary>The code of the term tables' column for a system language; English for any other.</summary>
    internal static string DeviceLanguageCode(SystemLanguage language) => language switch
    {
        SystemLanguage.French => "fr",
        SystemLanguage.Italian => "it",
        SystemLanguage.Spanish => "es",
        SystemLanguage.German => "de",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Japanese => "jp",
        _ => "en",
    };

    // Consent is taken only with the age confirmation the popup asks for.
    void UpdateAccept()
    {
        if (acceptButton is not null)
            acceptButton.Interactable = !_ageAsked || eighteenToggle!.IsOn;
    }

    void Accepted()
    {
        if (_ageAsked && !eighteenToggle!.IsOn)
            return;
        _analyticsManager?.CustomEvent(nameof(AnalyticsEvents.pl_gdpr_accept));
        _callback?.Invoke();
        Close();
    }

    protected override void OnDestroyed()
    {
        acceptButton?.OnClick.RemoveAllListeners();
        eighteenToggle?.OnValueChanged.RemoveAllListeners();
        PopupOpenedEvent -= OnOpened;
        base.OnDestroyed();
    }
}

/// <summary>The language the game will choose at this start, known before it starts; given by the game beside the popup.</summary>
public interface IConsentLanguage
{
    string? Code { get; }
}
