/*
 * Drives one level sign. Init binds it to a stage and a level, starts the asynchronous load of its
 * picture and writes the reward; UpdateView then compares the controller's progress with the
 * sign's global index to show it as done, ahead, being travelled to or waiting on its quest. The
 * picture arrives on its own time, so OnIconLoaded runs UpdateView again to bring it into the
 * current state. Once bound, OnFrame bobs the sign around the position it had at Init.
 */
using System.Globalization;
using HolidayManager.API;
using Korvane.Services;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using static HolidayManager.NewYear.NewYearConfigData;

namespace HolidayManager.NewYear.Views;

/// <summary>One level on a stage's road: its quest or chest icon, its reward, and how far the player is from it.</summary>
public sealed partial class NewYearLocationLevelView : Behaviour
{
    static NewYearLocationLevelView() =>
        ServiceDeclarations.InjectService<NewYearLocationLevelView, NewYearGameController>((v, c) => v._gameController = c, warnOnce: true);

    [Serialized] SceneObject? _levelImageContainer;
    [Serialized] SceneObject? _rewardIconContainer;
    [Serialized] SceneObject? _rewardPanel;
    [Serialized] Text? _rewardCountText;
    [Serialized] Text? _roadProgressText;
    [Serialized] SceneObject? _iconCompleted;
    [Serialized] SceneObject? _iconNotActive;
    [Serialized] SceneObject? _iconActive;
    [Serialized] SceneObject? _iconActiveQuest;
    /// <summary>
    /// Graphics tinted with _notActiveColor while the level lies ahead and set to white in the
    /// other states: the disc from Build, and the picture once it has loaded.
    /// </summary>
    [Serialized] List<Graphic> _notActiveColoredImages = [];
    [Serialized] Color _notActiveColor = new(0.45f, 0.5f, 0.62f, 1f);
    [Serialized] float _animationYMoveMax = 30;

    NewYearGameController? _gameController;
    /// <summary>
    /// Set near the end of Init. Until then UpdateView and OnFrame return at once, so neither works
    /// with an unset level or start position.
    /// </summary>
    bool _inited;
    float _animationYMove;
    System.Numerics.Vector2 _animationStartPosition;
    StageConfig? _locationConfig;
    LevelConfig? _levelConfig;
    int _levelGlobalIndex;
    Graphic? _levelIcon;
    SceneObject? _chestOpenedIcon;
    SceneObject? _chestClosedIcon;

    public int LevelGlobalIndex => _levelGlobalIndex;

    /// <summary>
    /// Looks the controller up on demand if it has not been injected yet. When it returns false,
    /// Init stops before binding anything and the sign stays inert.
    /// </summary>
    public bool ResolveDependencies()
    {
        if (_gameController == null)
            ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        return _gameController != null;
    }

    public void Init(StageConfig stage, LevelConfig level)
    {
        if (!ResolveDependencies())
            return;
        _locationConfig = stage;
        _levelConfig = level;
        _levelGlobalIndex = _gameController!.Config.GetLevelGlobalIndex(level);
        if (_levelImageContainer != null)
        {
            var address = NewYearGameController.IsChestLevel(level) ? _gameController.GetChestMapIconAddress(level) : _gameController.GetLevelIconAddress(level);
            // Instantiation may finish after this view has been destroyed, which is why the
            // handler checks the owner before touching anything.
            ContentStore.InstantiateAsync(address, _levelImageContainer).Completed += OnIconLoaded;
        }
        ShowReward(level.QuestReward);
        // One random number, between 15 and 30 with the default maximum, serves as both the height
        // of the bob and its phase in OnFrame.
        _animationYMove = EngineRandom.Range(_animationYMoveMax / 2, _animationYMoveMax);
        // The sign must already stand at its place on the road here, because OnFrame bobs around
        // this Y from now on.
        _animationStartPosition = Rect.AnchoredPosition;
        _inited = true;
        UpdateView();
    }

