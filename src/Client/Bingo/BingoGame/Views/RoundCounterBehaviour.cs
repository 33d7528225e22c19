using System.Globalization;
using System.Numerics;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;

namespace BingoGame.Views;

/// <summary>
/// A counter of the round. Players and cards hide their number below 1. Bingos left shows nothing below 1, writes its
/// first number at once and later ones through its show animation, and turns red from 10 down for good.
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

    int _counter = -1;
    bool _firstStart = true;

    public int Counter => _counter;

    public string Text => _txtField?.Text ?? "";

    public bool IsTextShown => _txtField is { Owner.ActiveSelf: true };

    public bool IsPlaceholderShown => _placeholder is { ActiveSelf: true };

    public Color TextColor => _txtField?.Color ?? default;

    /// <summary>The placeholder stands in the box while there is no number, so an empty box reads as "none yet".</summary>
    internal void SetField(Text text, bool isBingosLeft, SceneObject? placeholder = null)
    {
        _txtField = text;
        _isBingosLeft = isBingosLeft;
        _placeholder = placeholder;
    }

    public void UpdateCounter(int value)
    {
        if (value == _counter || _txtField == null)
            return;
        _counter = value;
        _placeholder?.SetActive(value < 1);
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
