using Engine.Utils;
using Korvane.BingoBroker;
using Korvane.DropTables;
using Korvane.Gameplay;
using Platform;
using Platform.Headless;
using Platform.Hosting;

namespace Client.Tests.Engine.Utils;

/// <summary>A session's seed replays every generator the session makes; without one each session draws its own.</summary>
[Collection("Host")]
public sealed class SessionSeedTests
{
    static uint[] Draws(int? seed)
    {
        using var host = HeadlessHost.Create(new HostOptions { DataRoot = Directory.CreateTempSubdirectory("seed-").FullName, Seed = seed });
        // Nothing is reset by hand: the shared generator starts again from the seed of the host that started.
        var broker = BrokerEnvironment.Device();
        var table = new GenericLootDropTable<GenericLootDropItem>();
        var sounds = new UniqueRandomRange(0, 1000);
        return
        [
            (uint)RandomUtil.Random(0, int.MaxValue), (uint)RandomUtil.RandomWithoutLock(0, int.MaxValue), broker.Random.NextUInt(), broker.BotRandom.NextUInt(),
            table.Random.NextUInt(), (uint)sounds.GetUniqueRandom(), EngineRandom.Source.NextUInt(),
        ];
    }

    [Fact]
    public void The_same_seed_replays_the_draws_another_seed_or_none_draws_others()
    {
        var first = Draws(7);

        Assert.Equal(first, Draws(7));
        Assert.NotEqual(first, Draws(8));
        Assert.NotEqual(Draws(null).Take(6), Draws(null).Take(6));
        // The engine's draws too (a holiday game's die): an unseeded session rolls afresh.
        Assert.NotEqual(Draws(null)[^1], Draws(null)[^1]);
    }
}
