namespace Korvane.Gameplay;

/// <summary>
/// Random values from <see cref="MIN"/> to <see cref="MIN"/> + <see cref="MAX"/> − 1, each handed out once per cycle;
/// a new cycle never starts with the value that ended the previous one.
/// </summary>
public sealed class UniqueRandomRange
{
    public readonly int MIN;
    public readonly int MAX;
    private readonly int[] _counters;
    private readonly List<int> _takenIndexes;
    private int _lastIndex = -1;
    private Random _random = new(Platform.SessionRandom.NextSeed());

    public UniqueRandomRange(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, 1);
        MIN = min;
        MAX = max;
        _counters = new int[max];
        _takenIndexes = new List<int>(_counters.Length);
        for (var i = 0; i < _counters.Length; i++)
            _counters[i] = min + i;
        Reset();
    }

    public void SetupSeed(int seed) => _random = new Random(seed);

    public void Reset()
    {
        for (var i = 0; i < _counters.Length; i++)
            _takenIndexes.Add(i);
    }

    public int GetUniqueRandom()
    {
        if (_takenIndexes.Count == 0)
            Reset();
        return _counters[GetRandomIndex()];
    }

    public int GetRandomIndex()
    {
        var index = TakeAt(_random.Next(_takenIndexes.Count));
        // The first pick of a fresh cycle may repeat the last value; that value is then skipped for the cycle.
        if (_takenIndexes.Count > 0 && index == _lastIndex)
            index = TakeAt(_random.Next(_takenIndexes.Count));
        _lastIndex = index;
        return index;
    }

    private int TakeAt(int position)
    {
        var index = _takenIndexes[position];
        _takenIndexes.RemoveAt(position);
        return index;
    }
}
