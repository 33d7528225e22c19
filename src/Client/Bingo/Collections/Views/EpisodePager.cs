/*
 * Keeps two recycling lists in step: the episode pages and the dots under them. Init registers the
 * callbacks that build items on demand, and SetEpisodesData then supplies the records and resizes
 * both lists. Scrolling the pages raises NearestChanged, which moves the highlighted dot and
 * updates the step buttons; the end of a snap closes any enlarged card. Page 0 binds the first
 * active record, and later pages bind slices of the full record list. Taps on the active and
 * enlarged cards leave through OpenEpisode.
 */
using System.Numerics;
using Platform.UI;

namespace Collections.Views;

/// <summary>
/// The profile's paged episodes: item 0 the active episode's page, then pages of six, a dot per page that follows the
/// page shown, and the step buttons. Both profile collection tabs drive one.
/// </summary>
public sealed class EpisodePager(RecyclingList episodes, RecyclingList dots)
{
    public const string ActivePageTemplate = "ActivePage";
    public const string EpisodesPageTemplate = "EpisodesPage";
    public const string DotTemplate = "Dot";
    public const int StartPages = 4;
    public const string PreviousButton = "BtnPrev";
    public const string NextButton = "BtnNext";

    /// <summary>
    /// Views already subscribed to, so that binding a recycled page again does not add a second
    /// click handler.
    /// </summary>
    readonly HashSet<EpisodeItemBehaviour> _wired = [];
    IReadOnlyList<ProfileTabs.EpisodeData> _episodesData = [];
    /// <summary>
    /// The page whose dot was last highlighted, needed to redraw that dot once the nearest page has
    /// moved on.
    /// </summary>
    int _curPaginatorIndex;

    public int PagesAmount { get; private set; } = StartPages;

    /// <summary>
    /// A one-time request: the next SetEpisodesData jumps to page 1, the first page of the full
    /// list, and clears it.
    /// </summary>
    public bool ShowOtherCollections { get; set; }

    public IReadOnlyList<ProfileTabs.EpisodeData> Records => _episodesData;

    public RecyclingList Episodes => episodes;

    public RecyclingList Dots => dots;

    /// <summary>An enlarged or active episode was tapped: its code.</summary>
    public Action<string?>? OpenEpisode { get; set; }

    public void Init()
    {
        episodes.Init(PagesAmount, GetEpisodesItem);
        dots.Init(PagesAmount, GetDotItem);
        episodes.NearestChanged += OnNearestChanged;
        episodes.SnapFinished += OnSnapFinished;
    }

    public void SetEpisodesData(IReadOnlyList<ProfileTabs.EpisodeData> records)
    {
        _episodesData = records;
        // Set before the lists are resized, because both item callbacks reject an index at or
        // beyond PagesAmount.
        PagesAmount = ProfileTabs.PagesAmount(records.Count);
        episodes.SetItemCount(PagesAmount);
        dots.SetItemCount(PagesAmount);
        episodes.UpdateSnapData();
        dots.UpdateSnapData();
        UpdateStepButtons(episodes.NearestItemIndex);
        if (!ShowOtherCollections)
            return;
        episodes.SetSnapTarget(1);
        // The buttons are set for the target page here, without waiting for the snap to report a
        // new nearest page.
        UpdateStepButtons(1);
        ShowOtherCollections = false;
    }

    /// <summary>A step button shows only where there is a page to step to, so the arrows and the dots agree.</summary>
    void UpdateStepButtons(int page)
    {
        var tab = episodes.Owner.Rect.Parent;
        tab?.Find(PreviousButton)?.Owner.SetActive(page > 0);
        tab?.Find(NextButton)?.Owner.SetActive(page < PagesAmount - 1);
    }

    public void ShiftPaginatorScroll(int shift) => episodes.SetSnapTarget(episodes.NearestItemIndex + shift);

