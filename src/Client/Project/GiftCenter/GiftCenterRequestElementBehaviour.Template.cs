using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.GiftCenter;

public sealed partial class GiftCenterRequestElementBehaviour
{
    /// <summary>A row: the initial in a disc, the name, and the pick box on the right; the whole row switches the box.</summary>
    [ViewTemplate("Popups/GiftCenterTabs/GiftCenterRequestElement", "popups/gift_center_tabs/gift_center_request_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("GiftCenterRequestElement", root =>
    {
        // The list places its rows from its top left corner.
        root.TopLeft(0, 0).Pivot(0f, 1f).Size(1200, 92).Add(out GiftCenterRequestElementBehaviour view);
        var row = root.Shape("Row", new ShapeStyle(LobbyArt.Dusk, 20f, 2f, LobbyArt.Lilac.WithAlpha(0.6f))).Stretch();
        // The friend's own avatar picture, as the profile shows it.
        var avatar = row.Shape("Avatar", LobbyArt.Disc(LobbyArt.Night, LobbyArt.Gold, 3f)).Left(16, 0).Size(70, 70);
        avatar.Get<Shape>().RaycastTarget = false;
        var picture = avatar.Image("Picture", null).Stretch(4, 4, 4, 4);
        picture.Get<Image>().RaycastTarget = false;
        picture.Add<Profile.UserAvatarBehaviour>(a => (a.Avatars, a.AvatarImage) = (Profile.ProfileArt.Avatars(), picture.Get<Image>()));
        view._avatar = picture.Get<Profile.UserAvatarBehaviour>();
        view._txtName = row.Label("Name", "", 32, Color.White, TextAlignment.MiddleLeft).Left(110, 0).Size(800, 60).Get<TextBase>();
        var box = row.Shape("Box", new ShapeStyle(LobbyArt.Cream, 12f, 3f, LobbyArt.Gold)).Right(-30, 0).Size(60, 60);
        var check = box.Label("Check", "\u2714", 44, LobbyArt.Leaf).Stretch();
        row.Add<Toggle>(toggle =>
        {
            (toggle.TargetGraphic, toggle.Graphic) = (box.Get<Shape>(), check.Get<TextBase>());
            toggle.OnValueChanged.AddPersistent(view, nameof(OnToggleChanged));
        });
        view._toggleSelect = row.Get<Toggle>();
    });
}
