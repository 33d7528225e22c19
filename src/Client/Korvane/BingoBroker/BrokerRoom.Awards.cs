/*
 * Turns a finished round into a user's award. payUsersAward is the centre: it sums the cards, then
 * adds places, diamonds and boosters, stores the result in the users registry, freezes the room
 * and reports to the host. It is reached through payAwards for the seated users, or from a claim
 * once all of a user's cards have a bingo. The _awardsPayed flag and _allCardsBingoWinners keep
 * these two paths from paying twice.
 */
using Korvane.Constants;

namespace Korvane.BingoBroker;

public sealed partial class BrokerRoom
{
    /// <summary>1500 for place 1 down to 700 for the last place the round allows; the deduction is rounded up.</summary>
    public double getXPForPlace(int place) => XpForPlace(place, bingoCountToStopRound);

    /// <summary>
    /// With 5 bingos allowed, lastPlace is 4, so place 2 gets 1500 - 800/4 = 1300 and place 5 gets
    /// 700. With one or none allowed the top value is returned, which also avoids dividing by zero.
    /// </summary>
    internal static double XpForPlace(int place, int bingosAllowed)
    {
        var lastPlace = bingosAllowed - 1;
        if (lastPlace <= 0)
            return XP_TO;
        return XP_TO - Math.Ceiling((place - 1) / (double)lastPlace * (XP_TO - XP_FROM));
    }

    /// <summary>Every seated user not already paid for an all-cards bingo, in seating order.</summary>
    public void payAwards()
    {
        // Paying goes through a copy, because payUsersAward calls the host and a change to the
        // seating would break a loop over _seated.
        _usersScratch.Clear();
        foreach (var user in _seated)
        {
            if (!_allCardsBingoWinners.Contains(user.authKey))
                _usersScratch.Add(user);
        }
        foreach (var user in _usersScratch)
            payUsersAward(user);
        _usersScratch.Clear();
    }

    /// <summary>Adds the user's cards up into the round award, stores it, freezes the room and reports the result.</summary>
    public void payUsersAward(BrokerUser? user)
    {
        // Claims made after an all-cards bingo come here again, and the flag stops them from
        // paying twice.
        if (user is null || user.isBot || _awardsPayed)
            return;
        var award = new BrokerRoundAward { Bet = user.Bet };
        // Leaves the newest ball and ignoreLastBallCount more out of the attention test: 20 balls
        // with 2 ignored give 17, and the floor of 0 covers a round with few balls.
        var attentionBalls = Math.Max(0, droppedBalls.Count - (1 + ignoreLastBallCount));
        var missed = false;
        foreach (var card in user.Cards)
        {
            if (!missed && !card.isBingo())
                missed = card.isMissedCells(droppedBalls, attentionBalls);
            payCardAward(card, award);
        }
        if (!missed)
            award.addRating(ATTENTION_BONUS_XP);
        // Places come first because payBoostersAward reads their count for the jackpot.
        payPlaceAward(user, award);
        payBoostersAward(user, award);

        user.DeltaCredits += award.Credits;
        // Takes the diamond part back out, multiplied as it was in Rating: a Rating of 600 with
        // DiamondAward 50 and MultiplierRating 2 adds 500.
        user.DeltaRating += award.Rating - award.DiamondAward * award.MultiplierRating;
        award.RoundXp = user.DeltaRating;

        // When diamonds are in use, payBoostersAward grants the jackpot instead, so it is not
        // added twice.
        if (user.Bet >= 2 && !_context.Host.Config.jackpotUseDiamonds && award.Places.Count == 4)
            AddJackpot(award, user.Bet);

        user.DeltaCredits = 0;
        user.DeltaRating = 0;
        Users.setUsersAward(user, award);
        Freeze();
        _awardsPayed = true;
        // Reported last, with the award stored and the flag set, so a host callback already finds
        // the round paid.
        saveRoundResult(user, award);
    }

    public static void payCardAward(BrokerCard card, BrokerRoundAward award)
    {
        var cardAward = card.cardAward;
        award.addRating(cardAward.Rating);
        award.Credits += cardAward.Credits;
        award.addItems(cardAward.Items);
        award.CardRewardItem = cardAward.CardRewardItem;
        // A card without a bingo still passes on its rating, credits and items, but no place
        // rating, chest or bingo reward.
        if (!card.isBingo())
            return;
        award.addRating(cardAward.RatingForPlace);
        award.addItem(CHEST_ITEM_ID, 1);
        if (RewardByName("bingo", card.bet) is { } kind)
            award.addBingoReward(kind);
    }

    public void payPlaceAward(BrokerUser user, BrokerRoundAward award) => award.SetPlaces(winners.getUserPlaces(user));

    public void payBoostersAward(BrokerUser user, BrokerRoundAward award)
    {
        if (award.Items.ContainsKey(BrokerPowerUpType.DIAMOND) && user.isUserBuyCards())
        {
            var bet = user.Cards[0].bet;
            if (bet > 1 && _context.Host.Config.jackpotUseDiamonds)
            {
                var diamonds = award.Items[BrokerPowerUpType.DIAMOND];
                if (award.Places.Count == 4)
                {
                    AddJackpot(award, user.Bet);
                    // Four places pay as five diamonds, whatever number was collected.
                    diamonds = 5;
                }
                award.DiamondAward = getDiamondPayoff(bet, diamonds);
                award.addRating(award.DiamondAward);
            }
        }
        // The doublers run after the diamond rating is added, so DoubleXp covers it too.
        var activated = getUsersActivatedPowerUps(user);
        if (activated.Contains(BrokerPowerUpType.DOUBLE_XP))
            award.DoubleXp();
        if (activated.Contains(BrokerPowerUpType.DOUBLE_PAYOUT))
            award.DoublePayout();
    }

    public int getDiamondPayoff(int bet, int diamonds)
    {
        foreach (var entry in diamondPayoffs)
        {
            if (entry.id != bet)
                continue;
            // Payoffs are listed from one diamond up, so 3 diamonds read index 2; a count outside
            // the list pays 0.
            return diamonds < 1 || diamonds > entry.Payoffs.Count ? 0 : entry.Payoffs[diamonds - 1];
        }
        return 0;
    }

    public void saveRoundResult(BrokerUser user, BrokerRoundAward award) =>
        _context.Host.OnRoundResults(new Dictionary<string, object?>
        {
            ["bingoCount"] = user.getBingoCountInRound(),
            ["award"] = award.GetRoundAwardDataVO(),
            ["idRounds"] = roundId,
            ["win"] = award.Credits,
            ["level"] = 0,
            ["ended"] = _context.Now,
        });

    private static void AddJackpot(BrokerRoundAward award, int bet)
    {
        award.addItem(BrokerPowerUpType.JACKPOT, 1);
        if (RewardByName("jackpot", bet) is { } kind)
            award.addJackpotReward(kind);
    }

    /// <summary>
    /// Looked up by name because the numbers skip 5: bet 5 makes "bingo5", which is 6. Callers add
    /// no reward on null.
    /// </summary>
    private static BrokerRewardType? RewardByName(string prefix, int bet) =>
        ConstantsConvert.StringToEnum<BrokerRewardType>(prefix + bet.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
