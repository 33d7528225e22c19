namespace Korvane.BingoBroker;

public sealed partial class BrokerRoom
{
    /// <summary>A daub: empty, "result" = -5 for a number not yet called, or the good-daub record.</summary>
    public Dictionary<string, object?> updateUserCardCell(BrokerUser user, long cardId, int cellId, bool auto, int wrongXP)
    {
        var card = user.getCardById(cardId);
        if (card is null || card.isBingo() || cellId < 0 || cellId >= card.cardCells.Count)
            return [];
        var cell = card.cardCells[cellId];
        if (cell.Selected != 0)
            return [];
        if (droppedBalls.Contains(cell.Value))
            return updateCell(user, card, cell, auto, wrongXP);
        card.cardAward.addRating(WRONG_DAUB_XP);
        return new Dictionary<string, object?> { ["result"] = WRONG_DAUB_XP };
    }

    /// <summary>
    /// The n-th daub on a card earns 1 + (n − 1) XP, plus 25 for each of the user's other cards on which that number
    /// was already daubed.
    /// </summary>
    public Dictionary<string, object?> updateCell(BrokerUser user, BrokerCard card, BrokerCell cell, bool auto, int wrongXP)
    {
        var xp = cell.Xp;
        if (!auto)
            user.Charging += cell.Charging;
        var multi = 0;
        if (xp >= 1)
        {
            var progressive = card.getProgressiveCellXp();
            cell.Xp = 0;
            card.incProgressiveCellXp();
            multi = MULTI_DAUB_XP * CheckedElsewhere(user, card, cell.Value);
            xp += progressive;
        }
        card.cardAward.addRating(wrongXP);
        card.cardAward.addRating(xp + multi);
        cell.Selected = 1;
        if (auto)
            cell.AutoMarked = true;
        cell.Checked = true;
        var star = payCellPowerUpCW(user, card, cell);
        return new Dictionary<string, object?>
        {
            ["result"] = xp,
            ["multiDaubXp"] = multi,
            ["starXp"] = star,
        };
    }

    /// <summary>Late cards are daubed with every ball already called, without charge.</summary>
    public void autoMarkUsersCards(BrokerUser user)
    {
        foreach (var card in user.Cards)
        {
            foreach (var cell in card.cardCells)
            {
                if (droppedBalls.Contains(cell.Value))
                    updateUserCardCell(user, card.cardId, cell.Id, auto: true, wrongXP: 0);
            }
        }
        foreach (var ball in droppedBalls.Order)
            user.addAutoMarkedBalls(ball);
    }

    /// <summary>
    /// A claim: empty when not a bingo or no active card, "no_more_bingo" when the round allows no more, "instantWin"
    /// for a bot, otherwise the card's line record. A user whose every card has a bingo is paid at once.
    /// </summary>
    public Dictionary<string, object?> checkBingo(BrokerUser user, long cardId)
    {
        var record = new Dictionary<string, object?>();
        Claim(user, cardId, record);
        return record;
    }

    /// <summary>A claim whose record is written only when one is given; whether the card won.</summary>
    internal bool Claim(BrokerUser user, long cardId, Dictionary<string, object?>? record)
    {
        var won = false;
        var card = user.getCardById(cardId);
        if (card is not null && card.isActive())
        {
            if (bingosLeft() < 1)
                record?.Add(BrokerDataKey.noMoreBingo, true);
            else
                won = ClaimCard(user, card, record);
        }
        if (AllCardsHaveBingo(user))
        {
            payUsersAward(user);
            _allCardsBingoWinners.Add(user.authKey);
        }
        return won;
    }

    private bool ClaimCard(BrokerUser user, BrokerCard card, Dictionary<string, object?>? record)
    {
        if (user.isBot)
        {
            // A bot's claim wins without a line test.
            record?.Add("instantWin", "1");
            card.setActive(false);
        }
        else
        {
            var lines = card.compareCard(droppedBalls);
            if (lines.Count == 0)
                return false;
            foreach (var (key, value) in lines)
                record?.Add(key, value);
        }

        user.addCorrectClickId(1);
        bingoCount++;
        winners.addWinner(user, ElapsedSeconds);
        var place = winners.size();
        card.cardAward.addPlace(place);
        if (!user.isBot)
            card.cardAward.RatingForPlace += getXPForPlace(place);
        card.setActive(false);
        // Indexed, as below: a foreach over a read-only list boxes its enumerator, and bots claim many times a round.
        var cells = card.cardCells;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            switch (cell.PowerUp)
            {
                case BrokerPowerUpType.DIAMOND:
                    card.cardAward.addItem(BrokerPowerUpType.DIAMOND, 1);
                    saveUsersActivatedPowerUp(user, BrokerPowerUpType.DIAMOND);
                    break;
                case BrokerPowerUpType.LEADERBOARD_STAR or BrokerPowerUpType.PUZZLE_ITEM:
                    card.cardAward.addItem(cell.PowerUp, 1);
                    break;
            }
        }
        return true;
    }

    private static bool AllCardsHaveBingo(BrokerUser user)
    {
        var cards = user.Cards;
        for (var i = 0; i < cards.Count; i++)
        {
            if (!cards[i].isBingo())
                return false;
        }
        return true;
    }

    private static int CheckedElsewhere(BrokerUser user, BrokerCard daubed, int number)
    {
        var count = 0;
        foreach (var card in user.Cards)
        {
            if (card == daubed)
                continue;
            foreach (var cell in card.cardCells)
            {
                if (cell.Value == number && cell.Checked)
                    count++;
            }
        }
        return count;
    }
}
