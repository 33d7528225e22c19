/*
 * Turns tab clicks into calls of OpenTabAction and draws whatever tab state and message count it
 * is given. A click does not light its button: SupportMediator sends the open request and calls
 * SetActiveTab when the TabOpened notice arrives. The template half of the class fills the
 * serialized fields.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Support;

/// <summary>The support popup's frame: the "Messages" and "Support" tab buttons and the count of the desk's messages.</summary>
public sealed partial class SupportBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] Shape? _btnMessagesTab;
    [Serialized] Text? _txtMessagesTab;
    [Serialized] Shape? _btnSupportTab;
    [Serialized] Text? _txtSupportTab;
    [Serialized] SceneObject? _objTabRoot;
    [Serialized] SceneObject? _counterMessages;
    [Serialized] Text? _txtCounterMessages;

    /// <summary>
    /// Set by SupportMediator when it registers and cleared when it is removed; with null, a click
    /// just plays its sound.
    /// </summary>
    public Action<string?>? OpenTabAction { get; set; }

    public SceneObject? TabRoot => _objTabRoot;

    /// <summary>
    /// Zero or less hides the badge, though the text is still updated; 3 shows it with "3".
    /// </summary>
    public void SetMessagesCounter(int count)
    {
        _counterMessages?.SetActive(count > 0);
        if (_txtCounterMessages != null)
            _txtCounterMessages.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Lights the tab button of that name and dims the other.</summary>
    public void SetActiveTab(string? tabName)
    {
        // Both buttons are set on each call, so null or an unknown name dims both.
        Light(_btnMessagesTab, _txtMessagesTab, tabName == SupportOpenTabCommand.MessagesTab);
        Light(_btnSupportTab, _txtSupportTab, tabName == SupportOpenTabCommand.SupportTab);
    }

    public void OnMessagesTabClick()
    {
        SoundManager?.Play(Engine.Audio.API.Consts.SoundsCode.Click);
        OpenTabAction?.Invoke(SupportOpenTabCommand.MessagesTab);
    }

    public void OnFormTabClick()
    {
        SoundManager?.Play(Engine.Audio.API.Consts.SoundsCode.Click);
        OpenTabAction?.Invoke(SupportOpenTabCommand.SupportTab);
    }

    public void OnClose() => CloseAction?.Invoke();

    static void Light(Shape? button, Text? label, bool active)
    {
        if (button != null)
            button.Apply(active ? ActiveTab : InactiveTab);
        if (label != null)
            label.Color = active ? LobbyArt.Cream : LobbyArt.Lilac;
    }

    internal static ShapeStyle ActiveTab => LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry);

    internal static ShapeStyle InactiveTab => new(LobbyArt.Night, 40f, 3f, LobbyArt.Lilac);
}
