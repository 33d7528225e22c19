namespace Korvane.BingoBroker;

/// <summary>One cell of a card. Changes of its number, kind or selection keep the card's bit masks current.</summary>
public sealed class BrokerCell
{
    private readonly BrokerCard _card;
    private int _value;
    private int _powerUp;
    private int _selected;

    internal BrokerCell(BrokerCard card, int id, int value, int xp, int powerUp, int charging, int selected, bool empty)
    {
        _card = card;
        Id = id;
        _value = value;
        Xp = xp;
        _powerUp = powerUp;
        Charging = charging;
        _selected = selected;
        Empty = empty;
        card.OnCellChanged(this);
    }

    public int Id { get; }

    /// <summary>The ball number; 0 is the wild.</summary>
    public int Value
    {
        get => _value;
        internal set
        {
            _value = value;
            _card.OnCellChanged(this);
        }
    }

    /// <summary>XP the first daub earns.</summary>
    public int Xp { get; internal set; }

    /// <summary>The cell kind; -1 is none.</summary>
    public int PowerUp
    {
        get => _powerUp;
        internal set
        {
            _powerUp = value;
            _card.OnCellChanged(this);
        }
    }

    /// <summary>Charge a hand daub adds.</summary>
    public int Charging { get; }

    public int Points => 0;

    /// <summary>1 once daubed or marked.</summary>
    public int Selected
    {
        get => _selected;
        internal set
        {
            _selected = value;
            _card.OnCellChanged(this);
        }
    }

    public bool AutoMarked { get; internal set; }

    /// <summary>Daubed by a real daub.</summary>
    public bool Checked { get; internal set; }

    public bool Bingo => false;

    public bool Empty { get; }

    public CellDataVO GetCellData() => new()
    {
        Id = Id,
        Value = _value,
        Xp = Xp,
        PowerUp = _powerUp,
        Charging = Charging,
        Points = Points,
        Selected = _selected,
        AutoMarked = AutoMarked,
        Checked = Checked,
        Bingo = Bingo,
        Empty = Empty,
    };
}
