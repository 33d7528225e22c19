namespace Korvane.BingoBroker;

/// <summary>The balls called in a round, in call order, with a constant-time lookup of each ball's call position.</summary>
public sealed class CalledBalls
{
    private readonly List<int> _order;
    private int[] _position = [];

    public CalledBalls(int ballsCount = 0)
    {
        _order = new List<int>(ballsCount);
        Grow(ballsCount + 1);
    }

    public int Count => _order.Count;

    public IReadOnlyList<int> Order => _order;

    public int this[int index] => _order[index];

    public bool Contains(int ball) => PositionOf(ball) >= 0;

    /// <summary>Whether the ball is among the first <paramref name="count"/> calls.</summary>
    public bool IsAmongFirst(int ball, int count)
    {
        var position = PositionOf(ball);
        return position >= 0 && position < count;
    }

    public void Add(int ball)
    {
        if (ball >= _position.Length)
            Grow(ball + 1);
        // A ball called twice keeps its first position.
        if (ball >= 0 && _position[ball] < 0)
            _position[ball] = _order.Count;
        _order.Add(ball);
    }

    public void Clear()
    {
        foreach (var ball in _order)
        {
            if (ball >= 0)
                _position[ball] = -1;
        }
        _order.Clear();
    }

    private int PositionOf(int ball) => ball >= 0 && ball < _position.Length ? _position[ball] : -1;

    private void Grow(int length)
    {
        var old = _position.Length;
        Array.Resize(ref _position, length);
        Array.Fill(_position, -1, old, length - old);
    }
}
