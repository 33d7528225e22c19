/*
 * Carries the room server's settings as plain data: BingoBrokerService loads the record,
 * BingoBrokerHost holds it, and OverrideSettings swaps the whole record.
 */
using Korvane.Services;

namespace Korvane.BingoBroker;

/// <summary>
/// The room settings in force. Rooms and cards copy what they need when they are created;
/// a replacement record only affects rooms and cards made afterwards.
/// </summary>
public sealed class BingoBrokerConfig : ServiceConfig
{
    public int BallsCount;
    public string CardSize = "";
    public int CardsLowerLimit;
    public int CardsUpperLimit;
    public int CardsLowerLimitMin;
    public int CardsLowerLimitMax;
    public int CardsUpperLimitMin;
    public int CardsUpperLimitMax;
    public int MaxCardsCountForUser;
    public double BingoRate;
    public int ChargingUpperLimit;
    public int CoolingTimeout;
    /// <summary>
    /// BingoLinePattern.Compile looks up ids 0 to Count - 1, so with three lines an id of 3 is
    /// never found.
    /// </summary>
    public List<BingoLinesData> BingoLines = [];
    /// <summary>
    /// In milliseconds: BrokerBots divides the room's value by 1000 to get seconds.
    /// </summary>
    public int NextBallTimeout;
    public int StartRoundTimeout;
    public int CellBaseCharge;
    public int BallsPerTime;
    public int AdditionalTime;
    public List<RubyPayoffsData> RubyPayoffs = [];
    public int additionalTimeForEnter;
    public bool botUseTotalWinRate;
    /// <summary>
    /// A ratio, not a figure out of 100: at 1.5, ten cards of everyone else call for 15 bot cards.
    /// </summary>
    public double botCardsPercentage;
    public string botCanCatchBingoLimits = "";
    public string botCanCatchBingoLimitsMin = "";
    public string botCanCatchBingoLimitsMax = "";
    public WheelSectorData[] WheelConfig = [];
    public int CardPrice;
    public int CelLXp;
    public int BingoChestsOnCard;
    public int FirstBallDropTimeout;
    public float BadBingoTimeout;
    public bool testMode;
    public bool jackpotUseDiamonds;
    public int BetsAvailableLevel;
    public int CollectionDropRate = 4;
    public List<BrokerItemType> AvailableBoosterTypes = [];
    public List<BrokerItemType> SingleUsageBoosterTypes = [];
}
