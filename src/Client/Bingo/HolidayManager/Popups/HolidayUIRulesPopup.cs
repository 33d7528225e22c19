/*
 * Keeps _index, the dots, the visible tab and the arrow sprites in step, with SwitchPage as the
 * one place that moves the index after setup. Right and Left check the bounds and reach it through
 * Turn, in the middle of a tween, while ShowLastPage calls it directly. Show runs Initialize on
 * the first opening only, so a configuration passed later does not reach the tabs. Close merely
 * deactivates the owner, so the next Show returns to the page last viewed.
 */
using System.Numerics;
using HolidayManager.Widgets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace HolidayManager.Popups;

/// <summary>
/// The paged rules popup: one page at a time, dots for the pages and two arrows that squash as they turn the page.
/// A press while an arrow still moves is ignored.
/// </summary>
public sealed class HolidayUIRulesPopup : Behaviour
{
    const float SquashSeconds = 0.3f;
    const float RestoreSeconds = 0.5f;

    [Serialized] List<SceneObject> _tabs = [];
    [Serialized] List<Image> _dots = [];
    [Serialized] Sprite? _dotOn;
    [Serialized] Sprite? _dotOff;
    [Serialized] Sprite? _arrowOff;
    [Serialized] Sprite? _arrowOn;
    [Serialized] Image? _arrowLeft;
    [Serialized] Image? _arrowRight;
    [Serialized] HolidayPlaySound? _sounds;
    int _index;
    bool _animated;
    bool _initialized;

    public int Index => _index;

    public int PageCount => _tabs.Count;

    public bool IsActive => Owner.ActiveSelf;

    public void Wire(IEnumerable<SceneObject> tabs, IEnumerable<Image> dots, Sprite? dotOn, Sprite? dotOff, Sprite? arrowOn, Sprite? arrowOff,
        Image arrowLeft, Image arrowRight, HolidayPlaySound? sounds)
    {
        (_tabs, _dots) = ([.. tabs], [.. dots]);
        (_dotOn, _dotOff, _arrowOn, _arrowOff, _arrowLeft, _arrowRight, _sounds) = (dotOn, dotOff, arrowOn, arrowOff, arrowLeft, arrowRight, sounds);
    }

    public void Show(object? configObject)
    {
        Owner.SetActive(true);
        if (!_initialized)
            Initialize(configObject);
        _sounds?.PlaySound1();
    }

    /// <summary>Opens the rules on their last page, the chests' rewards: what a tap on a chest asks to see.</summary>
    public void ShowLastPage(object? configObject)
    {
        Show(configObject);
        // The jump is one switch with a larger step: with 4 tabs and _index 1 the step is 2, which
        // lands on 3 and turns the right arrow off. On the last page already, or during a turn,
        // nothing is switched.
        if (!_animated && _index < _tabs.Count - 1)
            SwitchPage(_tabs.Count - 1 - _index);
    }

    void Initialize(object? configObject)
    {
        _initialized = true;
        // Only the first dot is set here; the other dots, the tabs' visibility and the arrows keep
        // the state the scene gave them, which must match page 0.
        if (_dots.Count > 0)
            _dots[0].Sprite = _dotOn;
        foreach (var tab in _tabs)
            tab.GetComponent<IHolidayRulesTab>()?.Initialize(configObject);
    }

    public void Right()
    {
        if (_animated || _index >= _tabs.Count - 1 || _arrowRight == null)
            return;
        // The right arrow rests at x = -1, a mirrored image, so its squash keeps the negative sign
        // too; a positive x would flip it.
        Turn(_arrowRight, new Vector3(-1.2f, 0.8f, 1f), new Vector3(-1f, 1f, 1f), +1);
    }

    public void Left()
    {
        if (_animated || _index <= 0 || _arrowLeft == null)
            return;
        Turn(_arrowLeft, new Vector3(1.2f, 0.8f, 1f), Vector3.One, -1);
    }

    void Turn(Image arrow, Vector3 squash, Vector3 rest, int step)
    {
        // Stays set until the last callback: the page changes after 0.3 s, and presses count again
        // after 0.8 s.
        _animated = true;
        Tweens.Sequence()
            .Append(arrow.Rect.ScaleTo(squash, SquashSeconds))
            .AppendCallback(() => SwitchPage(step))
            .Append(arrow.Rect.ScaleTo(rest, RestoreSeconds))
            .AppendCallback(() => _animated = false);
    }

    /// <summary>
    /// The caller guarantees that _index + step is a valid tab, as the tabs are indexed here
    /// without a check.
    /// </summary>
    void SwitchPage(int step)
    {
        SetDot(_index, _dotOff);
        _tabs[_index].SetActive(false);
        _index += step;
        SetDot(_index, _dotOn);
        _tabs[_index].SetActive(true);
        if (step > 0)
        {
            SetSprite(_arrowLeft, _arrowOn);
            if (_index == _tabs.Count - 1)
                SetSprite(_arrowRight, _arrowOff);
        }
        else
        {
            SetSprite(_arrowRight, _arrowOn);
            if (_index == 0)
                SetSprite(_arrowLeft, _arrowOff);
        }
    }

    void SetDot(int index, Sprite? sprite)
    {
        // Tolerates fewer dots than tabs; the surplus pages simply have no dot.
        if (index < _dots.Count)
            _dots[index].Sprite = sprite;
    }

    static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null)
            image.Sprite = sprite;
    }

    public void Close() => Owner.SetActive(false);
}
