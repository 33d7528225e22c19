using System.Globalization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;

namespace BingoGame.Views;

/// <summary>A counter of the round (bingos left, players, cards in play) that pops when its number changes.</summary>
public sealed class RoundCounterBehaviour : Behaviour
{
    [Serialized] Text? _txtField;

    int _counter = -1;

    public int Counter => _counter;

    public string Text => _txtField?.Text ?? "";

    internal void SetField(Text text) => _txtField = text;

    public void UpdateCounter(int value)
    {
        if (value == _counter || _txtField == null)
            return;
        var first = _counter < 0;
        _counter = value;
        _txtField.Text = value.ToString(CultureInfo.InvariantCulture);
        if (first)
            return;
        var rect = _txtField.Rect;
        Tweens.Kill(rect);
        rect.LocalScale = new System.Numerics.Vector3(1.3f);
        rect.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetTarget(rect);
    }

    protected override void OnDestroyed()
    {
        if (_txtField != null)
            Tweens.Kill(_txtField.Rect);
        base.OnDestroyed();
    }
}
