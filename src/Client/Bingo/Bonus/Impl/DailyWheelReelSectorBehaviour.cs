using Platform.Scenes;
using Platform.Text;

namespace Bonus.Impl;

/// <summary>A sector of the reel, or a line of the prize panel: an amount and the prize's picture.</summary>
public sealed class DailyWheelReelSectorBehaviour : Behaviour
{
    [Serialized] TextBase? _txt;
    [Serialized] DailyWheelBoostersBehaviour? _icon;

    public string Text => _txt?.Text ?? "";

    /// <summary>On the golden wheel the amount runs along the radius.</summary>
    public void SetSector(string text, string code, bool gold)
    {
        if (_txt != null)
        {
            if (gold)
            {
                _txt.Rect.LocalEulerZ = -90f;
                _txt.Alignment = TextAlignment.MiddleLeft;
                text = " " + text;
            }
            _txt.Text = text;
        }
        _icon?.SetBoosterActive(code);
    }

    internal void Set(TextBase text, DailyWheelBoostersBehaviour icon) => (_txt, _icon) = (text, icon);
}
