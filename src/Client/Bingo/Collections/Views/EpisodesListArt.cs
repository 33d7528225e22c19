/*
 * Builds the node tree that EpisodePager drives: a masked, snapping page list, two step buttons
 * and a masked dot row. Each list holds inactive templates, which the pager asks for by name when
 * it needs an item. The names come from EpisodePager's constants, and its lookups depend on them
 * and on the buttons being siblings of the page list under the tab. The two lists are returned for
 * the pager to initialise.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Collections.Views;

/// <summary>The paged episode list both profile collection tabs show: the pages, the step buttons and the dot row.</summary>
public static class EpisodesListArt
{
    public const int DotsOnScroll = 7;

    /// <summary>Builds the list into a tab of the profile's tab size; the step buttons call the view's two methods.</summary>
    public static (RecyclingList Episodes, RecyclingList Dots) Build(NodeBuilder tab, Platform.Scenes.Component view, string previous, string next)
    {
        var well = tab.Shape("Well", LobbyArt.Well).Stretch();
        well.Get<Shape>().RaycastTarget = false;

        // The viewport is exactly one page in size, so the mask shows a single page at rest.
        var viewport = tab.Shape("Episodes", new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))).Center(0, 28).Size(EpisodesPageBehaviour.Width, EpisodesPageBehaviour.Height).Mask();
        var content = viewport.Node("Content").Left(0, 0).Size(EpisodesPageBehaviour.Width, EpisodesPageBehaviour.Height);
        var active = content.Node(EpisodePager.ActivePageTemplate).Left(0, 0).Size(EpisodesPageBehaviour.Width, EpisodesPageBehaviour.Height);
        active.Add<RecyclingListItem>();
        // At scale 2 the card is 820 by 470, which fits the 1300 by 500 page.
        EpisodeItemBehaviour.Build(active, "ActiveEpisode", 2f, closable: false).Center(0, 0);
        // EpisodePager finds this label by the name "NoEpisode" and shows it when no record is
        // active.
        var none = active.Label("NoEpisode", "Every episode is done for now", 40, LobbyArt.Lilac).Center(0, 0).Size(1000, 80).Localized("COLLECTION_NO_ACTIVE_EPISODE").Inactive()
            .Get<TextBase>();
        // A longer sentence ("Todos os episódios estão concluídos por enquanto") shrinks to stay in its band.
        (none.AutoSize, none.MinSize, none.MaxSize) = (true, 30f, 40f);
        // Templates stay hidden; the pages seen are the items the list supplies from them.
        active.Inactive();
        var page = EpisodesPageBehaviour.Build(content, EpisodePager.EpisodesPageTemplate).Left(0, 0);
        page.Add<RecyclingListItem>();
        page.Inactive();
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement) = (content.Object.Rect, viewport.Object.Rect, MovementType.Elastic));
        viewport.Add<RecyclingList>(l => (l.Arrangement, l.SnapEnabled) = (ListArrangement.LeftToRight, true));

        // The page's edge is 650 from the centre and the button's inner edge 656, so the arrows
        // stand clear of the cards; both share the viewport's height offset of 28.
        tab.ShapeButton(EpisodePager.PreviousButton, LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25C0", 30).Center(-686, 28).Size(60, 60).OnClick(view, previous);
        tab.ShapeButton(EpisodePager.NextButton, LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25B6", 30).Center(686, 28).Size(60, 60).OnClick(view, next);

        // Room for seven dots; with more pages the row scrolls, and EpisodePager snaps it to the
        // current page's dot.
        var dots = tab.Shape("Dots", new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))).Bottom(0, 4).Size(PaginatorDot.Width * DotsOnScroll, 50).Mask();
        var dotsContent = dots.Node("Content").Left(0, 0).Size(PaginatorDot.Width * DotsOnScroll, 50);
        PaginatorDot.Build(dotsContent, EpisodePager.DotTemplate).Left(0, 0).Inactive();
        dots.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement) = (dotsContent.Object.Rect, dots.Object.Rect, MovementType.Clamped));
        dots.Add<RecyclingList>(l => (l.Arrangement, l.SnapEnabled) = (ListArrangement.LeftToRight, true));
        return (viewport.Get<RecyclingList>(), dots.Get<RecyclingList>());
    }
}
