/*
 * Turns clicks in the gift centre popup into calls on delegates set from outside, and lights the
 * button of the open tab. Each click handler plays the click sound first and then invokes its
 * delegate, if one is set. A tab click does not relight the buttons itself; that happens when
 * SetActiveTab is called with the tab's name.
 */
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.GiftCenter;

/// <summary>The gift centre's frame: the "Inbox" and "Gifts" tab buttons, the rules button and the place of the tabs.</summary>
public sealed partial class GiftCenterBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    [Serialized] Shape? _inboxOn;
    [Serialized] Shape? _inboxOff;
    [Serialized] Shape? _giftsOn;
    [Serialized] Shape? _giftsOff;
    [Serialized] SceneObject? _tabRoot;

    public Action<string?>? OpenTabAction { get; set; }

    public Action? BtnInfoAction { get; set; }

    public SceneObject? TabRoot => _tabRoot;

    public void OnInboxClick()
    {
        SoundManager?.Play(ClickSound);
        OpenTabAction?.Invoke(GiftCenterOpenTabCommand.InboxTab);
    }

    public void OnGiftsClick()
    {
        SoundManager?.Play(ClickSound);
        OpenTabAction?.Invoke(GiftCenterOpenTabCommand.GiftsTab);
    }

    public void OnInfoClick()
    {
        SoundManager?.Play(ClickSound);
        BtnInfoAction?.Invoke();
    }

    public void OnClose()
    {
        SoundManager?.Play(ClickSound);
        CloseAction?.Invoke();
    }

    /// <summary>
    /// The name is compared with both tab names, so null or an unknown name leaves both buttons
    /// dim.
    /// </summary>
    public void SetActiveTab(string? tabName)
    {
        Light(_inboxOn, _inboxOff, tabName == GiftCenterOpenTabCommand.InboxTab);
        Light(_giftsOn, _giftsOff, tabName == GiftCenterOpenTabCommand.GiftsTab);
    }

    /// <summary>
    /// Switches the owning scene objects, which takes each look's label along with its shape.
    /// </summary>
    static void Light(Shape? on, Shape? off, bool active)
    {
        on?.Owner.SetActive(active);
        off?.Owner.SetActive(!active);
    }

    internal static ShapeStyle ActiveTab => LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry);

    internal static ShapeStyle InactiveTab => new(LobbyArt.Night, 40f, 3f, LobbyArt.Lilac);
}
