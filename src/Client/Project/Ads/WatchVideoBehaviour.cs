using Engine;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.Ads;

/// <summary>
/// The watch-video popup: the reward of a video, with the look of tickets or boosters, in one of three windows:
/// the offer of the next video, the reward earned with another video ready, and the reward earned with none.
/// </summary>
public sealed partial class WatchVideoBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";
    const string Boosters = "boosters";
    const string AmountParameter = "AMOUNT";
    const float GlowTurnPerSecond = 30f;

    [Serialized] SceneObject? _animationTickets;
    [Serialized] SceneObject? _animationBoosters;
    [Serialized] List<WindowState> _windows = [];
    [Serialized] List<AwardIcon> _awardIcons = [];
    [Serialized] LocalizedText? _txtTypeAwards;
    [Serialized] LocalizationParams? _txtCount;
    [Serialized] TextBase? _txtBasic;
    [Serialized] RectTransform? _glow;

    public Action? YesAction { get; set; }
    public Action? CollectAction { get; set; }
    public Action? WatchMoreAction { get; set; }
    public Action? NeedMoreTicketsAction { get; set; }
    public Action? CloseClickAction { get; set; }

    /// <summary>The window on show, by name.</summary>
    public string? CurrentWindow { get; private set; }

    /// <summary>Whether the booster look is on show (else the tickets look, or an icon).</summary>
    public bool ShowsBoosters => _animationBoosters?.ActiveSelf == true;

    public void SetStateWindow(string name, string awardType, int amount)
    {
        Log.Info("WatchVideoBehaviour SetStateWindow: " + name);
        _animationBoosters?.SetActive(false);
        _animationTickets?.SetActive(false);
        (awardType == Boosters ? _animationBoosters : _animationTickets)?.SetActive(true);
        WindowState? current = null;
        foreach (var window in _windows)
        {
            var shown = window.Name == name;
            window.Root?.SetActive(shown);
            if (shown)
                current ??= window;
        }
        CurrentWindow = current?.Name;
        if (current?.Icon is { } icon)
        {
            _animationBoosters?.SetActive(false);
            _animationTickets?.SetActive(false);
            icon.Sprite = _awardIcons.Find(a => a.Name == awardType)?.Sprite;
            return;
        }
        _txtTypeAwards?.SetTerm(awardType == Boosters ? "CountBoosters" : "CountCoins");
        _txtCount?.SetParameterValue(AmountParameter, amount.ToString(System.Globalization.CultureInfo.InvariantCulture), localize: false);
    }

    public void SetTxtBasic(string text)
    {
        if (_txtBasic is not null)
            _txtBasic.Text = text;
    }

    public void OnLaterClick() => Click(CloseClickAction);

    public void OnYesClick() => Click(YesAction);

    public void OnCollectClick() => Click(CollectAction);

    public void OnWatchMoreClick() => Click(WatchMoreAction);

    public void OnNeedMoreTicketsClick() => Click(NeedMoreTicketsAction);

    protected override void OnFrame()
    {
        if (_glow is { } glow)
            glow.LocalEulerZ += GlowTurnPerSecond * (float)Platform.Hosting.FrameTime.UnscaledDelta;
    }

    void Click(Action? action)
    {
        SoundManager?.Play(ClickSound);
        action?.Invoke();
    }

    /// <summary>One window of the popup: its objects and, when set, the icon that stands for the award.</summary>
    [Serializable]
    public sealed class WindowState
    {
        public string Name = "";
        public SceneObject? Root;
        public Image? Icon;
    }

    [Serializable]
    public sealed class AwardIcon
    {
        public string Name = "";
        public Sprite? Sprite;
    }
}
