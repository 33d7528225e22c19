/*
 * Builds the node tree of the episodes book and fills the view's references while doing so. Build
 * lays down the spine, the title page, the two ordinary pages and the step buttons; BuildPage
 * makes a grid of three by three picture places. Those places are not stored here: the view finds
 * them by node name when it awakes, so the names used in both halves of the class must agree.
 * Stamps, stars, markers and buttons start hidden and are switched on by the view's methods.
 */
using Collections.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Collections.Views;

public sealed partial class ProfileEpisodesTabBehaviour
{
    const float PageWidth = 690f;
    const float PageHeight = 590f;
    const float PictureWidth = 200f;
    const float PictureHeight = 140f;

    static ShapeStyle Paper => new(LobbyArt.Night.WithAlpha(0.9f), 26f, 3f, LobbyArt.Gold.WithAlpha(0.7f), GradientTop: LobbyArt.Dusk, GradientBottom: LobbyArt.Night);

    /// <summary>
    /// An open book across the tab: the title page with the active episode or a left page, a right page, each page
    /// three rows of three episode pictures under its collection's name, and the step buttons at the book's edges.
    /// </summary>
    [ViewTemplate("Popups/ProfileTabs/ProfileEpisodesTab", "popups/profile_tabs/profile_episodes_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileEpisodesTab", root =>
    {
        root.Stretch().Add(out ProfileEpisodesTabBehaviour view);
        root.Element("ProfileEpisodesTab");
        var spine = root.Shape("Spine", new ShapeStyle(LobbyArt.Gold.WithAlpha(0.6f), 6f)).Center(0, 0).Size(12, PageHeight);
        // Decorative shapes are taken out of raycasting here and below, so that they don't catch
        // clicks meant for what lies under them.
        spine.Get<Shape>().RaycastTarget = false;

        // The title page and the left page take the same place, Left(10, 0), so the view has to
        // show one of them at a time through SwitchActivePages.
        BuildTitlePage(root, view);
        view._leftPage = BuildPage(root, "LeftPage", out view._leftPageTitle).Left(10, 0).Object;
        view._rightPage = BuildPage(root, "RightPage", out view._rightPageTitle).Right(-10, 0).Object;

        // Both step buttons stay hidden until ShowNavigation says which directions exist.
        view._btnPrev = root.ShapeButton("BtnPrev", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25C0", 28).Center(-692, 0).Size(56, 56)
            .OnClick(view, nameof(OnPrevClick)).Inactive().Object;
        view._btnNext = root.ShapeButton("BtnNext", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25B6", 28).Center(692, 0).Size(56, 56)
            .OnClick(view, nameof(OnNextClick)).Inactive().Object;
    });

    static void BuildTitlePage(NodeBuilder root, ProfileEpisodesTabBehaviour view)
    {
        var page = root.Shape("TitlePage", Paper).Left(10, 0).Size(PageWidth, PageHeight).Inactive();
        page.Add(out Button tap);
        // The page's own shape serves as the button's graphic and keeps its raycasting, unlike the
        // ordinary pages, so the whole page can be tapped.
        tap.TargetGraphic = page.Get<Shape>();
        page.OnClick(view, nameof(TitlePageClick));
        view._titlePage = page.Object;
        var title = page.Label("Title", "", 40, LobbyArt.Gold).Top(0, -14).Size(PageWidth - 40, 56).Outline(LobbyArt.Ink, 2f, -2f);
        // Added without a term; SetEpisodeTitle supplies it once the episode is known.
        view._episodeTitle = title.Object.AddComponent<LocalizedText>();
        PuzzleArt.Build(page, "Puzzle", 480, 320, out var puzzle, out _, progress: true).Top(0, -80);
        view._puzzle = puzzle;
        var timer = page.Label("EndsIn", "Ends in {[TIME]}", 28, LobbyArt.Gold).Top(0, -446).Size(PageWidth - 40, 40).Localized("COLLECTION_ENDS_IN").Inactive();
        view._timer = timer.Object;
        // Supplies the TIME value for the placeholder in the label above; SetTimeLeftEpisode sets
        // it and shows the label.
        view._timerParams = timer.Object.AddComponent<LocalizationParams>();
        var rewards = page.Node("Rewards").Bottom(0, 20).Size(420, 70);
        view._rewardsContainer = rewards.Object;
        RewardsArt.ItemPicture(rewards, "ChestIcon", 64, "gift_box").Left(40, 0);
        view._txtChests = rewards.Label("Chests", "0", 38, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(112, 0).Size(80, 60).Get<TextBase>();
        RewardsArt.TicketIcon(rewards, "TicketIcon", 64).Left(220, 0);
        view._txtCredits = rewards.Label("Tickets", "0", 38, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(292, 0).Size(120, 60).Get<TextBase>();
        view._completedStamp = page.Shape("CompletedStamp", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Center(0, 40).Size(340, 90).Rotate(-10).Inactive()
            .Children(s => s.Label("Text", "COLLECTED", 38, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f)
                .Localized("COLLECTION_AWARD_COLLECTED", TextModifier.UpperCase)).Object;
        // The stamp lies over the puzzle, and a tap on it should still open the page beneath.
        view._completedStamp.GetComponent<Shape>()!.RaycastTarget = false;
    }

    /// <summary>
    /// Returns the page without a position, so that the caller can place it on the left or right,
    /// and hands out the title, whose term is set later.
    /// </summary>
    static NodeBuilder BuildPage(NodeBuilder root, string name, out LocalizedText title)
    {
        var page = root.Shape(name, Paper).Size(PageWidth, PageHeight);
        page.Get<Shape>().RaycastTarget = false;
        var label = page.Label("Title", "", 36, LobbyArt.Gold).Top(0, -10).Size(PageWidth - 40, 50).Outline(LobbyArt.Ink, 2f, -2f);
        title = label.Object.AddComponent<LocalizedText>();
        for (var r = 0; r < Rows.Length; r++)
        {
            // Rows start 66 below the top and step by 172, giving offsets of -66, -238 and -410.
            // The last one ends at 570, inside the page height of 590.
            var row = page.Node(Rows[r]).Top(0, -66 - (r * 172)).Size(PageWidth - 30, 160);
            for (var c = 0; c < Puzzles.Length; c++)
            {
                // The columns start at 12, 234 and 456; the third picture ends at 656 in a row 660
                // wide.
                var x = 12 + (c * 222);
                // Added before the picture so that it lies behind it, and 12 larger each way,
                // which leaves a rim of 6.
                row.Shape("Frame" + (c + 1), new ShapeStyle(LobbyArt.Dusk, 14f, 3f, LobbyArt.Lilac.WithAlpha(0.6f))).Left(x - 6, 0).Size(PictureWidth + 12, PictureHeight + 12)
                    .Get<Shape>().RaycastTarget = false;
                // OnAwake looks up this node, its RawImage and the children "star",
                // "ActiveEpisode" and "BtnAward" by name; a renamed child would simply be missing
                // from its place.
                var picture = row.Node(Puzzles[c]).Left(x, 0).Size(PictureWidth, PictureHeight);
                picture.Add(out RawImage image);
                // Fully transparent, so that an image without a texture doesn't show as a white
                // block.
                image.Color = new Color(1f, 1f, 1f, 0f);
                var star = picture.Shape("star", LobbyArt.Disc(Color.White, LobbyArt.Ink, 2f)).TopRight(-4, -4).Size(40, 40).Inactive();
                star.Get<Shape>().RaycastTarget = false;
                star.Label("Glyph", "\u2605", 26, LobbyArt.Ink).Stretch();
                var marker = picture.Shape("ActiveEpisode", LobbyArt.Disc(LobbyArt.Gold, Color.White, 2f)).TopLeft(4, -4).Size(34, 34).Inactive();
                marker.Get<Shape>().RaycastTarget = false;
                marker.Label("Glyph", "\u2726", 22, LobbyArt.Ink).Stretch();
                RewardsArt.Button(picture, "BtnAward", "COLLECT", 150, 50).Bottom(0, 8).Inactive();
            }
        }
        return page;
    }
}
