/*
 * Keeps the power-up side of a bingo room: granting boosters, paying out the prizes on card cells,
 * and remembering per player what was paid out and what was applied. A paid cell goes through
 * payCellPowerUpCW, which adds to the card's award, takes the prize off the cell and, for real
 * players, logs the kind. Random boosters come from the room's current round generators, so they
 * depend on the order of draws. Both logs last one round: startRound and endRound empty them, and
 * a player who leaves loses their entries.
 */
namespace Korvane.BingoBroker;

public sealed partial class BrokerRoom
{
    /// <summary>
    /// Keyed by authKey, with a list made at the first entry. Clearing the dictionary does not
    /// empty the lists in it, so a list handed out earlier keeps its contents.
    /// </summary>
    private readonly Dictionary<string, List<int>> _activatedPowerUps = [];
    private readonly Dictionary<string, List<int>> _usedPowerUps = [];

    /// <summary>"powerUpId" and "boosterData" (null for a number that names no booster, which changes nothing).</summary>
    public Dictionary<string, object?> givePowerUpToUser(BrokerUser user, int powerUpId) => new()
    {
        [BrokerDataKey.powerUpId] = powerUpId,
        [BrokerDataKey.boosterData] = BrokerPowerUpFactory.get(powerUpId, user, this)?.execute(),
    };

    /// <summary>Pays a cell's kind out to the card's award; answers the star XP paid (30 or 0).</summary>
    public int payCellPowerUpCW(BrokerUser user, BrokerCard card, BrokerCell cell)
    {
        // Read once up front, because the cell is cleared below while the log and the switch still
        // need the kind.
        var kind = cell.PowerUp;
        if (kind == BrokerPowerUpType.NO_POWER_UP)
            return 0;
        var award = card.cardAward;
        if (kind == BrokerPowerUpType.CREDIT_REWARD)
        {
            award.Credits += creditRewardBonus;
            cell.PowerUp = BrokerPowerUpType.NO_POWER_UP;
        }
        // Bots are paid like players but leave no log entry.
        if (!user.isBot)
            saveUsersActivatedPowerUp(user, kind);
        switch (kind)
        {
            case BrokerPowerUpType.GIFT_BOX:
                // The chest follows the bet: bet 1 gives BingoChest1 itself, bet 3 the id two
                // higher.
                award.addItem((int)BrokerItemType.BingoChest1 + card.bet - 1, 1);
                if (Draws.PowerUps.Range(0, 100) < 75)
                    award.addItem(getRandomPowerUps(1)[0], 1);
                else
                    award.Credits += creditRewardBonus;
                cell.PowerUp = BrokerPowerUpType.NO_POWER_UP;
                break;
            case BrokerPowerUpType.HOLIDAY_EVENT:
                cell.PowerUp = BrokerPowerUpType.NO_POWER_UP;
                break;
            // Nothing is doubled here: the kind is logged above and then stripped from the user's
            // whole set of cards, so a second cell of that kind can't log it again.
            case BrokerPowerUpType.DOUBLE_PAYOUT or BrokerPowerUpType.DOUBLE_XP:
                removePowerUpFromAllCards(user.Cards, kind);
                break;
            case BrokerPowerUpType.STAR:
                award.addRating(STAR_POWERUP_XP);
                cell.PowerUp = BrokerPowerUpType.NO_POWER_UP;
                // The XP is already in the card's award at this point; the return value only
                // reports it.
                return STAR_POWERUP_XP;
            case BrokerPowerUpType.DIAMOND:
                cell.PowerUp = BrokerPowerUpType.NO_POWER_UP;
                award.addItem(BrokerPowerUpType.DIAMOND, 1);
                break;
        }
        return 0;
    }

    /// <summary>30 % single daub, 30 % gift box, 15 % double daub, 15 % double XP, 5 % instant win, 5 % double payout.</summary>
    public int[] getRandomPowerUps(int amount)
    {
        var powerUps = new int[amount];
        for (var i = 0; i < amount; i++)
        {
            // Two draws are taken per item: a picks the pair and c the half of it. With a = 72 and
            // c = 50 the result is DOUBLE_XP, since 72 falls in 60 to 89 and 50 is not below 50.
            var a = Draws.PowerUps.Range(0, 100);
            var c = Draws.PowerUps.Range(0, 100);
            powerUps[i] = a < 60 ? (c < 50 ? BrokerPowerUpType.SINGLE_DAUB : BrokerPowerUpType.GIFT_BOX)
                : a < 90 ? (c < 50 ? BrokerPowerUpType.DOUBLE_DAUB : BrokerPowerUpType.DOUBLE_XP)
                : (c < 50 ? BrokerPowerUpType.INSTANT_WIN : BrokerPowerUpType.DOUBLE_PAYOUT);
        }
        return powerUps;
    }

    public static void removePowerUpFromAllCards(IReadOnlyList<BrokerCard> cards, int powerUpId)
    {
        foreach (var card in cards)
        {
            foreach (var cell in card.cardCells)
            {
                if (cell.PowerUp == powerUpId)
                    cell.PowerUp = BrokerPowerUpType.NO_POWER_UP;
            }
        }
    }

    /// <summary>Kinds paid out to the user in this round, in order; empty when none.</summary>
    public IReadOnlyList<int> getUsersActivatedPowerUps(BrokerUser user) =>
        _activatedPowerUps.TryGetValue(user.authKey, out var list) ? list : [];

    /// <summary>Boosters the user applied in this round, in order; null when none.</summary>
    public IReadOnlyList<int>? getUserUsedPowerUps(BrokerUser user) => _usedPowerUps.GetValueOrDefault(user.authKey);

    public void saveUsersActivatedPowerUp(BrokerUser user, int kind) => ListOf(_activatedPowerUps, user).Add(kind);

    internal void SaveUsedPowerUp(BrokerUser user, int powerUp) => ListOf(_usedPowerUps, user).Add(powerUp);

    /// <summary>Reports the boosters used so far to the game server through the items-update event.</summary>
    public void requestUpdateRound(string usedItems)
    {
        // startRoundTime moves to the moment of this report, so room data built afterwards carries
        // the same time as "updated".
        var now = _context.Now;
        startRoundTime = now;
        _context.Host.OnRoundItemsUpdate(new Dictionary<string, object?>
        {
            ["roundId"] = roundId,
            ["idHalls"] = 1,
            ["usedItems"] = usedItems,
            ["updated"] = now,
        });
    }

    private static List<int> ListOf(Dictionary<string, List<int>> lists, BrokerUser user)
    {
        if (!lists.TryGetValue(user.authKey, out var list))
        {
            list = [];
            lists.Add(user.authKey, list);
        }
        return list;
    }
}
