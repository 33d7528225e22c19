/*
 * Names the holiday quests and passes their progress to the holiday service, with UseOf choosing
 * the quest that belongs to one kind of booster.
 */
using BingoGame.API;
using Korvane.Services;

namespace BingoGame.Impl;

/// <summary>Adds holiday quest progress when a holiday service is there.</summary>
public static class HolidayQuests
{
    /// <summary>
    /// These ids reach the service unchanged, so altering one alters which quest is counted.
    /// </summary>
    public const string Mark = "mark";
    public const string Jackpot = "jackpot";
    public const string UseBoosters = "use_boosters";
    public const string Rounds = "rounds";
    public const string Xp = "xp";
    public const string Bingo = "bingo";
    public const string CollectRuby = "collect_ruby";

    /// <summary>
    /// Takes no null id, so a caller using UseOf has to drop the null it returns for boosters
    /// without a quest.
    /// </summary>
    public static void Add(string questId, int amount = 1) =>
        ServiceLocator.Get<IHolidayQuestProgress>(true)?.AddQuestProgressSync(questId, amount);

    /// <summary>The quest a booster's use counts for, or none.</summary>
    public static string? UseOf(BoosterType booster) => booster switch
    {
        BoosterType.SingleDaub => "use_single_daub",
        BoosterType.DoubleDaub => "use_double_daub",
        BoosterType.GiftBox => "use_gift_box",
        BoosterType.InstantWin => "use_instant_win",
        BoosterType.DoublePayout => "use_double_payout",
        BoosterType.DoubleXp => "use_double_xp",
        _ => null,
    };
}
