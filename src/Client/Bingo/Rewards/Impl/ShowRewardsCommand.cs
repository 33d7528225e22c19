/*
 * Turns a round's award into a visible rewards scene through a fixed chain of notices: the
 * extension is installed before the parse notice goes out, and the scene is shown only after that
 * notice.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine.UI.API;
using Framework;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>Installs the rewards feature, runs the award parsers and opens the rewards scene over closed popups.</summary>
public sealed class ShowRewardsCommand : Command, ICustomCommand<RoundAwardData>
{
    const string RewardsScene = "Rewards";
    const string RewardsRoundInfoScene = "RewardsRoundInfo";

    public void Execute(RoundAwardData notice)
    {
        InstallExtension(new RewardsExtension());
        SendNotice(RewardsNoticeKey.ParseAward, notice);
        // Without a room state the answer is false, so the plain Rewards scene is the fallback.
        var doublePayout = GetProxy<RoomStateProxy>()?.ActivatedBoosters.Contains(BoosterType.DoublePayout) ?? false;
        SendNotice(UINoticeKey.ShowScene, doublePayout ? RewardsRoundInfoScene : RewardsScene);
        SendNotice(UINoticeKey.HideAllPopups, true);
        SendNotice(UINoticeKey.HideAllPopups, false);
    }
}
