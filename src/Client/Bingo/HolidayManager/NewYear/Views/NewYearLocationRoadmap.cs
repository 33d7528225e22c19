/*
 * Shows progress across all stages as a bar, a Santa marker and one icon per chest level. On
 * start, PlaceChests waits for the controller, loads the chests one after another and then calls
 * UpdateProgress, which derives the fill, the marker's position and the opened chests from the
 * same stage index. UpdateProgress can also be called before that: it retries until the controller
 * is there and handles whichever chests have loaded. Stage names are translated once and kept.
 */
using System.Collections;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.NewYear.Views;

/// <summary>The bar across all stages: how many are behind the player, a chest at the end of each, and the current stage's name.</summary>
public sealed partial class NewYearLocationRoadmap : Behaviour
{
    const string StageTerm = "holidayNewYearStage{0}";

    static NewYearLocationRoadmap() =>
        ServiceDeclarations.InjectService<NewYearLocationRoadmap, NewYearGameController>((v, c) => v._gameController = c, warnOnce: true);

    [Serialized] Text? _locationNameText;
    [Serialized] Image? _progressBarFill;
    [Serialized] SceneObject? _santa;
    [Serialized] SceneObject? _chestIconsContainer;

    NewYearGameController? _gameController;
    /// <summary>
    /// Keyed by chest number, counted from 1 in stage order. UpdateProgress compares that number
    /// with the stage index, a pairing that fits one chest level per stage.
    /// </summary>
    readonly Dictionary<int, SceneObject> _chestIcons = [];
    readonly List<string> _stagesLocalizationBaked = [];

    public float Fill => _progressBarFill?.FillAmount ?? 0f;

    public IReadOnlyDictionary<int, SceneObject> ChestIcons => _chestIcons;

    protected override IEnumerator? OnStartRoutine() => PlaceChests();

    IEnumerator PlaceChests()
    {
        // Polls once a frame until the controller resolves; the inner check avoids losing a frame
        // when it resolves at once.
        while (_gameController == null)
        {
            ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
            if (_gameController == null)
                yield return null;
        }
        var config = _gameController.Config;
        var count = 0;
        foreach (var stage in config.Stages)
        {
            foreach (var level in stage.Levels)
            {
                if (!NewYearGameController.IsChestLevel(level) || _chestIconsContainer == null)
                    continue;
                var load = ContentStore.InstantiateAsync(_gameController.GetChestProgressIconAddress(level), _chestIconsContainer);
                yield return load;
                if (load.Result is not { } icon)
                    continue;
                count++;
                // Chest n stands n stage-widths along the bar: with 4 stages on 1040 units the
                // first is at 260 and the fourth at the far end, 1040.
                icon.Rect.AnchoredPosition = new System.Numerics.Vector2(_chestIconsContainer.Rect.Size.X / config.Stages.Count * count, 0);
                _chestIcons[count] = icon;
            }
        }
        // Repeated after the last load so that chests which arrived after an earlier update also
        // get their opened state.
        UpdateProgress();
        UpdateLocalizationBaked();
    }

    /// <summary>The stage whose levels hold the player's level; the number of stages once the journey is over.</summary>
    public int GetStageIndex()
    {
        if (_gameController is not { } game)
            return 0;
        // Returning the count, one past the last index, is what brings the bar to 1 and satisfies
        // the last chest's comparison in UpdateProgress.
        return game.IsLastLevel ? game.Config.Stages.Count : game.Stage;
    }

    public void UpdateProgress()
    {
        if (_gameController is not { } game)
        {
            CallLater(nameof(UpdateProgress), 0.1);
            return;
        }
        var stage = GetStageIndex();
        var stages = game.Config.Stages.Count;
        // The cast avoids integer division, and the zero check avoids dividing by an empty stage
        // list. Stage 1 of 4 gives 0.25, which puts Santa at 260 of 1040 units.
        var fill = stages == 0 ? 0f : (float)stage / stages;
        if (_progressBarFill != null)
            _progressBarFill.FillAmount = fill;
        if (_santa != null && _chestIconsContainer != null)
            _santa.Rect.AnchoredPosition = new System.Numerics.Vector2(fill * _chestIconsContainer.Rect.Size.X, 0);
        foreach (var (number, icon) in _chestIcons)
        {
            if (icon.Rect.ChildCount > 1)
                icon.Rect.GetChild(1).Owner.SetActive(stage >= number);
        }
        UpdateLocalizationBaked();
        // Uses game.Stage because GetStageIndex can equal the number of stages, which has no name.
        // The bound also covers a list still empty for want of the external API.
        if (_locationNameText != null && game.Stage < _stagesLocalizationBaked.Count)
            _locationNameText.Text = _stagesLocalizationBaked[game.Stage];
    }

    public void UpdateLocalizationBaked()
    {
        // A filled list is never rebuilt, while a missing API leaves it empty so that the next
        // call tries again. Keys count from 0, starting with holidayNewYearStage0.
        if (_gameController?.ExternalAPI is not { } shell || _stagesLocalizationBaked.Count > 0)
            return;
        for (var i = 0; i < _gameController.Config.Stages.Count; i++)
            _stagesLocalizationBaked.Add(shell.GetTranslation(string.Format(System.Globalization.CultureInfo.InvariantCulture, StageTerm, i)));
    }
}
