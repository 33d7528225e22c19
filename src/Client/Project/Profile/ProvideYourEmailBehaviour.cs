using Engine.UI.Impl;
using Engine.Utils;
using Platform.Scenes;
using Platform.UI;

namespace Project.Profile;

/// <summary>The e-mail request popup's view: an address field, continue and a please-wait sign while the request runs.</summary>
public sealed partial class ProvideYourEmailBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    [Serialized] InputField? _inputEmail;
    [Serialized] SceneObject? _btnContinue;
    [Serialized] SceneObject? _pleaseWait;

    public Action<string>? ContinueAction { get; set; }

    public string Email { get => _inputEmail?.Text ?? ""; set => _inputEmail?.SetTextWithoutNotify(value); }

    /// <summary>An address that fails the check is passed on as no address.</summary>
    public void OnContinueClick()
    {
        SoundManager?.Play(ClickSound);
        var email = _inputEmail?.Text ?? "";
        ContinueAction?.Invoke(MailAddressUtil.IsValid(email) ? email : "");
    }

    public void OnClose() => CloseAction?.Invoke();

    public void setContinueBtnVisibility(bool visible) => _btnContinue?.SetActive(visible);

    public void setPleaseWaitVisibility(bool visible) => _pleaseWait?.SetActive(visible);
}
