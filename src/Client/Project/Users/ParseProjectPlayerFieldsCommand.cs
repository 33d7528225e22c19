/*
 * Copies single values of a player answer into the game's component, one line for each server key.
 * Each helper takes the raw dictionary, a key and a setter, so the lines do not depend on one
 * another or on their order. Structured data such as boosters, quests and collections is read by
 * other commands of the same chain.
 */
using Chat;
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

/// <summary>Fills the game's counters, times and switches of the player.</summary>
public sealed class ParseProjectPlayerFieldsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    /// <summary>
    /// The keys must match the server's spelling, which differs from the property names in places:
    /// "payerCardsLayout" fills CardsLayout and "buyedCardsCount" fills BoughtCardsCount.
    /// </summary>
    public void Execute(RawUserDataNotice notice)
    {
        var raw = notice.RawData;
        var game = notice.UserData.GetComponent<ProjectPlayerDataComponent>();
        if (game == null)
            return;
        TimePoint(raw, "lastDailyBonusTime", v => game.LastDailyBonusTime = v);
        // The server names this bonus by its three hours; the client holds it as the hourly bonus.
        TimePoint(raw, "last3HoursBonusTime", v => game.LastHourlyBonusTime = v);
        // Goes to the game's own copy of the time, not to the engine's property of the same name.
        TimePoint(raw, "lastTicketsGiftCollectTime", v => game.LastTicketsGiftCollectTime = v);
        Enum<CardsLayout>(raw, "payerCardsLayout", v => game.CardsLayout = v);
        TimePoint(raw, "lastBoostersGiftCollectTime", v => game.LastBoostersGiftCollectTime = v);
        Whole(raw, "playedRoundsCountPerDay", v => game.PlayedRoundsCountPerDay = v);
        Enum<ChatFontSize>(raw, "chatFont", v => game.ChatFont = v);
        TimePoint(raw, "lastFreePackTime", v => game.LastFreePackTime = v);
        Whole(raw, "currentDauber", v => game.CurrentDauber = v);
        Whole(raw, "hallId", v => game.HallId = v);
        Whole(raw, "buyedCardsCount", v => game.BoughtCardsCount = v);
        Whole(raw, "bingoCount", v => game.BingoCount = v);
        // "stars" fills StarsCount, while "currentStars" further down fills CurrentStars; the two
        // are separate values.
        Whole(raw, "stars", v => game.StarsCount = v);
        Flag(raw, "showPatterns", v => game.ShowPatterns = v);
        Whole(raw, "noobRoundsCount", v => game.NoobRoundsCount = v);
        Whole(raw, "roundCount", v => game.RoundCount = v);
        Whole(raw, "usedBoostersCount", v => game.UsedBoostersCount = v);
        Flag(raw, "needShowReturnPromo", v => game.NeedShowReturnPromo = v);
        Whole(raw, "currentStars", v => game.CurrentStars = v);
        Whole(raw, "awardedStars", v => game.AwardedStars = v);
    }
}
