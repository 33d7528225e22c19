using BingoGame.API;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>The boosters part of the history panel: one tile per booster kind, and the way to buy more.</summary>
public sealed class BoostersInfoBehaviour : Behaviour
{
    [Serialized] List<BoosterBehaviour> _boosters = [];

    public Action? BuyBoostersAction { get; set; }

    internal void Add(BoosterBehaviour tile) => _boosters.Add(tile);

    public IReadOnlyList<BoosterBehaviour> Boosters => _boosters;

    public void UpdateBoostersAmount(SortedDictionary<BoosterType, int> amounts)
    {
        foreach (var tile in _boosters)
            tile.SetAmount(amounts.GetValueOrDefault(tile.BoosterType));
    }

    public void ShowUsedBooster(BoosterType type)
    {
        foreach (var tile in _boosters)
        {
            if (tile.BoosterType != type)
                continue;
            tile.ShowUsedStatus();
            return;
        }
    }

    public void BuyBoosters() => BuyBoostersAction?.Invoke();
}
