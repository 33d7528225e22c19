/*
 * Checks when EmulateResponseCommand goes on to claim an episode award. The command takes its
 * decision from two places: the rewards screen's state held in UIStateProxy and the error in the
 * HTTP response. Each case stores the state, sends the response notice and looks at the claim
 * requests gathered by the handler.
 */
using Broker.Impl;
using Engine.Http.API;
using Engine.UI.Impl;
using Project.Application;
using Project.UI;
using Rewards.API;

namespace Client.Tests.Bingo.BrokerGateway;

/// <summary>The "emulate" answer claims a completed episode only in the fast rewards mode.</summary>
[Collection("Host")]
public sealed class EmulateAnswerTests : IDisposable
{
    static readonly LayeredAwardData Completion = new(0, 0, 0, new AwardData(0, 0, "pack_a"));

    readonly RoundCoreHost _host = new();
    readonly List<string?> _claims = [];

    public EmulateAnswerTests()
    {
        _host.Core.RegisterProxy(typeof(UIStateProxy), new UIStateProxy());
        _host.Core.BindCommand<EmulateResponseCommand, HttpResponse>(ProjectGameApiConfig.Emulate.ResponseNoticeKey);
        _host.Core.AddNoticeHandler(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey, new Action<string?>(_claims.Add));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first row meets all three conditions; each of the others breaks exactly one, so a
    /// dropped condition fails its own row.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool> Cases => new()
    {
        // fast mode, completion award, server error -> claimed
        { true, true, false, true },
        { false, true, false, false },
        { true, false, false, false },
        { true, true, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_a_fast_reward_with_a_completion_award_is_claimed(bool fast, bool completed, bool refused, bool claimed)
    {
        // A default AwardData stands for an episode that is not complete. The collection code is
        // set in every case, so the code alone must not cause a claim.
        var rewards = new RewardsData { IsFastReward = fast, CollectionData = new RewardsCollectionData { CollectionCode = "ep_3", ItemId = 12, AwardData = completed ? Completion : default } };
        // The state has to be stored before the response is sent, because the command reads it
        // while handling the notice.
        _host.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.SetComponentState(UIComponentConfig.Rewards, rewards);

        _host.Core.SendNotice(ProjectGameApiConfig.Emulate.ResponseNoticeKey, new HttpResponse("{}", 200, false)
        {
            Body = [],
            Error = refused ? new ErrorData("emulate", "0040", "refused", "") : default,
        });

        Assert.Equal(claimed ? ["ep_3"] : [], _claims);
    }
}
