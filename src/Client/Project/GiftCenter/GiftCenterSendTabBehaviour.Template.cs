/*
 * Builds the send tab's scene tree and fills the serialized fields that GiftCenterSendTabBehaviour
 * works with. Build adds the view first, then each control, binding its events to the view's
 * public methods by name; Product makes the two product buttons. The friends' rows are not built
 * here: GiftCenterSendTabMediator creates them from their own template while the tab is in use.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.GiftCenter;

public sealed partial class GiftCenterSendTabBehaviour
{
    /// <summary>The product buttons and the search field on top, select all, the friends list, and send below.</summary>
    [ViewTemplate("Popups/GiftCenterTabs/GiftCenterSendTab", "popups/gift_center_tabs/gift_center_send_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("GiftCenterSendTab", root =>
    {
        // The view has to exist before the controls, since the lines below store them in its
        // fields and bind their events to it.
        root.Stretch().Add(out GiftCenterSendTabBehaviour view);
        root.Element("GiftCenterSendTab");
        (view._creditsPage, view._creditsText) = Product(root, view, "BtnCredits", "ticket", "COINS", LobbyArt.Gold, -470, nameof(OnCreditsClick));
        (view._boostersPage, view._boostersText) = Product(root, view, "BtnBoosters", "booster", "BOOSTERS", LobbyArt.Sky, -170, nameof(OnBoostersClick));
        var search = root.Shape("InputSearch", new ShapeStyle(LobbyArt.Cream, 22f, 3f, LobbyArt.Gold)).TopRight(0, 0).Size(560, 84);
        var text = search.Label("Text", "", 32, LobbyArt.Ink, TextAlignment.MiddleLeft).Stretch(28, 10, 24, 10);
        // The hint has the same insets as the text, so typed letters appear exactly where the hint
        // stood.
        var hint = search.Label("Placeholder", "Search friends", 32, LobbyArt.Ink.WithAlpha(0.4f), TextAlignment.MiddleLeft).Stretch(28, 10, 24, 10)
            .Localized("PROFILE_SEARCH_FRIENDS");
        var shape = search.Get<Shape>();
        // The shape, text and hint are made beforehand because the field needs all three when it
        // is set up.
        search.Add<InputField>(field =>
        {
            (field.TargetGraphic, field.TextComponent, field.Placeholder, field.LineType) = (shape, text.Get<TextBase>(), hint.Get<TextBase>(), InputLineType.Single);
            field.OnValueChanged.AddPersistent(view, nameof(OnSearchChanged));
        });
        view._inputSearch = search.Get<InputField>();
        var all = root.Node("SelectAll").TopLeft(20, -110).Pivot(0f, 1f).Size(360, 60);
        var box = all.Shape("Box", new ShapeStyle(LobbyArt.Cream, 12f, 3f, LobbyArt.Gold)).Left(0, 0).Pivot(0f, 0.5f).Size(54, 54);
        var check = box.Label("Check", "\u2714", 40, LobbyArt.Leaf).Stretch();
        all.Add<Toggle>(toggle =>
        {
            (toggle.TargetGraphic, toggle.Graphic) = (box.Get<Shape>(), check.Get<TextBase>());
            toggle.OnValueChanged.AddPersistent(view, nameof(OnSelectAllChanged));
        });
        view._toggleSelectAll = all.Get<Toggle>();
        // The label is a sibling of the toggle, not its child, so it is stored apart and
        // ToggleSelectAllSetActive has to switch both.
        view._txtSelectAll = root.Label("SelectAllLabel", "Select all", 30, LobbyArt.Cream, TextAlignment.MiddleLeft).TopLeft(90, -110).Pivot(0f, 1f)
            .Size(300, 60).Localized("GIFT_CENTER_SELECT_ALL").Object;
        view._txtSelectAll.GetComponent<TextBase>()!.RaycastTarget = false;
        var frame = root.Shape("List", LobbyArt.Well).Top(0, -180).Size(1280, 310);
        frame.Get<Shape>().RaycastTarget = false;
        // Insets of 10 on each side leave 1260 by 290 of the 1280 by 310 frame; the content starts
        // at the same height of 290, and its width of 1240 holds the 1200 wide rows.
        var viewport = frame.Node("Viewport").Stretch(10, 10, 10, 10).Mask();
        // At an alpha of 0.01 the shape is practically invisible, yet unlike the frame's its
        // RaycastTarget is not switched off, so the pointer can still meet the viewport between
        // the rows.
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        var content = viewport.Node("Content").Top(0, 0).Size(1240, 290);
        (view._viewport, view._elementRoot) = (viewport.Object.Rect, content.Object.Rect);
        // Only vertical scrolling is on; the view listens to this component from OnAwake to follow
        // the position.
        view._scroll = viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, false, true))
            .Get<ScrollView>();
        view._sendButton = root.ShapeButton("BtnSend", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "SEND GIFT", 36).Bottom(0, 0).Size(440, 92)
            .Localized("SEND_GIFT").OnClick(view, nameof(OnSendClick)).Get<Button>();
        // Beside select all, clear of the friends' list: the list's rows are drawn over whatever lies on it.
        var sent = root.Shape("Sent", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopRight(-10, -106).Size(820, 68);
        // The pill is only a message, so it must not take presses. Built visible, it becomes the
        // view's _sendAnimation, which OnAwake hides until ShowSent needs it.
        sent.Get<Shape>().RaycastTarget = false;
        var note = sent.Label("Label", "Gifts sent!", 36, LobbyArt.Ink).Stretch(16, 0, 16, 0).Localized("GIFT_CENTER_SENT").Add<LocalizationParams>();
        // The note keeps to one line: without wrapping, a long translation shrinks from 36 down to
        // 28 instead of breaking.
        var noteText = note.Get<Text>();
        (noteText.Wrap, noteText.AutoSize, noteText.MinSize, noteText.MaxSize) = (false, true, 28f, 36f);
        (view._sendAnimation, view._sentText, view._sentParams) = (sent.Object, note.Get<LocalizedText>(), note.Get<LocalizationParams>());
    });

    /// <summary>
    /// Builds a button of two layers, a dark one that stays and a coloured one above it, and
    /// returns the coloured one as both page and text, so SetActiveTab lights or dims the button by
    /// switching that one object.
    /// </summary>
    static (SceneObject Page, SceneObject Text) Product(NodeBuilder root, GiftCenterSendTabBehaviour view, string name, string picture, string term, Color color, float x, string click)
    {
        // The x is counted from the middle of a 1280 wide tab, and adding 640 makes it an offset
        // from the left edge: -470 becomes 170 and -170 becomes 470. Centred there at 280 wide,
        // the buttons span 30 to 310 and 330 to 610, with 20 between them.
        var button = root.Node(name).TopLeft(x + 640, 0).Pivot(0.5f, 1f).Size(280, 84);
        button.Add<Button>().OnClick(view, click);
        var off = button.Shape("Off", new ShapeStyle(LobbyArt.Night, 40f, 3f, LobbyArt.Lilac)).Stretch();
        // The dark layer answers the pointer, since the page and label drawn over it have their
        // RaycastTarget off.
        button.Object.GetComponent<Button>()!.TargetGraphic = off.Get<Shape>();
        var page = button.Shape("Page", LobbyArt.Pill(color, LobbyArt.Dusk)).Stretch();
        page.Get<Shape>().RaycastTarget = false;
        Rewards.Impl.RewardsArt.ItemPicture(button, "Icon", 70, picture).Left(10, 0).Pivot(0f, 0.5f);
        // The left inset of 80 is where the icon ends: 10 from the edge plus its size of 70.
        var label = button.Label("Label", term, 32, LobbyArt.Cream).Stretch(80, 0, 10, 0).Localized(term, TextModifier.UpperCase);
        label.Get<TextBase>().RaycastTarget = false;
        // The label stays on both buttons; the chosen product's button is the lit one.
        return (page.Object, page.Object);
    }
}
