using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Profile;

public sealed partial class ProfileBehaviour
{
    /// <summary>
    /// A wide card over a shade: the header ribbon naming the open tab, the row of tab buttons (friends and
    /// achievements with its badge among them), and the tab area where the open tab's view is placed.
    /// </summary>
    [ViewTemplate("Popups/Profile", "popups/profile")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Profile", root =>
    {
        root.Stretch().Add(out ProfileBehaviour view);
        root.Element("Profile", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        // The tabs wear the new profile's colours (gold when open, dusk when not), so the two profiles read as one.
        (view._colorTabBtnActive, view._colorTabBtnInactive) = (LobbyArt.Gold, LobbyArt.Dusk);
        var panel = root.PopupFrame(1560, 900, out var title, out var close);
        title.Text = "PROFILE";
        view._locHeader = title.TitleTerm();
        view._locHeader.Term = "PROFILE";
        close.OnClick(view, nameof(OnClose));
        var buttons = panel.Node("TabButtons").Top(0, -150).Size(1440, 90).Row(24f);
        buttons.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        Tab(view, buttons, "Main", "BtnMain", "PROFILE", "\u263A", nameof(OnMainTabClick));
        Tab(view, buttons, "Collections", "BtnCollections", "txtCollections", "\u2756", nameof(OnCollectionsTabClick));
        Tab(view, buttons, "MyFriends", "BtnMyFriends", "my_friends", "\u2665", nameof(OnMyFriendsTabClick));
        var achievements = Tab(view, buttons, "Achievements", "BtnAchievements", "achievements", "\u2605", nameof(OnAchievementsTabClick));
        view._achievementsMessages = achievements.CountBadge("AchievementsBadge", 46f).TopRight(10, 14).Inactive().Object;
        view._achievementsMessages.Rect.Find("Count")!.Owner.GetComponent<Text>()!.Text = "!";
        view._tabRoot = panel.Node("Tabs").Bottom(0, 30).Size(1440, 610).Object;
    });

    static NodeBuilder Tab(ProfileBehaviour view, NodeBuilder buttons, string tab, string name, string term, string glyph, string method)
    {
        var button = buttons.ShapeButton(name, new ShapeStyle(Color.White, 40f, 3f, LobbyArt.Lilac.WithAlpha(0.7f))).Size(330, 84).LayoutSize(330, 84).OnClick(view, method);
        button.Label("Glyph", glyph, 40, Color.White).Left(20, 0).Size(60, 70).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        var label = button.Label("Label", tab, 32, Color.White).Stretch(70, 0, 16, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Localized(term, TextModifier.UpperCase);
        // A long name shrinks on one line rather than break mid-word.
        var text = label.Get<Text>();
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 18f, 32f);
        view._listStructTabBtns.Add(new TabButton { Name = tab, Image = button.Get<Shape>(), Rect = button.Object.Rect });
        return button;
    }
}
