using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Project.UI;

/// <summary>The message box: a title, a message, a confirm button, a decline button for questions, and a close button.</summary>
public sealed partial class SystemMessageBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] Text? _title;
    [Serialized] Text? _message;
    [Serialized] LocalizationParams? _messageParams;
    [Serialized] LocalizedText? _yesCaption;
    [Serialized] LocalizedText? _noCaption;
    [Serialized] SceneObject? _yesButton;
    [Serialized] SceneObject? _noButton;
    [Serialized] SceneObject? _closeButton;

    public Action? YesAction { get; set; }
    public Action? NoAction { get; set; }

    public void SetPopupType(SystemMessageType type)
    {
        _noButton?.SetActive(type == SystemMessageType.MessageYesNo);
        _closeButton?.SetActive(type != SystemMessageType.MessageYesNo);
    }

    /// <summary>The title in the current language, or the text itself (in the title's case) when it is no term.</summary>
    public void SetTitle(string text, bool isTerm) => SetText(_title, text, isTerm);

    public void SetMessage(string text, bool isTerm) => SetText(_message, text, isTerm);

    public void SetMessageParameter(string name, string value) => _messageParams?.SetParameterValue(name, value, localize: false);

    public void SetYesCaption(string term) => _yesCaption?.SetTerm(term);

    public void SetNoCaption(string term) => _noCaption?.SetTerm(term);

    public void SetCloseButtonVisible(bool visible) => _closeButton?.SetActive(visible);

    public void OnClickYes() => YesAction?.Invoke();

    public void OnClickNo() => NoAction?.Invoke();

    public void OnClickClose() => CloseAction?.Invoke();

    static void SetText(Text? target, string text, bool isTerm)
    {
        if (target == null)
            return;
        var localized = target.Owner.GetComponent<LocalizedText>();
        if (isTerm && localized != null)
        {
            localized.Enabled = true;
            localized.SetTerm(text);
            return;
        }
        if (localized == null)
        {
            target.Text = text;
            return;
        }
        // Plain text keeps the case the template gives its terms, so a plain title reads in capitals like the others.
        localized.Enabled = false;
        target.Text = LocalizedText.Modify(text, localized.Modifier);
    }
}
