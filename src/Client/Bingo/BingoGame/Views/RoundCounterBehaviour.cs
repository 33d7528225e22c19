using System.Globalization;
using System.Numerics;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;

namespace BingoGame.Views;

/// <summary>
/// A counter of the round. Players and cards hide their number below 1. Bingos left shows nothing below 1, writes its
/// first number at once and later ones through its show animation, and turns red from 10 down for good. An empty box
/// shows a clock while its figure is still to come (before the round: the room tells players and cards once the
/// player's cards are bought, and bingos left when the round starts) and a dash once the player's round is over.
/// </summary>
public sealed class RoundCounterBehaviour : Behaviour
{
    const int FewBingosLeft = 10;
    const float ShowScale = 1.3f;
    const float ShowScaledScale = 1.6f;
    const float ShowSeconds = 0.15f;
    const float SettleSeconds = 0.25f;

    [Serialized] Text? _txtField;
    [Serialized] bool _isBingosLeft;
    [Serialized] SceneObject? _placeholder;
    [Serialized] SceneObject? _pendingMark;

    int _counter = -1;
    bool _firstStart = true;
    bool _pending = true;

    public int Counter => _counter;

    public string Text => _txtField?.Text ?? "";

    public bool IsTextShown => _txtField is { Owner.ActiveSelf: true };

    public bool IsPlaceholderShown => _placeholder is { ActiveSelf: true };

    public bool IsPendingShown => _pendingMark is { ActiveSelf: true };

    public Color TextColor => _txtField?.Color ?? default;

    /// <summary>The dash and the clock stand in the box while there is no number, so an empty box reads as meant.</summary>
    internal void SetField(Text text, bool isBingosLeft, SceneObject? placeholder = null, SceneObject? pendingMark = null)
    {
        _txtField = text;
        _isBingosLeft = isBingosLeft;
        _placeholder = placeholder;
        _pendingMark = pendingMark;
        ShowEmpty();
    }

    /// <summary>Whether an empty box waits for its figure (the round is still ahead) rather than holding none.</summary>
    public void SetPending(bool pending)
    {
        _pending = pending;
        ShowEmpty();
    }

    void ShowEmpty()
    {
        var empty = _counter < 1;
        var pending = _pending && _pendingMark != null;
        _placeholder?.SetActive(empty && !pending);
        _pendingMark?.SetActive(empty && pending);
    }

    public void UpdateCounter(int value)
    {
        if (value == _counter || _txtField == null)
            return;
        _counter = value;
        ShowEmpty();
        if (_isBingosLeft)
            ShowBingosLeft(value);
        else
            ShowCount(value);
    }

    /// <summary>The end of the show animation: the new number is written.</summary>
    public void OnBingosLeftHide() => WriteText();

    void ShowCount(int value)
    {
        _txtField!.Owner.SetActive(value >= 1);
        if (value >= 1)
            _txtField.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    void ShowBingosLeft(int value)
    {
        var rect = _txtField!.Rect;
        if (value < 1)
        {
            Tweens.Kill(rect);
            rect.LocalScale = Vector3.One;
            _txtField.Text = "";
            return;
        }
        if (_firstStart)
        {
            _firstStart = false;
            WriteText();
            return;
        }
        Tweens.Kill(rect);
        var peak = value <= FewBingosLeft ? ShowScaledScale : ShowScale;
        rect.ScaleTo(peak, ShowSeconds).SetEase(Ease.OutQuad).SetTarget(rect).OnComplete(() =>
        {
            OnBingosLeftHide();
            rect.ScaleTo(1f, SettleSeconds).SetEase(Ease.OutBack).SetTarget(rect);
        });
    }

    void WriteText()
    {
        if (_txtField == null || _counter < 1)
            return;
        _txtField.Text = _counter.ToString(CultureInfo.InvariantCulture);
        if (_counter <= FewBingosLeft)
            _txtField.Color = GameArt.Red;
    }

    protected override void OnDestroyed()
    {
        if (_txtField != null)
            Tweens.Kill(_txtField.Rect);
        base.OnDestroyed();
    }
}
