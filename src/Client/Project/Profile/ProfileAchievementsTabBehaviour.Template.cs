/*
 * Builds the completed count and, under it, a masked viewport with the column that holds the rows.
 * The view gets the count's parameters and the column's rect. The ScrollView sits on the viewport,
 * an ancestor of the rows' root, which is where the view searches for it.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Profile;

public sealed partial class ProfileAchievementsTabBehaviour
{
    /// <summary>The completed count over a scrolling well of achievement rows.</summary>
    [ViewTemplate("Popups/ProfileTabs/ProfileAchievementsTab", "popups/profile_tabs/profile_achievements_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileAchievementsTab", root =>
    {
        root.Stretch().Add(out ProfileAchievementsTabBehaviour view);
        root.Element("ProfileAchievementsTab");
        var count = root.Label("Completed", "{[AMOUNT]}/{[MAX]} completed", 32, LobbyArt.Gold).Top(0, 0).Size(900, 48).Outline(LobbyArt.Ink, 2f, -2f)
            .Localized("ACHIEVEMENTS_COMPLETED");
        view._completedCount = count.Add<LocalizationParams>().Get<LocalizationParams>();
        var well = root.Shape("Well", LobbyArt.Well).Stretch(0, 56, 0, 0);
        well.Get<Shape>().RaycastTarget = false;
        var viewport = well.Node("Viewport").Stretch(10, 10, 10, 10).Mask();
        // Almost invisible, but unlike the well it keeps its raycast target, so a drag begun
        // between rows can be caught.
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        // The height starts at 0 and follows the rows: three of them need 3 × 132 + 2 × 10 = 416.
        // The pivot at the top makes the column grow downwards.
        var content = viewport.Node("Content").Top(0, 0).Pivot(0.5f, 1f).Size(ProfileAchievementElementBehaviour.Width, 0).Column(10f)
            .Fit(FitMode.Unconstrained, FitMode.PreferredSize);
        var layout = content.Get<VerticalLayout>();
        (layout.ChildAlignment, layout.ForceExpandHeight, layout.ForceExpandWidth) = (ChildAlignment.UpperCenter, false, false);
        view._rowRoot = content.Object.Rect;
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, false, true));
    });
}
