using System.Globalization;
using CardsCollection.API;
using CardsCollection.Views;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Patterns.Views;

/// <summary>One part of a card pack on the card-pack pages: how many cards it gives and of which rarities.</summary>
public sealed partial class PatternsRewardsCardsPackBehaviour : Behaviour
{
    /// <summary>What the view shows for one card count: its own picture (optional), the count text and the rarity icons.</summary>
    [Serializable]
    public sealed class PackReward
    {
        public SceneObject? Item;
        public Text? Count;
        public List<Image> Icons = [];
    }

    [Serialized] List<PackReward> _listPackRewards = [];
    [Serialized] List<Sprite?> _sprites = [];
    [Serialized] PatternsRewardsCardsPack? _badge;

    internal List<PackReward> PackRewards => _listPackRewards;

    internal List<Sprite?> Sprites => _sprites;

    internal PatternsRewardsCardsPack? Badge { get => _badge; set => _badge = value; }

    public void Init(CardsRange range)
    {
        _badge?.Initialize(range);
        for (var i = 0; i < _listPackRewards.Count; i++)
            _listPackRewards[i].Item?.SetActive(i == range.Count);
        if (range.Count < 0 || range.Count >= _listPackRewards.Count)
            return;
        var reward = _listPackRewards[range.Count];
        for (var j = 0; j < reward.Icons.Count; j++)
        {
            var rarity = range.Min + j;
            if (rarity >= 0 && rarity < _sprites.Count)
                reward.Icons[j].Sprite = _sprites[rarity];
        }
        if (reward.Count != null)
            reward.Count.Text = range.Count.ToString(CultureInfo.InvariantCulture);
    }
}
