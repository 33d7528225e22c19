namespace Korvane.Gameplay;

/// <summary>A counter from <see cref="MIN"/> to <see cref="MAX"/> that starts over after the maximum.</summary>
public struct LoopInt
{
    public readonly int MIN;
    public readonly int MAX;
    private int _counter;

    public LoopInt(int min, int max)
    {
        MIN = min;
        MAX = max;
        _counter = Math.Clamp(0, min, max);
    }

    /// <summary>The next value; reading it steps the counter.</summary>
    public int Value
    {
        get
        {
            if (_counter > MAX)
                _counter = MIN;
            return _counter++;
        }
    }

    public void Reset() => _counter = MIN;
}
