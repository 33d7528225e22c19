/*
 * Fills a title and a message through the localisation service and ties the accept button to the
 * caller's callback and to closing the current popup.
 */
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Texts;
using Platform.UI;

namespace Korvane.UI.Popups;

/// <summary>A ready-made popup with a title, a message and an accept button that closes it.</summary>
public sealed class MessagePopup : Popup
{
    public UniversalText? TitleText;
    public UniversalText? DescriptionText;
    public Button? acceptButton;

    Action? _acceptCallback;

    public void Init(string title, string description, Action? acceptCallback)
    {
        // Both arguments are translation keys; with no localisation service bound, the labels keep
        // the text of the template.
        if (ServiceLocator.IsBind<ILocalisationManager>() && ServiceLocator.Get<ILocalisationManager>() is { } localisation)
        {
            if (TitleText is not null)
                TitleText.text = localisation.GetTranslation(title);
            if (DescriptionText is not null)
                DescriptionText.text = localisation.GetTranslation(description);
        }
        if (acceptButton is null)
            return;
        // Stored only when there is a button, because AcceptClicked is the one place that invokes
        // it.
        _acceptCallback = acceptCallback;
        acceptButton.OnClick.AddListener(AcceptClicked);
    }

    void AcceptClicked()
    {
        _acceptCallback?.Invoke();
        ServiceLocator.Get<IPopupsManager>()?.CloseCurrentPopup();
    }
}
