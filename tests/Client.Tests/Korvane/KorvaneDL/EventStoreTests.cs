/*
 * Tests the on-device event queue, which keeps one file for incoming events and one for the batch
 * being uploaded. Push appends to the in file, Swap turns it into the out file, Read returns that
 * batch, and ClearOut drops it once it is done. The names of the two files live in the stored
 * prefs, so a new store on the same folder picks up where the last one stopped. Damage and
 * WholeRecords know the record format, a four-byte little-endian length followed by UTF-8 text,
 * and work on the files without the store.
 */
using System.Buffers.Binary;
using Client.Tests.Korvane.Fixtures;
using KorvaneDL;
using Platform.Storage;

namespace Client.Tests.Korvane.KorvaneDL;

[Collection("Host")]
public sealed class EventStoreTests : IDisposable
{
    readonly TempDataFolder _folder = new();

    /// <summary>
    /// The prefs outlive a store, so names left by another test would point this one at the wrong
    /// files. Both keys are removed before and after each test.
    /// </summary>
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

    /// <summary>
    /// The first three events are swapped out but never cleared, and the last two wait in the in
    /// file. A second store has to find both groups and keep them apart.
    /// </summary>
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
        // Swap refuses while the out file still holds a batch, because replacing it would lose
        // events that were not confirmed. It works again after ClearOut.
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
        // With its four-byte length the filler's record ends six bytes short of the limit. A
        // six-byte text is then refused and a five-byte one accepted.
        var filler = new string('x', EventStore.MaxFileSizeBytes - 6 - 4);
        Assert.True(store.Push(filler));

