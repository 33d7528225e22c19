using BingoGame.API;
using Platform.Localization;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>The boosters part of the history panel: one tile per booster kind, and the way to buy more.</summary>
public sealed class BoostersInfoBehaviour : Behaviour
{
    [Serialized] List<BoosterBehaviour> _boosters = [];

    Action? _onLanguageChanged;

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

    protected override void OnEnabled()
    {
        _onLanguageChanged ??= LayOutNames;
        Localizer.LanguageChanged += _onLanguageChanged;
        LayOutNames();
    }

    protected override void OnDisabled() => Localizer.LanguageChanged -= _onLanguageChanged;

    // The names are measured in the new language, whichever of the handlers of its change runs first.
    // Where one name does not read whole beside its picture, every tile's name takes its picture's room, so that the
    // names still stand in one column; a used tile's name, narrower beside its mark, fits on its own.
    void LayOutNames()
    {
        foreach (var tile in _boosters.Where(t => !t.IsUsed))
        {
            tile.RenderName();
            tile.ShowPicture(true);
        }
        var fit = _boosters.Where(t => !t.IsUsed).All(t => t.NameFits);
        foreach (var tile in _boosters)
        {
            if (tile.IsUsed)
                tile.FitUsedName(fit);
            else if (!fit)
                tile.ShowPicture(false);
        }
    }
}
