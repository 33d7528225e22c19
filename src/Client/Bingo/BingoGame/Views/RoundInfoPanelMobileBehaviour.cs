using Engine.Audio.API.Consts;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;
using Platform.UI;
using Project.Hints;

namespace BingoGame.Views;

/// <summary>The phone's round information panel: the desktop panel's parts in one strip, with a chat button locked below level 2.</summary>
public sealed partial class RoundInfoPanelMobileBehaviour : RoundInfoPanelBehaviour
{
    [Serialized] Button? _btnChat;
    [Serialized] HintAreaBehaviour? _hintAreaBehaviour;

    public Action? ShowChatAction { get; set; }

    public HintAreaBehaviour? HintAreaBehaviour => _hintAreaBehaviour;

    public bool IsChatInteractable => _btnChat?.Interactable == true;

    public void OnChatButton()
    {
        ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(SoundsCode.Click);
        ShowChatAction?.Invoke();
    }

    public void SetInteractableBtnChat(bool interactable)
    {
        if (_btnChat != null)
            _btnChat.Interactable = interactable;
    }
}