        Assert.False(store.Push("123456"));
        Assert.True(store.Push("12345"));
    }

    [Fact]
    public void What_stands_on_disk_is_whole_records_after_every_event_so_a_killed_process_leaves_no_torn_one()
    {
        var store = new EventStore(_folder.Path);
        var inFile = Path.Combine(_folder.Path, StoredPrefs.GetString(EventStore.InFileKey));

        for (var i = 0; i < 20; i++)
        {
            // Each text is 916 or 917 bytes, so twenty of them are enough to reach the disk in
            // several writes while the store is still open.
            Assert.True(store.Push("{\"n\":" + i + ",\"pad\":\"" + new string('x', 900) + "\"}"));
            Assert.NotNull(WholeRecords(inFile));
        }

        // Events may still sit in a buffer at this point, so the file holds some of the twenty.
        // Disposing the store must bring the rest to disk.
        Assert.InRange(WholeRecords(inFile)!.Count, 4, 20);
        store.Dispose();
        Assert.Equal(20, WholeRecords(inFile)!.Count);
    }

    public static TheoryData<string, string> Damages => new()
    {
        { "out", "a zero length" },
        { "out", "a record cut short" },
        { "out", "a length cut short" },
        { "out", "a length beyond the limit" },
        { "in", "a record cut short" },
        { "in", "a zero length" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_keeps_its_events_before_the_damage_and_is_kept_aside_whole(string which, string damage)
    {
        var store = new EventStore(_folder.Path);
        // After this sequence the out file holds a and the in file holds b, so either one can be
        // damaged behind a good record.
        store.Push("{\"a\":1}");
        store.Swap();
        store.Push("{\"b\":2}");
        store.Dispose();
        // The path comes from the prefs, since a swap can change which name belongs to which file.
        var damaged = Path.Combine(_folder.Path, StoredPrefs.GetString(which == "out" ? EventStore.OutFileKey : EventStore.InFileKey));
        var bytes = File.ReadAllBytes(damaged).Concat(Damage(damage)).ToArray();
        File.WriteAllBytes(damaged, bytes);

        var again = new EventStore(_folder.Path);

        // The copy set aside holds the good record and the damage byte for byte, while the store
        // carries on with the good events only.
        Assert.Equal(bytes, File.ReadAllBytes(damaged + EventStore.DamagedSuffix));
        Assert.Equal(["{\"a\":1}"], again.Read());
        again.ClearOut();
        again.Push("{\"c\":3}");
        Assert.True(again.Swap());
        // When the in file was the damaged one, c must follow b directly. Appended behind the
        // broken bytes it could not be read back.
        Assert.Equal(["{\"b\":2}", "{\"c\":3}"], again.Read());
        again.Dispose();
        Assert.NotNull(WholeRecords(damaged));
    }

    [Theory]
    [InlineData("/tmp/elsewhere")]
    [InlineData("../A")]
    [InlineData("..")]
    [InlineData("sub/A")]
    [InlineData("sub\\A")]
    [InlineData("")]
    public void A_stored_file_name_that_leads_out_of_the_folder_is_ignored_and_its_file_left_alone(string stored)
    {
        var outside = Path.Combine(_folder.Path, "outside");
        Directory.CreateDirectory(outside);
        var queue = Path.Combine(_folder.Path, "queue");
        // The absolute case only marks the kind of path; it is replaced by a file inside the
        // test's own folder. The others resolve against the queue folder, so "../A" becomes a file
        // A beside it.
        var victim = stored.StartsWith('/') ? Path.Combine(outside, "victim") : Path.GetFullPath(Path.Combine(queue, stored));
        // A name such as ".." resolves to an existing directory, where no file can be placed, so
        // that case checks only the fallback to A.
        if (stored.Length > 0 && !Directory.Exists(victim))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(victim)!);
            File.WriteAllText(victim, "not the store's");
        }
        StoredPrefs.SetString(EventStore.InFileKey, stored.StartsWith('/') ? victim : stored);

        var store = new EventStore(queue);
        store.Push("{\"a\":1}");
        store.Dispose();

        Assert.Equal("A", StoredPrefs.GetString(EventStore.InFileKey));
        Assert.Equal(["{\"a\":1}"], WholeRecords(Path.Combine(queue, "A")));
        if (File.Exists(victim))
            Assert.Equal("not the store's", File.ReadAllText(victim));
        // A file outside the queue must not be treated as a damaged store either, so no copy of it
        // may appear anywhere below the folder.
        Assert.Empty(Directory.EnumerateFiles(_folder.Path, "*" + EventStore.DamagedSuffix, SearchOption.AllDirectories));
    }

    /// <summary>
    /// With one name for both, the incoming events and the batch being uploaded would share a file,
    /// and clearing one would clear the other.
    /// </summary>
    [Fact]
    public void Both_files_stored_under_one_name_fall_back_to_the_two_default_names()
    {
        StoredPrefs.SetString(EventStore.InFileKey, "B");
        StoredPrefs.SetString(EventStore.OutFileKey, "B");

        var store = new EventStore(_folder.Path);

        Assert.Equal("A", StoredPrefs.GetString(EventStore.InFileKey));
        Assert.Equal("B", StoredPrefs.GetString(EventStore.OutFileKey));
        store.Dispose();
    }

    /// <summary>
    /// Returns the bytes to append after the good records. The cut record announces 40 bytes but
    /// brings 7, the cut length has two of its four bytes, and the default leaves the length at
    /// zero.
    /// </summary>
    static byte[] Damage(string damage)
    {
        var length = new byte[4];
        switch (damage)
        {
            case "a record cut short":
                BinaryPrimitives.WriteInt32LittleEndian(length, 40);
                return [.. length, .. "{\"cut\":"u8];
            case "a length cut short":
                return [7, 0];
            case "a length beyond the limit":
                BinaryPrimitives.WriteInt32LittleEndian(length, EventStore.MaxFileSizeBytes);
                return length;
            default:
                return length;
        }
    }

    /// <summary>The events of a store file as it stands on disk; none when a record in it is torn.</summary>
    static List<string>? WholeRecords(string path)
    {
        // A missing file counts as empty and gives an empty list, so null is left to mean a torn
        // record.
        var bytes = File.Exists(path) ? File.ReadAllBytes(path).AsSpan() : [];
        var events = new List<string>();
        while (bytes.Length > 0)
        {
            // Fewer than four bytes cannot hold a length, and a length must be at least 1 and fit
            // in what is left. For a seven-byte text the record takes 11 bytes, and the loop moves
            // on by that much.
            if (bytes.Length < 4 || BinaryPrimitives.ReadInt32LittleEndian(bytes) is var length && (length < 1 || bytes.Length - 4 < length))
                return null;
            events.Add(System.Text.Encoding.UTF8.GetString(bytes.Slice(4, length)));
            bytes = bytes[(4 + length)..];
        }
        return events;
    }
}
