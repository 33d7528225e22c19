/*
 * Reports a finished round by unpacking the notice's bingos, XP and used boosters into the
 * service's update call.
 */
using Engine.Http.Impl;

namespace NationsRank;

public sealed class NationsRankUpdateUserRequestCommand : RequestCommand<NationsRankApiService, NationsRankUpdateUserNotice>
{
    protected override void Send(NationsRankApiService service, NationsRankUpdateUserNotice notice) =>
        service.UpdateUser(notice.Bingos, notice.Xp, notice.UsedBoosters);
}
