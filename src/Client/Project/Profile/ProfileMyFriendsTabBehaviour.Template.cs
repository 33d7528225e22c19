/*
 * Builds the friends tab: a search field and an invite button along the top, and a masked
 * scrolling list below them. Build stores the list's transforms, the scroll view and the
 * empty-list text in the view's fields, and binds typing and the invite press to view methods.
 * Friend rows are not created here; the Content node is their parent at run time.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Profile;

public sealed partial class ProfileMyFriendsTabBehaviour
{
    /// <summary>The search field and the invite button on top, the list below with its text for an empty list.</summary>
    [ViewTemplate("Popups/ProfileTabs/ProfileMyFriendsTab", "popups/profile_tabs/profile_my_friends_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileMyFriendsTab", root =>
    {
        root.Stretch().Add(out ProfileMyFriendsTabBehaviour view);
        root.Element("ProfileMyFriendsTab");
        var search = root.Shape("InputSearch", new ShapeStyle(LobbyArt.Cream, 22f, 3f, LobbyArt.Gold)).TopLeft(0, 0).Size(900, 84);
        var text = search.Label("Text", "", 32, LobbyArt.Ink, TextAlignment.MiddleLeft).Stretch(28, 10, 24, 10);
        // Uses the same margins and font size as the text above, so typed words appear exactly
        // where the hint stood.
        var hint = search.Label("Placeholder", "Search friends", 32, LobbyArt.Ink.WithAlpha(0.4f), TextAlignment.MiddleLeft).Stretch(28, 10, 24, 10)
            .Localized("PROFILE_SEARCH_FRIENDS");
        // Keeps its pointer hits, unlike the list's frame, because the field has to be pressed to
        // start typing.
        var shape = search.Get<Shape>();
        search.Add<InputField>(field =>
        {
            (field.TargetGraphic, field.TextComponent, field.Placeholder, field.LineType) = (shape, text.Get<TextBase>(), hint.Get<TextBase>(), InputLineType.Single);
            field.OnValueChanged.AddPersistent(view, nameof(OnSearchChanged));
        });
        root.ShapeButton("BtnInviteFriends", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Invite", 34).TopRight(0, 0).Size(500, 84)
            .Localized("PROFILE_INVITE_ALL").OnClick(view, nameof(OnInvite));
        // At 1440 wide it matches the top line, where the 900 field and the 500 button leave a gap
        // of 40.
        var frame = root.Shape("List", LobbyArt.Well).Bottom(0, 0).Size(1440, 506);
        frame.Get<Shape>().RaycastTarget = false;
        var viewport = frame.Node("Viewport").Stretch(10, 10, 10, 10).Mask();
        // Nearly transparent, yet it gives drags between and over the rows a surface to land on.
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        // The frame less 10 on each side is 1420 by 486; the content takes that full height and
        // the 1400 width of a friend row.
        var content = viewport.Node("Content").Top(0, 0).Size(1400, 486);
        (view._viewport, view._elementRoot) = (viewport.Object.Rect, content.Object.Rect);
        view._scroll = viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, false, true))
            .Get<ScrollView>();
        view._txtNoFriends = frame.Label("NoFriends", "No friends to show yet", 36, LobbyArt.Lilac).Center(0, 0).Size(1200, 100)
            .Localized("PROFILE_NO_FRIENDS").Object;
    });
}
