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
    int _target;
    Tween? _tween;

    public string Prefix { get => _prefix; set => _prefix = value; }

    public float TweenDuration { get => _tweenDuration; set => _tweenDuration = value; }

    public string Format { get => _format; set => _format = value; }

    public TextBase? Textfield => _textfield ??= Owner.GetComponent<TextBase>();

    public int Value => _value;

    public void SetValue(int value)
    {
        _tween?.Kill();
        _tween = null;
        _value = _target = value;
        Redraw();
    }

    /// <summary>
    /// Counts on from where the label is now to the sum of every add, so an add during the count of another one
    /// loses none of it.
    /// </summary>
    public void AddValue(int value)
    {
        _tween?.Kill();
        _target += value;
        _tween = Tweens.To(() => _value, v =>
        {
            _value = v;
            Redraw();
        }, _target, _tweenDuration).OnComplete(Finish);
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

    void Finish()
    {
        _tween = null;
        _value = _target;
        Redraw();
    }

    /// <summary>
    /// A label put out of sight mid-count, as fast forward does, ends its count at once on the whole amount, never
    /// short of it.
    /// </summary>
    protected override void OnDisabled()
    {
        if (_tween != null)
        {
            _tween.Kill();
            Finish();
        }
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        _tween?.Kill();
        base.OnDestroyed();
    }
}
