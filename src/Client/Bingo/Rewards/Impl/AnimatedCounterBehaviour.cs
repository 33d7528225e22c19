using System.Globalization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;

namespace Rewards.Impl;

/// <summary>A number label that counts up to its new value; below 1 it shows the bare number, from 1 on with its prefix.</summary>
public sealed class AnimatedCounterBehaviour : Behaviour
{
    [Serialized] string _prefix = "";
    [Serialized] float _tweenDuration = 0.25f;
    [Serialized] string _format = "{0}";
    [Serialized] TextBase? _textfield;
    int _value;
    Tween? _tween;

    public string Prefix { get => _prefix; set => _prefix = value; }

    public float TweenDuration { get => _tweenDuration; set => _tweenDuration = value; }

    public string Format { get => _format; set => _format = value; }

    public TextBase? Textfield => _textfield ??= Owner.GetComponent<TextBase>();

    public int Value => _value;

    public void SetValue(int value)
    {
        _tween?.Kill();
        _value = value;
        Redraw();
    }

    /// <summary>Counts from where the label is now, so a second add continues from the first one's reach.</summary>
    public void AddValue(int value)
    {
        _tween?.Kill();
        _tween = Tweens.To(() => _value, v =>
        {
            _value = v;
            Redraw();
        }, _value + value, _tweenDuration).OnComplete(Redraw);
    }

    public void Clear()
    {
        if (Textfield is { } label)
            label.Text = "";
    }

    void Redraw()
    {
        if (Textfield is not { } label)
            return;
        var number = string.Format(CultureInfo.InvariantCulture, _format, _value);
        label.Text = _value < 1 ? number : _prefix + number;
    }

    protected override void OnDestroyed()
    {
        _tween?.Kill();
        base.OnDestroyed();
    }
}
