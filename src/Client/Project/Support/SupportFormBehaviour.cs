/*
 * Reads and checks the two input fields and reports the outcome through one of several actions,
 * which SupportFormMediator assigns. It sends nothing itself. Typing in the message field is
 * reported through WriteMessageAction.
 */
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Engine.Utils;
using Platform.Scenes;
using Platform.UI;

namespace Project.Support;

/// <summary>The support form: the message and the address to answer to, checked before the request leaves.</summary>
public sealed partial class SupportFormBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] InputField? _inputMessage;
    [Serialized] InputField? _inputMail;

    public Action? WriteMessageAction { get; set; }
    public Action<string, string>? SendMessageAction { get; set; }
    public Action? EmptyMessageAction { get; set; }
    public Action<string>? EmptyMailAction { get; set; }
    public Action<string>? IncorrectMailAction { get; set; }

    public void OnMessageWrite(string text) => WriteMessageAction?.Invoke();

    /// <summary>
    /// Checks run in order and stop at the first failure, so two empty fields report just the empty
    /// message. Spaces alone count as empty because both values are trimmed. The mail failures pass
    /// the message on, letting the handler keep it.
    /// </summary>
    public void OnSendMessageClick()
    {
        var message = (_inputMessage?.Text ?? "").Trim();
        var mail = (_inputMail?.Text ?? "").Trim();
        if (message.Length == 0)
            EmptyMessageAction?.Invoke();
        else if (mail.Length == 0)
            EmptyMailAction?.Invoke(message);
        else if (!MailAddressUtil.IsValid(mail))
            IncorrectMailAction?.Invoke(message);
        else
        {
            SoundManager?.Play(SoundsCode.Click);
            SendMessageAction?.Invoke(message, mail);
        }
    }

    /// <summary>
    /// Clearing without notification keeps this from being reported as the player writing.
    /// </summary>
    public void ClearMessage() => _inputMessage?.SetTextWithoutNotify("");

    public void ClearMail() => _inputMail?.SetTextWithoutNotify("");

    protected override void OnAwake()
    {
        base.OnAwake();
        _inputMessage?.OnValueChanged.AddListener(OnMessageWrite);
    }

    protected override void OnDestroyed()
    {
        // Undoes the subscription made in OnAwake.
        _inputMessage?.OnValueChanged.RemoveListener(OnMessageWrite);
        base.OnDestroyed();
    }
}
