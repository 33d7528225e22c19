/*
 * Sets the global time scale from a list, at once on awake and then one entry further with each
 * SetTimeScale call. An empty list is replaced on awake by four defaults, starting at normal
 * speed.
 */
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Components;

/// <summary>A debug button's target: steps the game's time scale through a list and shows it.</summary>
public sealed class ChangeTimeScale : Behaviour
{
    public Text? _buttonLabel;
    public List<float> _timeScales = [];
    public int _index;

    public void SetTimeScale()
    {
        // The remainder wraps the index: with four scales, 3 is followed by 0.
        _index = (_index + 1) % _timeScales.Count;
        Apply();
    }

    protected override void OnAwake()
    {
        if (_timeScales.Count == 0)
            _timeScales = [1f, 0.75f, 0.5f, 0.25f];
        Apply();
    }

    void Apply()
    {
        var scale = _timeScales[_index];
        FrameTime.TimeScale = Math.Clamp(scale, 0f, 1f);
        if (_buttonLabel is not null)
            _buttonLabel.Text = string.Format("TimeScale:{0}", scale);
    }
}