    /// <summary>Dots shrink with their distance from the row's centre, the ends held at full size.</summary>
    public void ScaleDots(int dotsOnScroll, float dotWidth)
    {
        dots.UpdateSnapData();
        if (dots.ShownCount < 3)
            return;
        var centre = dots.NearestItemIndex;
        // With 7 dots on the scroll, 7 / 2 is 3 in whole numbers, so 5 dots on each side of the
        // centre are considered.
        var reach = (dotsOnScroll / 2) + 2;
        var first = centre - reach;
        // Only when the reach runs past an end is that end dot pinned to full size and left out of
        // the loop; otherwise it scales by distance like its neighbours.
        if (first < 0)
        {
            SetDotScale(0, 1f);
            first = 1;
        }
        var last = centre + reach;
        if (last >= PagesAmount)
        {
            SetDotScale(PagesAmount - 1, 1f);
            last = PagesAmount - 2;
        }
        for (var i = first; i <= last; i++)
        {
            if (dots.GetShownByItemIndex(i) is not { } item)
                continue;
            // For 7 dots this is (3.5 - distance / dotWidth) * 1.4 before clamping: 2 widths away
            // gives 2.1, held to 1; 3 widths gives 0.7; 3.5 widths gives 0.
            var scale = (1f - ((MathF.Abs(item.DistanceFromSnapCenter) - (dotWidth * ((dotsOnScroll / 2) - 0.5f))) / dotWidth)) * 1.4f;
            SetDotScale(i, Math.Clamp(scale, 0f, 1f));
        }
    }

    void SetDotScale(int index, float scale)
    {
        if (dots.GetShownByItemIndex(index)?.GetComponent<PaginatorDot>()?.Content is { } content)
            content.Rect.LocalScale = new Vector3(scale, scale, 1f);
    }

    RecyclingListItem? GetEpisodesItem(RecyclingList list, int index)
    {
        if (index < 0 || index >= PagesAmount)
            return null;
        if (index == 0)
        {
            var item = list.NewItem(ActivePageTemplate);
            var active = _episodesData.FirstOrDefault(r => r.Active);
            if (item.Owner.GetComponentInChildren<EpisodeItemBehaviour>(true) is { } view)
            {
                Wire(view);
                // Activated before UpdateUI so that the view has awoken and holds the handler its
                // picture request needs.
                view.Owner.SetActive(active != null);
                if (active != null)
                    view.UpdateUI(active);
            }
            item.Owner.Rect.Find("NoEpisode")?.Owner.SetActive(active == null);
            return item;
        }
        var pageItem = list.NewItem(EpisodesPageTemplate);
        if (pageItem.GetComponent<EpisodesPageBehaviour>() is { } page)
        {
            // Only the enlarged views are wired here; a tap on a small card is handled by the page
            // itself, which enlarges it.
            Wire(page.BigEpisode);
            Wire(page.BigEpisodeActive);
            // Page 0 is the active episode, so list pages count from 1: with six per page, index 1
            // starts at record 0 and index 3 at record 12.
            page.UpdateElements(_episodesData, (index - 1) * EpisodesPageBehaviour.ItemsOnPageAmount);
        }
        return pageItem;
    }

    RecyclingListItem? GetDotItem(RecyclingList list, int index)
    {
        if (index < 0 || index >= PagesAmount)
            return null;
        var item = list.NewItem(DotTemplate);
        if (item.GetComponent<PaginatorDot>() is { } dot)
        {
            dot.SetDotActive(index == episodes.NearestItemIndex);
            if (dot.Content != null)
                dot.Content.Rect.LocalScale = Vector3.One;
        }
        return item;
    }

    void OnNearestChanged(int nearest)
    {
        // The old index is refreshed before it is overwritten; GetDotItem compares with the
        // episodes' nearest page, so the old dot is drawn inactive.
        dots.RefreshItem(_curPaginatorIndex);
        _curPaginatorIndex = nearest;
        dots.SetSnapTarget(nearest);
        dots.RefreshItem(nearest);
        UpdateStepButtons(nearest);
    }

    void OnSnapFinished(int index)
    {
        // The active page carries no EpisodesPageBehaviour, so a snap ending there does nothing.
        if (episodes.GetShownByItemIndex(index)?.GetComponent<EpisodesPageBehaviour>() is { } page)
            page.OnBigEpisodeHide();
    }

    void Wire(EpisodeItemBehaviour? view)
    {
        // OpenEpisode and the record are read at the time of the tap, so either may be set or
        // changed after wiring.
        if (view != null && _wired.Add(view))
            view.OnClick += item => OpenEpisode?.Invoke(item.Record?.Code);
    }
}
