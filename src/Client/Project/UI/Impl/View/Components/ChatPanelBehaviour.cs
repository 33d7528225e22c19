/*
 * Passes the player's input in the chat panel on to the mediator and shows the state the mediator
 * sets. Clicks play a sound and call the delegate properties, which may be null when no mediator
 * is attached. A tapped line arrives through Message, which must be set before
 * ActivatePanelUserActions(true), because the panel's position and the block, ignore and report
 * calls all read it. OnAwake hands the list's rects to the base class and listens to the scroll
 * view; OnDestroyed stops listening.
 */
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Hints;
using Project.UI.Impl.View.Components.Data;

namespace Project.UI.Impl.View.Components;

/// <summary>
/// The chat beside the cards: a scrolling list of lines, the on-off switch, the three sub-panel buttons and the
/// block, ignore and report panel of a tapped line.
/// </summary>
public sealed partial class ChatPanelBehaviour : ScrollListBehaviour<ChatMessageElementBehaviour>, IPointerExitHandler
{
    [Serialized] ToggleButton? _btnFastMessages;
    [Serialized] ToggleButton? _btnSmiles;
    [Serialized] ToggleButton? _btnSettings;
    [Serialized] Text? _txtTitle;
    [Serialized] SceneObject? _container;
    [Serialized] ToggleButton? _btnToggle;
    [Serialized] SceneObject? _btnBlock;
    [Serialized] SceneObject? _panelUserActions;
    [Serialized] Text? _txtChatDisabled;
    [Serialized] HintAreaBehaviour? _hintAreaBehaviour;
    [Serialized] SceneObject? _imgFastMessagesDisable;
    [Serialized] SceneObject? _imgSmilesDisable;
    [Serialized] SceneObject? _imgSettingsDisable;
    [Serialized] RectTransform? _elementRoot;
    [Serialized] RectTransform? _viewport;
    [Serialized] ScrollView? _scroll;

    /// <summary>
    /// Taken from the service locator in OnAwake; while it is null, clicks make no sound but still
    /// act.
    /// </summary>
    ISoundService? _soundManager;

    public Action? FastMessagesAction { get; set; }
    public Action? SmilesAction { get; set; }
    public Action? SettingsAction { get; set; }
    public Action? OnMouseExitAction { get; set; }
    public Action<string>? OnBlockAction { get; set; }
    public Action<string>? OnIgnoreAction { get; set; }
    public Action<int, string>? OnReportAction { get; set; }

    public ToggleButton? ChatStateToggleButton => _btnToggle;

    public HintAreaBehaviour? HintAreaBehaviour => _hintAreaBehaviour;

    /// <summary>
    /// The tapped line's place, player id and message id, kept for the button pressed afterwards.
    /// </summary>
    public ChatPanelUserActionMessageData Message { get; set; }

    /// <summary>
    /// A missing panel counts as not shown.
    /// </summary>
    public bool IsUserActionsShown => _panelUserActions?.ActiveSelf == true;

    public bool IsBlockShown => _btnBlock?.ActiveSelf == true;

    public bool IsChatDisabledShown => _txtChatDisabled?.Owner.ActiveSelf == true;

    public void ActivatePanelUserActions(bool active)
    {
        if (_panelUserActions == null)
            return;
        // Moved before it is shown, so that it does not appear beside the line tapped earlier.
        if (active)
            UpdatePositionPanel();
        _panelUserActions.SetActive(active);
    }

    public void ReleaseFastMessagesButton() => Release(_btnFastMessages);

    public void ReleaseSmileButton() => Release(_btnSmiles);

    public void ReleaseSettingsButton() => Release(_btnSettings);

    public void OnClickFastMessages() => Click(FastMessagesAction);

    public void OnClickSmiles() => Click(SmilesAction);

    public void OnClickSettings() => Click(SettingsAction);

    public void OnPointerExit(PointerEvent e) => OnMouseExitAction?.Invoke();

    public void OnBlock()
    {
        _soundManager?.Play(SoundsCode.Click);
        OnBlockAction?.Invoke(Message.ExternalId);
    }

    public void OnIgnore()
    {
        _soundManager?.Play(SoundsCode.Click);
        OnIgnoreAction?.Invoke(Message.ExternalId);
    }

    public void OnReport()
    {
        _soundManager?.Play(SoundsCode.Click);
        // Needs the message id as well as the player's id, as a report concerns one line; block
        // and ignore concern the player.
        OnReportAction?.Invoke(Message.MessageId, Message.ExternalId);
    }

    public void DisabledBtnBlock() => _btnBlock?.SetActive(false);

    /// <summary>
    /// Switches what the panel shows between on and off. The lines themselves are loaded and
    /// cleared by the mediator's UpdateChatState, which calls this first.
    /// </summary>
    public void SetChatState(bool active)
    {
        _txtChatDisabled?.Owner.SetActive(!active);
        if (_btnToggle != null)
            _btnToggle.IsOn = active;
        // Smileys and fast messages take no clicks while the chat is off.
        SetInteractable(_btnSmiles, active);
        SetInteractable(_btnFastMessages, active);
        _imgFastMessagesDisable?.SetActive(!active);
        _imgSmilesDisable?.SetActive(!active);
        _imgSettingsDisable?.SetActive(!active);
    }

    /// <summary>
    /// Locks or frees the on-off switch itself, apart from the chat's state; the mediator locks it
    /// below the unlock level.
    /// </summary>
    public void SetInteractableToggleChat(bool flag) => SetInteractable(_btnToggle, flag);

    protected override void OnAwake()
    {
        base.OnAwake();
        _soundManager = ServiceLocator.Get<ISoundService>(true);
        // The base list works on these two rects, so they are set here, before the mediator
        // initialises the list.
        TransformElementRoot = _elementRoot;
        TransformViewport = _viewport;
        // Paired with RemoveListener in OnDestroyed; the two must name the same method.
        _scroll?.OnValueChanged.AddListener(OnScrolled);
        _panelUserActions?.SetActive(false);
        ReleaseFastMessagesButton();
        ReleaseSmileButton();
        ReleaseSettingsButton();
    }

    protected override void OnDestroyed()
    {
        _scroll?.OnValueChanged.RemoveListener(OnScrolled);
        base.OnDestroyed();
    }

    void Click(Action? action)
    {
        _soundManager?.Play(SoundsCode.Click);
        action?.Invoke();
    }

    void UpdatePositionPanel()
    {
        var rect = _panelUserActions!.Rect;
        // Takes only the height from the tapped line: a panel at X 900 stays at 900 while its Y
        // becomes the line's.
        rect.Position = new System.Numerics.Vector3(rect.Position.X, Message.PositionMessage.Y, rect.Position.Z);
    }

    static void Release(ToggleButton? button)
    {
        if (button != null)
            button.IsOn = false;
    }

    static void SetInteractable(ToggleButton? toggle, bool flag)
    {
        // The clickable Button sits on the same object as the ToggleButton. A missing toggle or
        // button is skipped.
        if (toggle?.Owner.GetComponent<Button>() is { } button)
            button.Interactable = flag;
    }

    void OnScrolled(System.Numerics.Vector2 position)
    {
        // The scroll view can report a change before the list has been set up, and there is
        // nothing to update then.
        if (ListRealElements != null)
            UpdateScroll();
    }
}
