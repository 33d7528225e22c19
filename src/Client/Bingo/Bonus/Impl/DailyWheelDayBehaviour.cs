/*
 * Holds one return-bonus row's two labels and its background, handed over by Set when the row is
 * built; the popup then writes the reward and tints the background through Image.
 */
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Bonus.Impl;

/// <summary>A day of the return bonus under the wheel.</summary>
public sealed class DailyWheelDayBehaviour : Behaviour
{
    [Serialized] TextBase? _txtDay;
    [Serialized] TextBase? _txtRew;
    [Serialized] Graphic? _image;

    public string Reward => _txtRew?.Text ?? "";

    public Graphic? Image => _image;

    public void SetRewText(string text)
    {
        if (_txtRew != null)
            _txtRew.Text = text;
    }

    internal void Set(TextBase day, TextBase reward, Graphic image) => (_txtDay, _txtRew, _image) = (day, reward, image);
}
