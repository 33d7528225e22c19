using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Collections.Views;

/// <summary>One page of six episodes; a tapped episode opens enlarged over the page.</summary>
public sealed class EpisodesPageBehaviour : Behaviour
{
    public const int ItemsOnPageAmount = 6;
    public const float Width = 1300f;
    public const float Height = 500f;
    const float BigScale = 1.8f;

    /// <summary>A slot: its episode and where its enlarged view is placed.</summary>
    [Serializable]
    public sealed class EpisodeItemUI
    {
        public EpisodeItemBehaviour? Episode;
        public RectTransform? BigEpisodePos;
    }

    [Serialized] List<EpisodeItemUI> _episodes = [];
    [Serialized] EpisodeItemBehaviour? _bigEpisode;
    [Serialized] EpisodeItemBehaviour? _bigEpisodeActive;
    readonly List<ProfileTabs.EpisodeData> _episodesData = [];

    public IReadOnlyList<EpisodeItemUI> Slots => _episodes;

    public IReadOnlyList<ProfileTabs.EpisodeData> Shown => _episodesData;

    public EpisodeItemBehaviour? BigEpisode => _bigEpisode;

    public EpisodeItemBehaviour? BigEpisodeActive => _bigEpisodeActive;

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var slot in _episodes)
        {
            if (slot.Episode != null)
                slot.Episode.OnClick += OnBigEpisodeShow;
        }
    }

    public void UpdateElements(IReadOnlyList<ProfileTabs.EpisodeData> records, int start)
    {
        OnBigEpisodeHide();
        _episodesData.Clear();
        for (var i = 0; i < _episodes.Count; i++)
        {
            if (_episodes[i].Episode is not { } item)
                continue;
            var shown = start + i < records.Count;
            item.Owner.SetActive(shown);
            if (!shown)
                continue;
            item.UpdateUI(records[start + i]);
            _episodesData.Add(records[start + i]);
        }
    }

    public void OnBigEpisodeShow(EpisodeItemBehaviour item)
    {
        var index = _episodes.FindIndex(slot => slot.Episode == item);
        if (index < 0 || index >= _episodesData.Count)
            return;
        var record = _episodesData[index];
        var big = record.Active && _bigEpisodeActive != null ? _bigEpisodeActive : _bigEpisode;
        if (big == null)
            return;
        if (_episodes[index].BigEpisodePos is { } place)
            big.Owner.Rect.Position = place.Position;
        // Awake first: a view never shown has not yet hooked its picture and its countdown, and would stay a bare grid.
        big.Owner.SetActive(true);
        big.UpdateUI(record);
        big.Owner.Rect.SetAsLastSibling();
    }

    public void OnBigEpisodeHide()
    {
        _bigEpisode?.Owner.SetActive(false);
        _bigEpisodeActive?.Owner.SetActive(false);
    }

    /// <summary>A page of six cards in two rows of three, and the two enlarged views over its middle.</summary>
    public static NodeBuilder Build(NodeBuilder parent, string name)
    {
        var node = parent.Node(name).Size(Width, Height);
        node.Add(out EpisodesPageBehaviour page);
        for (var i = 0; i < ItemsOnPageAmount; i++)
        {
            var (column, row) = (i % 3, i / 3);
            var x = (column - 1) * (EpisodeItemBehaviour.Width + 26f);
            var y = (0.5f - row) * (EpisodeItemBehaviour.Height + 20f);
            var item = EpisodeItemBehaviour.Build(node, "Episode" + (i + 1), 1f, closable: false).Center(x, y);
            // The enlarged view opens over the middle of the page, nudged toward the tapped card's side.
            var place = node.Node("BigEpisodePos" + (i + 1)).Center((column - 1) * 120f, 0f).Size(1, 1);
            page._episodes.Add(new EpisodeItemUI { Episode = item.Get<EpisodeItemBehaviour>(), BigEpisodePos = place.Object.Rect });
        }
        page._bigEpisode = EpisodeItemBehaviour.Build(node, "BigEpisode", BigScale, closable: true).Center(0, 0).Inactive().Get<EpisodeItemBehaviour>();
        page._bigEpisodeActive = EpisodeItemBehaviour.Build(node, "BigEpisodeActive", BigScale, closable: true).Center(0, 0).Inactive().Get<EpisodeItemBehaviour>();
        return node;
    }
}