    void OnIconLoaded(ContentOp<SceneObject> load)
    {
        if (load.Result is not { } icon || !SceneObject.IsAlive(Owner))
            return;
        icon.Rect.LocalPosition = System.Numerics.Vector3.Zero;
        _levelIcon = icon.GetComponentInChildren<Graphic>();
        if (_levelIcon != null)
            _notActiveColoredImages.Add(_levelIcon);
        // A chest picture is expected to hold the closed chest as child 0 and the open one as
        // child 1. With fewer children both fields stay null and UpdateView leaves the picture as
        // it is.
        if (NewYearGameController.IsChestLevel(_levelConfig) && icon.Rect.ChildCount > 1)
        {
            _chestOpenedIcon = icon.Rect.GetChild(1).Owner;
            _chestClosedIcon = icon.Rect.GetChild(0).Owner;
        }
        UpdateView();
    }

    void ShowReward(Korvane.Currency.CurrencyReward reward)
    {
        if (_rewardIconContainer != null)
            NewYearArt.RewardIcon(_rewardIconContainer, reward.currencyId, _rewardIconContainer.Rect.Size.Y);
        if (_rewardCountText != null)
            _rewardCountText.Text = reward.count.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateView()
    {
        if (!_inited || _gameController is not { } game || _levelConfig == null || _locationConfig == null)
            return;
        // Everything is switched off and whitened first, so each branch below only has to turn on
        // what its own state shows.
        _rewardPanel?.SetActive(false);
        _iconCompleted?.SetActive(false);
        _iconNotActive?.SetActive(false);
        _iconActiveQuest?.SetActive(false);
        _iconActive?.SetActive(false);
        _chestOpenedIcon?.SetActive(false);
        _chestClosedIcon?.SetActive(false);
        foreach (var image in _notActiveColoredImages)
            image.Color = Color.White;
        var chest = NewYearGameController.IsChestLevel(_levelConfig);
        var level = game.Level;
        // With the player at level 4, sign 3 is done, sign 5 is ahead, and sign 4 is either still
        // being travelled to or, once the road price is paid, waiting on its quest.
        if (_levelGlobalIndex < level)
        {
            _iconCompleted?.SetActive(true);
            _chestOpenedIcon?.SetActive(true);
        }
        else if (_levelGlobalIndex > level)
        {
            _iconNotActive?.SetActive(true);
            foreach (var image in _notActiveColoredImages)
                image.Color = _notActiveColor;
            _chestClosedIcon?.SetActive(true);
            // A chest ahead keeps its glow lit, since the glow carries the stage-wide counter
            // written at the end of this method.
            if (chest)
                _iconActive?.SetActive(true);
        }
        else if (game.LevelRoadWastedCurrency < _locationConfig.LevelRoadPrice)
        {
            _iconActive?.SetActive(true);
            _rewardPanel?.SetActive(true);
            _chestClosedIcon?.SetActive(true);
            if (!chest && _roadProgressText != null)
                _roadProgressText.Text = Counter(game.LevelRoadWastedCurrency, _locationConfig.LevelRoadPrice);
        }
        else
        {
            _iconActiveQuest?.SetActive(true);
            _rewardPanel?.SetActive(true);
            _chestClosedIcon?.SetActive(true);
        }
        // A chest counts the whole stage instead of its own stretch: at a price of 10 with 6
        // levels, 2 of them passed and 4 spent on the next, it reads 24/60. Testing the glow skips
        // chests that are done or waiting on their quest.
        if (chest && _iconActive is { ActiveSelf: true } && _roadProgressText != null)
        {
            var price = _locationConfig.LevelRoadPrice;
            _roadProgressText.Text = Counter(game.LevelRoadWastedCurrency + game.LevelOnStage * price, price * _locationConfig.Levels.Count);
        }
    }

    static string Counter(int value, int total) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, total);

    /// <summary>Every level bobs at its own height, so the road looks alive.</summary>
    protected override void OnFrame()
    {
        if (!_inited)
            return;
        // The offset is added to the stored start, not to the current Y, so it cannot build up
        // from frame to frame.
        var y = _animationStartPosition.Y + MathF.Cos(_animationYMove + (float)FrameTime.SinceSceneLoad) * _animationYMove;
        Rect.AnchoredPosition = new System.Numerics.Vector2(Rect.AnchoredPosition.X, y);
    }
}
