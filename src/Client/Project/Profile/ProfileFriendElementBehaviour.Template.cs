/*
 * Builds the friends-tab row as one template holding two full-size panels laid over each other,
 * one for inviting everybody and one for a single friend. Build creates the nodes, stores those
 * that change later in the view's serialized fields and binds the buttons to the view's methods by
 * name. Neither panel is made inactive here, so a row needs a call to Fill before only the right
 * one shows.
 */
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Profile;

public sealed partial class ProfileFriendElementBehaviour
{
    /// <summary>A row with two looks: the invite-all row, and a friend with the name, level star and gift or invite.</summary>
    [ViewTemplate("Popups/ProfileTabs/ProfileFriendElement", "popups/profile_tabs/profile_friend_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileFriendElement", root =>
    {
        root.Size(1400, 96).Add(out ProfileFriendElementBehaviour view);
        var all = root.Shape("AllFriends", new ShapeStyle(LobbyArt.Violet, 20f, 2f, LobbyArt.Gold)).Stretch();
        // Backgrounds and decoration give up pointer hits here and below, so a press outside the
        // buttons is not caught by the row's artwork.
        all.Get<Shape>().RaycastTarget = false;
        all.Icon("Icon", LobbyArt.Rose, "\u2665", 70).Left(14, 0);
        all.Label("Caption", "Invite all your friends", 32, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(100, 0).Size(800, 60).Localized("PROFILE_INVITE_ALL");
        all.ShapeButton("BtnInviteAll", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Invite", 30).Right(-20, 0).Size(240, 72)
            .Localized("PROFILE_INVITE", TextModifier.UpperCase).OnClick(view, nameof(OnInviteAll));
        view._objAllFriends = all.Object;
        var friend = root.Shape("Friend", new ShapeStyle(LobbyArt.Dusk, 20f, 2f, LobbyArt.Lilac.WithAlpha(0.6f))).Stretch();
        friend.Get<Shape>().RaycastTarget = false;
        // The friend's own avatar picture, as the profile and the settings show it.
        var frame = friend.Shape("Avatar", LobbyArt.Disc(LobbyArt.Night, LobbyArt.Gold, 3f)).Left(14, 0).Size(76, 76);
        frame.Get<Shape>().RaycastTarget = false;
        var picture = frame.Image("Picture", null).Stretch(4, 4, 4, 4);
        picture.Get<Image>().RaycastTarget = false;
        // The component gets its picture target once, here; Fill later changes only the friend's
        // id on it.
        picture.Add<UserAvatarBehaviour>(a => (a.Avatars, a.AvatarImage) = (ProfileArt.Avatars(), picture.Get<Image>()));
        view._avatar = picture.Get<UserAvatarBehaviour>();
        view._txtName = friend.Label("Name", "", 32, Color.White, TextAlignment.MiddleLeft).Left(104, 0).Size(700, 60).Get<TextBase>();
        // In a row 1400 wide the disc spans 1028 to 1100 and the button 1140 to 1380, while the
        // name ends at 804, so a long name has to grow past 224 more units to reach the disc.
        var level = friend.Shape("Level", LobbyArt.Disc(LobbyArt.Gold, Color.White, 3f)).Right(-300, 0).Size(72, 72);
        level.Get<Shape>().RaycastTarget = false;
        view._txtLevel = level.Label("Value", "1", 30, LobbyArt.Ink).Stretch().Get<TextBase>();
        view._levelIcon = level.Object;
        var gift = friend.ShapeButton("BtnGift", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Right(-20, 0).Size(240, 72).OnClick(view, nameof(OnGiveGift));
        var on = gift.Label("On", "Gift", 30, Color.White).Stretch().Localized("PROFILE_GIFT", TextModifier.UpperCase);
        var off = gift.Shape("Off", new ShapeStyle(new Color(0.35f, 0.3f, 0.5f), 36f)).Stretch();
        off.Get<Shape>().RaycastTarget = false;
        off.Label("Label", "Gift", 30, LobbyArt.Lilac).Stretch().Localized("PROFILE_GIFT", TextModifier.UpperCase);
        // A press must not flip the look by itself, hence ToggleOnClick is false: IsOn comes from
        // Fill, which copies CanSendGift.
        gift.Add<ToggleButton>(b => (b.OnMarker, b.OffMarker, b.ToggleOnClick) = (on.Object, off.Object, false));
        view._btnGift = gift.Get<ToggleButton>();
        // Shares place and size with BtnGift; Fill shows exactly one of the two, depending on
        // IsInApp.
        view._btnInvite = friend.ShapeButton("BtnInvite", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Invite", 30).Right(-20, 0).Size(240, 72)
            .Localized("PROFILE_INVITE", TextModifier.UpperCase).OnClick(view, nameof(OnInviteSpecific)).Object;
        view._objSpecificFriend = friend.Object;
    });
}
