using Framework;

namespace NationsRank;

public sealed class NationsRankUpdateUserRequestCommand : Command, ICustomCommand<NationsRankUpdateUserNotice>
{
    public void Execute(NationsRankUpdateUserNotice notice) => GetProxy<NationsRankApiService>()?.UpdateUser(notice.Bingos, notice.Xp, notice.UsedBoosters);
}
