using BingoGame.API;
using BingoGame.Impl;
using Framework;
using Korvane.BingoBroker;
using Project.UI;

namespace Broker.Impl;

/// <summary>The room server's award becomes the round model's award and opens the rewards screen.</summary>
public sealed class GetUserAwardResponseCommand : Command, ICustomCommand<RoundAwardDataVO>
{
    public void Execute(RoundAwardDataVO award)
    {
        var record = ToRoundAward(award);
        if (GetProxy<RoomStateProxy>() is { } roomState)
            roomState.RoundAward = record;
        SendNotice(ProjectUINoticeKey.ShowRewards, record);
    }

    public static RoundAwardData ToRoundAward(RoundAwardDataVO award) => new()
    {
        Rating = ServerValue.Round(award.Rating),
        RatingForPlace = ServerValue.Round(award.RatingForPlace),
        Credits = award.Credits,
        Items = award.Items?.ToDictionary(item => (BoosterType)item.Key, item => item.Value) ?? [],
        Places = [.. award.Places ?? []],
        WheelBonus = award.WheelAward?.Where(sector => sector.Count > 0)
            .Select(sector => sector.First())
            .Select(sector => new KeyValuePair<string, int>(sector.Key, ServerValue.ToInt32(sector.Value)))
            .ToList(),
        DiamondAward = ServerValue.Round(award.DiamondAward),
        RoundXp = ServerValue.Round(award.RoundXp),
    };
}
