/*
 * Lays out one stage's road and keeps it in step with the controller. Init places the signs and
 * checkpoints along a sine arc, sets the progress and then binds each sign to its level;
 * UpdateProgress can be called again whenever progress changes. The order inside it matters, since
 * Santa's place and the lit lanterns are both read back from the bar's fill. Santa is active only
 * on the player's current stage, and his animations play only while he is.
 */
using System.Numerics;
using Korvane.Services;
using Platform.Animation;
using Platform.Scenes;
using Platform.UI;
using static HolidayManager.NewYear.NewYearConfigData;

namespace HolidayManager.NewYear.Views;

/// <summary>One stage of the journey: its road filling as the player travels, Santa riding it, its checkpoints and levels.</summary>
public sealed partial class NewYearLocationView : Behaviour
{
    /// <summary>
    /// Negative, so the road dips: its middle lies 100 units below its ends. The template places
    /// the lanterns with the same constant, which keeps them on the curve RoadPoint gives.
    /// </summary>
    public const float ROAD_WAVES_HEIGHT = -100.0f;
    const string StartState = "Start";
    const string EndState = "End";

    static NewYearLocationView() =>
        ServiceDeclarations.InjectService<NewYearLocationView, NewYearGameController>((v, c) => v._gameController = c, warnOnce: true);

    [Serialized] Image? _progressBarFill;
    [Serialized] SceneObject? _santa;
    [Serialized] Animator? _santaAnimator;
    [Serialized] List<SceneObject> _levelViews = [];
    [Serialized] List<SceneObject> _checkPoints = [];
    [Serialized] List<SceneObject> _roadLights = [];
    [Serialized] Image? _scenery;
    [Serialized] float _levelHeight = 150;

    NewYearGameController? _gameController;
    int _locationIndex;
    StageConfig? _locationConfig;
    Platform.Scenes.RectTransform? _barRect;

    public int LocationIndex => _locationIndex;

    public float RoadFill => _progressBarFill?.FillAmount ?? 0f;

    public bool IsSantaShown => _santa is { ActiveSelf: true };

    public IReadOnlyList<SceneObject> CheckPoints => _checkPoints;

    public IReadOnlyList<SceneObject> LevelViews => _levelViews;

    public void Init(StageConfig stage, int stageIndex)
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        _locationIndex = stageIndex;
        _locationConfig = stage;
        if (_scenery != null)
            _scenery.Sprite = NewYearArt.Picture(NewYearArt.SceneryPicture(stageIndex));
        if (_progressBarFill != null)
        {
            // Has to be set before anything is placed, because RoadPoint takes the road's width
            // from it and would put every point at x 0.
            _barRect = _progressBarFill.Rect;
            PlaceOnRoad(stage.Levels.Count);
            UpdateProgress();
        }
        // Runs after PlaceOnRoad because each sign stores its current position as the centre of
        // its bob. Levels beyond the available slots get no sign.
        for (var i = 0; i < stage.Levels.Count && i < _levelViews.Count; i++)
            _levelViews[i].GetComponent<NewYearLocationLevelView>()?.Init(stage, stage.Levels[i]);
    }

    /// <summary>Each level stands above the end of its stretch of road, its checkpoint on the road below; spare slots hide.</summary>
    void PlaceOnRoad(int levels)
    {
        for (var i = 0; i < _levelViews.Count; i++)
        {
            _levelViews[i].SetActive(i < levels);
            // With 5 levels on a 1600-unit road, the first sign is at fill 0.2: x is 320, and y is
            // about -59 plus the 150 of _levelHeight, so 91.
            if (i < levels)
                _levelViews[i].Rect.AnchoredPosition = RoadPoint((i + 1f) / levels) + new Vector2(0, _levelHeight);
        }
        for (var i = 0; i < _checkPoints.Count && i < levels; i++)
            _checkPoints[i].Rect.AnchoredPosition = RoadPoint((i + 1f) / levels);
    }

    Vector2 RoadPoint(float fill) => new(fill * (_barRect?.Size.X ?? 0f), MathF.Sin(MathF.PI * fill) * ROAD_WAVES_HEIGHT);

    public void UpdateProgress()
    {
        if (_gameController is not { } game || _locationConfig == null)
            return;
        var current = game.Stage;
        var levels = game.CurrentStage?.Levels.Count ?? 1;
        if (_progressBarFill != null)
        {
            // Each level takes an equal share of the bar. With 2 of 5 levels passed and a
            // LevelRoadProgress of 0.5, the fill is 0.4 + 0.1 = 0.5. Stages behind the player are
            // full and stages ahead are empty.
            _progressBarFill.FillAmount = _locationIndex == current ? (float)game.LevelOnStage / levels + game.LevelRoadProgress / levels
                : _locationIndex < current ? 1f : 0f;
        }
        if (_santa != null)
        {
            _santa.SetActive(_locationIndex == current);
            if (_locationIndex == current)
                _santa.Rect.AnchoredPosition = GetSantaAnchoredPosition();
        }
        var firstLevel = FirstGlobalLevel(game.Config);
        // Adding firstLevel turns a slot into a global index comparable with game.Level. If two
        // stages of 5 levels come before, slot 1 is level 11 and shows from level 12 on.
        for (var i = 0; i < _checkPoints.Count; i++)
            _checkPoints[i].SetActive(_locationIndex == current ? firstLevel + i < game.Level : _locationIndex < current);
        var fill = RoadFill;
        // Uses the same (i + 0.5) / count by which the template spaced the lanterns, so each
        // lights as the fill reaches its centre. At a fill of 0.5, 20 of 40 are lit.
        for (var i = 0; i < _roadLights.Count; i++)
            _roadLights[i].SetActive((i + 0.5f) / _roadLights.Count <= fill);
        foreach (var level in _levelViews)
            level.GetComponent<NewYearLocationLevelView>()?.UpdateView();
    }

    /// <summary>
    /// Sums the levels of the stages before this one, giving 0 for the first stage.
    /// </summary>
    int FirstGlobalLevel(NewYearConfigData config)
    {
        var index = 0;
        for (var i = 0; i < _locationIndex && i < config.Stages.Count; i++)
            index += config.Stages[i].Levels.Count;
        return index;
    }

    /// <summary>Santa rides the road's arc: lowest in the middle of the bar.</summary>
    public Vector2 GetSantaAnchoredPosition() => RoadPoint(RoadFill);

    public Vector3 GetSantaIconPosition() => _santa?.Rect.Position ?? Rect.Position;

    public void SantaStartAnimation() => Play(StartState);

    public void SantaEndAnimation() => Play(EndState);

    void Play(string state)
    {
        // Calls on a stage where Santa is hidden do nothing.
        if (_santa is { ActiveSelf: true } && _santaAnimator != null)
            _santaAnimator.Play(state);
    }
}
