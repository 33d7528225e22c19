using Engine.UI.Impl;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Rateus;
using Korvane.Services;
using Platform;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;

namespace RateUs.Impl;

/// <summary>
/// The rate-us popup: five stars to choose first; four or five lead to the store's review button, fewer to a
/// thank-you. Builds with a store review flow go to the review at once.
/// </summary>
public sealed partial class RateUsPopup : LayeredUIComponentBehaviour
{
    [Serialized] RateUsButton? _rateUsButton;
    [Serialized] SceneObject[] _steps = [];
    [Serialized] Image[] _starImages = [];
    [Serialized] Color _choisedStarColor = Color.White;
    [Serialized] Color _notChoisedStarColor = Color.White;
    [Serialized] LocalizedText? _reviewText;
    [Serialized] string[] _reviewTexts = [];

    int _stars;
    int _step;

    /// <summary>The build's store; the desktop answers as the Android build.</summary>
    public STORE Store { get; set; } = StoreConstants.GetCurrentStore();

    public int Step => _step;

    /// <summary>What a used review button does; without it the popup just closes.</summary>
    public Action? RateUsAction { get; set; }

    public RateUsButton? Button => _rateUsButton;

    public string ReviewTerm => _reviewText?.Term ?? "";

    public IEnumerable<Color> StarColors => _starImages.Select(s => s.Color);

    protected override void OnStart()
    {
        base.OnStart();
        ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(nameof(AnalyticsEvents.pl_rateus_show));
        if (_rateUsButton != null)
        {
            _rateUsButton.ClickedEvent += Rated;
            if (Store is STORE.Appstore or STORE.GooglePlay)
            {
                _rateUsButton.OnButtonClick();
                if (RateUsAction is null)
                    CloseAction?.Invoke();
                return;
            }
        }
        // No iPhone build here: the stars are always asked for first.
        ShowStep(0);
    }

    protected override void OnDestroyed()
    {
        if (_rateUsButton != null)
            _rateUsButton.ClickedEvent -= Rated;
        base.OnDestroyed();
    }

    public void StarChoised(int star)
    {
        _stars = star;
        UpdateView();
        FinalStep();
    }

    public void UpdateView()
    {
        for (var i = 0; i < _starImages.Length; i++)
            _starImages[i].Color = i < _stars ? _choisedStarColor : _notChoisedStarColor;
        if (_reviewText != null && _reviewTexts.Length >= _stars && _stars > 0)
            _reviewText.Term = _reviewTexts[_stars - 1];
    }

    public void FinalStep() => ShowStep(_stars < 4 ? 3 : 2);

    public void ShowStep(int step)
    {
        _step = step;
        for (var i = 0; i < _steps.Length; i++)
            _steps[i].SetActive(i == step);
    }

    public void OnClickClose() => CloseAction?.Invoke();

    void Rated()
    {
        if (RateUsAction is { } rate)
            rate();
        else
            CloseAction?.Invoke();
    }
}
