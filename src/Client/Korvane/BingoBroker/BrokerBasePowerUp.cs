/*
 * Runs one booster use as a fixed sequence: execute marks the cards through apply, then
 * doAfterApply does the bookkeeping. Subclasses vary it through the init properties, and _result
 * gathers the marked cells for the caller.
 */
using System.Globalization;

namespace Korvane.BingoBroker;

/// <summary>One use of a booster: it marks cells on every active card of the user, then is recorded and reported.</summary>
public abstract class BrokerBasePowerUp
{
    private readonly BrokerUser _user;
    private readonly BrokerRoom _room;
    private readonly Dictionary<string, object?> _result = [];

    protected BrokerBasePowerUp(BrokerUser user, BrokerRoom room, int powerUp)
    {
        _user = user;
        _room = room;
        _usedPowerUp = powerUp;
        _inCellPowerUp = powerUp;
    }

    protected int _usedPowerUp { get; }
    protected int _inCellPowerUp { get; }

    /// <summary>Cells marked per card.</summary>
    protected int _amount { get; init; } = 1;

    /// <summary>Number written into a marked cell; -1 keeps it.</summary>
    protected int _cellValue { get; init; } = -1;

    /// <summary>
    /// Overwrites the marked cell's Selected, so the default 0 also clears an earlier selection.
    /// </summary>
    protected int _selected { get; init; }
    protected bool _usableOnOccupiedCells { get; init; }

    /// <summary>Card id → ids of the marked cells joined by ",".</summary>
    public Dictionary<string, object?> execute()
    {
        apply();
        doAfterApply();
        return _result;
    }

    private void apply()
    {
        var ids = new List<int>(_amount);
        foreach (var card in _user.Cards)
        {
            if (!card.isActive())
                continue;
            ids.Clear();
            for (var i = 0; i < _amount; i++)
            {
                var id = putIntoRandomCell(card);
                if (id >= 0)
                    ids.Add(id);
            }
            // An active card with no candidate cell still gets an entry, with an empty text;
            // inactive cards get none.
            _result[card.cardId.ToString(CultureInfo.InvariantCulture)] = string.Join(",", ids);
        }
    }

    private void doAfterApply()
    {
        _user.addCorrectClickId(1);
        // Must precede the report, which reads the used list back to include this use.
        _room.SaveUsedPowerUp(_user, _usedPowerUp);
        _room.requestUpdateRound(string.Join(",", _room.getUserUsedPowerUps(_user)!));
        _user.Charging = 0;
    }

    private int putIntoRandomCell(BrokerCard card)
    {
        // With the flag set, only cells of a collectable kind qualify; free cells are then passed
        // over.
        var cell = card.getRandomCell(_room.droppedBalls, withoutPowerup: !_usableOnOccupiedCells);
        if (cell is null)
            return -1;
        // Paying comes first because the call below can replace the cell's kind, after which the
        // collectable could no longer be recognised.
        if (BrokerPowerUps.IsCollectable(cell.PowerUp))
            _room.payCellPowerUpCW(_user, card, cell);
        card.setCellPowerUpValue(cell.Id, _inCellPowerUp, _cellValue, _selected);
        return cell.Id;
    }
}
