using Korvane.Analytics;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.GDPR;

/// <summary>
/// The consent popup: accept stores consent; when the age confirmation is asked for, accept can be pressed only
/// while it is switched on.
/// </summary>
public class GDPRPopup : Popup
{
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
        _analyticsManager = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
        _analyticsManager?.CustomEvent(nameof(AnalyticsEvents.pl_gdpr_show));
        _callback = callbackAction;
        acceptButton?.OnClick.AddListener(Accepted);
    }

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
        base.OnDestroyed();
    }
}
