/*
 * Drives the loading progress extension through notices and checks both the stored progress and
 * the values published on change. The constructor installs the extension and subscribes before a
 * test sends a milestone, so _published holds the whole sequence. Time moves only when a test
 * calls RunFor on the host.
 */
using Client.Tests.Engine.Http;
using Engine.Loading.API;
using Engine.Loading.Impl;

namespace Client.Tests.Engine.Loading;

[Collection("Host")]
public sealed class LoadingProgressTests : IDisposable
{
    readonly LinkHost _link = new(provider: new RecordingProvider());
    readonly List<float> _published = [];

    public LoadingProgressTests()
    {
        _link.Core.InstallExtension(new LoadingProgressExtension());
        _link.Core.AddNoticeHandler(LoadingNoticeKey.LoadingProgressChanged, new Action<float>(_published.Add));
    }

    ILoadingProgressProxy Progress => _link.Core.RetrieveProxy<ILoadingProgressProxy>(typeof(ILoadingProgressProxy))!;

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// A zero leaves that side alone: (0.6, 0) sets progress only, (0, 0.85) sets the ceiling only.
    /// </summary>
    void Milestone(float progress, float limit) =>
        _link.Core.SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(progress, limit));

    [Fact]
    public void A_ceiling_alone_keeps_the_progress_and_the_simulation_creeps_to_the_last_step_below_it()
    {
        Milestone(0.6f, 0);
        Milestone(0, 0.85f);
        Assert.Equal(0.6f, Progress.Progress);

        _link.Host.RunFor(5);

        Assert.True(Progress.IsActive);
        // The creep stops less than or exactly one step short of 0.85 and must not reach it, which
        // the strict comparison below adds.
        Assert.InRange(Progress.Progress, 0.85f - LoadingProgressProxy.ProgressStep, 0.85f);
        Assert.True(Progress.Progress < 0.85f);
        Assert.All(_published.Zip(_published.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
    }

    [Fact]
    public void Progress_1_stops_the_simulation_it_has_just_started_and_is_published_once()
    {
        Milestone(1, 0);
        _link.Host.RunFor(1);

        Assert.False(Progress.IsActive);
        Assert.Equal([1f], _published);
    }

    [Fact]
    public void A_lower_progress_changes_nothing_and_a_ceiling_below_the_progress_halts_the_advance()
    {
        Milestone(0.9f, 0);
        // 0.5 is below the stored 0.9 and is ignored; the ceiling of 0.7 is also below it, so a
        // second of running publishes nothing more.
        Milestone(0.5f, 0.7f);
        _link.Host.RunFor(1);

        Assert.Equal(0.9f, Progress.Progress);
        Assert.Equal([0.9f], _published);
    }

    [Fact]
    public void The_stored_progress_keeps_its_precision_and_the_notice_carries_three_decimals()
    {
        Progress.Progress = 0.6049999f;

        Assert.Equal(0.6049999f, Progress.Progress);
        Assert.Equal([0.605f], _published);
    }
}
