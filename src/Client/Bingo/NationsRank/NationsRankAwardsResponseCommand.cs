using Engine.Http.Impl;

namespace NationsRank;

/// <summary>Parses the awards reply, then lets the period-end popup chooser look at the awards.</summary>
public sealed class NationsRankAwardsResponseCommand : ResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        SendNotice(NationsRankNoticeKey.ParseAwards, body);
        SendNotice(NationsRankNoticeKey.TryToShowCountryWorldEndReward);
    }
}
