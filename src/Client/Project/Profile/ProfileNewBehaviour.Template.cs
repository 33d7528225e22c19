using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Project.UI;

namespace Project.Profile;

public sealed partial class ProfileNewBehaviour
{
    public const float TabWidth = 1440f;
    public const float TabHeight = 610f;
    const float PanelWidth = 1560f;
    const float PanelHeight = 900f;

    static ShapeStyle TabActive => LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber);

    static ShapeStyle TabInactive => new(LobbyArt.Dusk, 40f, 3f, LobbyArt.Lilac.WithAlpha(0.7f), GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk);

    /// <summary>
    /// A wide card over a shade: the level star and the flag at its top left, the title ribbon, the three tab
    /// buttons, and the tab area below them where each tab's view is placed when it first opens.
    /// </summary>
    [ViewTemplate("Popups/ProfileNew", "popups/profile_new")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileNew", root =>
    {
        root.Stretch().Add(out ProfileNewBehaviour view);
        root.Element("ProfileNew", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        (view._colorTextActive, view._colorTextDisable) = (LobbyArt.Ink, LobbyArt.Cream);
        var panel = root.PopupFrame(PanelWidth, PanelHeight, out var title, out var close);
        title.Text = "Profile";
        title.TitleTerm("PROFILE");
        close.OnClick(view, nameof(OnClose));
        // Its caption stays readable when the card fills a phone's screen.
        var star = panel.Shape("Level", LobbyArt.Disc(LobbyArt.Gold, Color.White, 5f)).TopLeft(30, -22).Size(136, 136);
        star.Get<Shape>().RaycastTarget = false;
        // Low enough in the disc that a longer word ("NIVEAU", "LIVELLO") stays inside its rim.
        var caption = star.Label("Caption", "LEVEL", 30, LobbyArt.Ink).Top(0, -35).Size(120, 34).Localized("LOBBY_LEVEL", TextModifier.UpperCase).Get<TextBase>();
        (caption.AutoSize, caption.MinSize, caption.MaxSize) = (true, 24f, 30f);
        view._txtUserLevel = star.Label("Value", "1", 48, LobbyArt.Ink).Center(0, -27).Size(120, 56).Get<TextBase>();
        var flag = panel.Image("Flag", null).TopLeft(182, -56).Size(ProfileArt.FlagWidth * 0.8f, ProfileArt.FlagHeight * 0.8f);
        flag.Get<Image>().RaycastTarget = false;
        flag.Add<UserFlagBehaviour>(f => (f.Countries, f.FlagImage) = (ProfileArt.Countries(), flag.Get<Image>()));
        view._flagBehaviour = flag.Get<UserFlagBehaviour>();
        var area = panel.Node("Tabs").Bottom(0, 30).Size(TabWidth, TabHeight);
        var holder = panel.Node("Templates").Inactive();
        var buttons = panel.Node("TabButtons").Top(0, -150).Size(1280, 90).Row(25f);
        buttons.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        AddTab(view, buttons, area, ProfileTabType.UserInfo, "BtnUserInfo", "PROFILE_USER_INFO", "User info",
            ProfileNew_UserInfoTabBehaviour.BuildTab(holder));
        AddTab(view, buttons, area, ProfileTabType.Collections, "BtnCollections", "txtCollections", "Puzzles",
            global::Collections.Views.ProfileNew_CollectionsTabBehaviour.BuildTab(holder));
        var achievements = AddTab(view, buttons, area, ProfileTabType.Achivements, "BtnAchievements", "achievements", "Achievements",
            ProfileNew_AchievementsTabBehaviour.BuildTab(holder));
        view._achievementsMessages = achievements.CountBadge("AchievementsBadge", 46f).TopRight(12, 14).Inactive().Object;
        view._achievementsMessages.Rect.Find("Count")!.Owner.GetComponent<Text>()!.Text = "!";
    });

    static NodeBuilder AddTab(ProfileNewBehaviour view, NodeBuilder buttons, NodeBuilder area, ProfileTabType type, string name, string term, string caption, SceneObject template)
    {
        var button = buttons.ShapeButton(name, TabInactive, caption, 34).Size(410, 84).LayoutSize(410, 84).Localized(term, TextModifier.UpperCase);
        // One line clear of the pill's round ends: a longer language's name ("MINHAS INFORMAÇÕES") shrinks a little
        // rather than fill the pill with two lines; at the smallest size it still reads on a phone.
        var text = button.Child("Label").Stretch(22, 0, 22, 0).Get<TextBase>();
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 31f, 34f);
        view._tabsRoot = area.Object;
        view._tabsData.Add(new ProfileTab
        {
            Type = type,
            Template = template,
            TabBtn = button.Get<Shape>(),
            BtnTab = button.Get<Button>(),
            ImgActiveBtn = TabActive,
            ImgDisableBtn = TabInactive,
            TextBtn = text,
        });
        return button;
    }
}
