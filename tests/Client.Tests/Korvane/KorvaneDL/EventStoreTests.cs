using System.Buffers.Binary;
using Client.Tests.Korvane.Fixtures;
using KorvaneDL;
using Platform.Storage;

namespace Client.Tests.Korvane.KorvaneDL;

[Collection("Host")]
public sealed class EventStoreTests : IDisposable
{
    readonly TempDataFolder _folder = new();

    public EventStoreTests()
    {
        StoredPrefs.DeleteKey(EventStore.InFileKey);
        StoredPrefs.DeleteKey(EventStore.OutFileKey);
    }

    public void Dispose()
    {
        StoredPrefs.DeleteKey(EventStore.InFileKey);
        StoredPrefs.DeleteKey(EventStore.OutFileKey);
        _folder.Dispose();
    }

    [Fact]
    public void A_batch_being_uploaded_and_the_events_after_it_survive_the_end_of_the_process()
    {
        var store = new EventStore(_folder.Path);
        foreach (var text in new[] { "{\"a\":1}", "{\"b\":2}", "{\"c\":3}" })
            Assert.True(store.Push(text));
        Assert.True(store.Swap());
        store.Push("{\"d\":4}");
        store.Push("{\"e\":5}");
        store.FlushBuffers();
        store.Dispose();

        var again = new EventStore(_folder.Path);

        Assert.Equal(["{\"a\":1}", "{\"b\":2}", "{\"c\":3}"], again.Read());
        Assert.False(again.Swap());
        again.ClearOut();
        Assert.True(again.Swap());
        Assert.Equal(["{\"d\":4}", "{\"e\":5}"], again.Read());
        again.Dispose();
    }

    [Fact]
    public void An_in_file_short_of_the_limit_takes_only_an_event_that_still_fits()
    {
        var store = new EventStore(null);
        var filler = new string('x', EventStore.MaxFileSizeBytes - 6 - 4);
        Assert.True(store.Push(filler));

        Assert.False(store.Push("123456"));
        Assert.True(store.Push("12345"));
    }

    [Fact]
    public void A_record_with_a_zero_length_empties_the_out_file_and_keeps_what_came_before()
    {
        var store = new EventStore(_folder.Path);
        store.Push("{\"a\":1}");
        store.Swap();
        store.Dispose();
        var outFile = Path.Combine(_folder.Path, StoredPrefs.GetString(EventStore.OutFileKey));
        using (var file = new FileStream(outFile, FileMode.Append))
        {
            Span<byte> zero = stackalloc byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(zero, 0);
            file.Write(zero);
        }

        var again = new EventStore(_folder.Path);

        Assert.Equal(["{\"a\":1}"], again.Read());
        Assert.Empty(again.Read());
        Assert.True(again.IsEmpty);
        again.Dispose();
    }
}
