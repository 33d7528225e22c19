using LocalServer.Protocol;

namespace LocalServer.Tests;

/// <summary>The replay cache stays bounded: when full it drops the expired answers first, then the oldest.</summary>
public sealed class ReplayCacheTests
{
    static readonly ActionResult Answer = ActionResult.Text("{}");

    [Fact]
    public void A_full_cache_drops_the_oldest_answer_and_all_expired_ones_before_that()
    {
        var cache = new ReplayCache(capacity: 2);
        cache.Keep("a", Answer, now: 0);
        cache.Keep("b", Answer, now: 10);
        cache.Keep("c", Answer, now: 20);

        Assert.Equal([false, true, true], new[] { "a", "b", "c" }.Select(k => cache.Find(k, now: 30) is not null));

        cache.Keep("d", Answer, now: 135);

        Assert.Equal([false, true, true], new[] { "b", "c", "d" }.Select(k => cache.Find(k, now: 135) is not null));
    }
}
