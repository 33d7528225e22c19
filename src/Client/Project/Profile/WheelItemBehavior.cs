using Platform.Scenes;
using Platform.Text;

namespace Project.Profile;

/// <summary>One row of a picker wheel: its text, which fades with the row's distance from the wheel's centre.</summary>
public abstract class WheelItemBehavior : Behaviour
{
    [Serialized] TextBase? _text;
    [Serialized] SceneObject? _content;

    public TextBase? TextView { get => _text; set => _text = value; }

    public SceneObject? Content { get => _content; set => _content = value; }

    /// <summary>A blank row stands before the first and after the last value, so that both can reach the centre.</summary>
    public void SetBlank(bool blank) => _content?.SetActive(!blank);

    public void SetTransparancy(float transparency)
    {
        if (_text != null)
            _text.Alpha = Math.Clamp(1f - transparency, 0f, 1f);
    }

    protected void SetText(string text)
    {
        if (_text != null)
            _text.Text = text;
    }
}
