/*
 * Exercises the file providers one by one on a temporary folder: JSON, single binary record,
 * binary list and cached asset. Most tests write through a provider and read back through it, and
 * some put raw text or a cut-off file on disk to see what a damaged file yields. Failure is
 * expected as a false or null result, not as an exception. FailingStream stands in for a full disk
 * by way of the OpenTemporaryFile hook.
 */
using Engine.LocalStorage.Impl;

namespace Client.Tests.Engine.LocalStorage;

public sealed class FileProviderTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JsonRecordRoundTripsPlainAndPacked(bool compress)
    {
        var provider = new JsonProvider(_folder.Path, "r.json");
        var record = new SampleRecord { Name = "Français 日本語", Count = 7 };

        Assert.True(provider.Write(record, compress));

        var text = File.ReadAllText(provider.FilePath!);
        if (compress)
            Assert.Matches("^[A-Za-z0-9+/]+=*$", text);
        else
            Assert.Equal("{\"Name\":\"Français 日本語\",\"Count\":7}", text);
        Assert.Equal(record, provider.Read<SampleRecord>());
    }

    /// <summary>
    /// The first two rows are valid JSON apart from this rule: whitespace before the opening brace
    /// is enough to make the file unreadable. A bare number or null parses too but is no record.
    /// </summary>
    [Theory]
    [InlineData(" {\"Name\":\"a\"}")]
    [InlineData("\n{\"Name\":\"a\"}")]
    [InlineData("42")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("{\"Name\":\"trunc")]
    public void UnreadableJsonGivesNone(string content)
    {
        File.WriteAllText(_folder.File("r.json"), content);

        Assert.Null(new JsonProvider(_folder.Path, "r.json").Read<SampleRecord>());
    }

    [Fact]
    public void MissingFileReadsAsNone()
    {
        Assert.Null(new JsonProvider(_folder.Path, "none.json").Read<SampleRecord>());
        Assert.Null(new BinaryDataProvider(_folder.Path, "none.bin").Read<SampleRecord>());
        Assert.Null(new BinaryDataListProvider(_folder.Path, "none.binl").Read<List<SampleRecord>>());
    }

    [Fact]
    public void AWriteThatFailsHalfWayLeavesTheOldFileWholeAndNoTemporaryFile()
    {
        var provider = new JsonProvider(_folder.Path, "r.json");
        Assert.True(provider.Write(new SampleRecord { Name = "old", Count = 1 }));
        var before = File.ReadAllText(provider.FilePath!);
        // The new record holds 200 letters, so the limit of 10 bytes is hit in the middle of it.
        // CreateNew would throw if a temporary file of that name already existed.
        provider.OpenTemporaryFile = path => new FailingStream(new FileStream(path, FileMode.CreateNew), failAfterBytes: 10);

        Assert.False(provider.Write(new SampleRecord { Name = new string('x', 200), Count = 2 }));

        Assert.Equal(before, File.ReadAllText(provider.FilePath!));
        // r.json being the only file shows that the half-written temporary file was removed as
        // well.
        Assert.Equal(["r.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void SingleRecordFileRoundTripsAndRefusesAnotherType()
    {
        var provider = new BinaryDataProvider(_folder.Path, "r.bin");
        Assert.True(provider.Write(new SampleRecord { Name = "a", Count = 1 }));
        // A second write replaces the first record here, while the list provider below appends.
        Assert.True(provider.Write(new SampleRecord { Name = "b", Count = 2 }));

        Assert.Equal(new SampleRecord { Name = "b", Count = 2 }, provider.Read<SampleRecord>());
        // The file holds a SampleRecord, so asking for another type gives null instead of a failed
        // cast.
        Assert.Null(provider.Read<Uri>());
    }

    [Fact]
    public void ListFileAppendsOneMemberPerRecordInOrder()
    {
        var provider = new BinaryDataListProvider(_folder.Path, "r.binl");
        for (var i = 1; i <= 3; i++)
            Assert.True(provider.Write(new SampleRecord { Name = "n" + i, Count = i }));

        var list = provider.Read<List<SampleRecord>>();

        Assert.Equal([1, 2, 3], list!.Select(r => r.Count));
        // A list file is read only as a list; asking for the element type gives null.
        Assert.Null(provider.Read<SampleRecord>());
    }

    [Fact]
    public void ListFileCutShortKeepsTheRecordsBeforeTheCut()
    {
        var provider = new BinaryDataListProvider(_folder.Path, "r.binl");
        provider.Write(new SampleRecord { Name = "first", Count = 1 });
        var firstLength = new FileInfo(provider.FilePath!).Length;
        provider.Write(new SampleRecord { Name = "second", Count = 2 });
        // Keeps the whole first record and 12 bytes after it, so the cut falls inside the second.
        // The file is closed before the provider reads it.
        using (var file = new FileStream(provider.FilePath!, FileMode.Open))
            file.SetLength(firstLength + 12);

        var list = provider.Read<List<SampleRecord>>();

        Assert.Equal(["first"], list!.Select(r => r.Name));
    }

    [Fact]
    public void CopyDeleteAndDispose()
    {
        var source = new JsonProvider(_folder.Path, "a.json");
        var target = new JsonProvider(_folder.Path, "b.json");
        source.Write(new SampleRecord { Name = "new" });
        target.Write(new SampleRecord { Name = "old" });

        Assert.True(source.CopyTo(target));
        Assert.Equal("new", target.Read<SampleRecord>()!.Name);

        Assert.True(source.Delete());
        // Deleting a file that is already gone counts as success.
        Assert.True(source.Delete());
        Assert.False(source.Exists());
        // Copying from a missing source fails and must leave the target's content untouched.
        Assert.False(source.CopyTo(target));
        Assert.Equal("new", target.Read<SampleRecord>()!.Name);

        target.Dispose();
        // After disposal the provider no longer points at a file, so path and location are both
        // null.
        Assert.Null(target.FilePath);
        Assert.Equal((null, null), target.Location);
    }

    [Fact]
    public void ACachedAssetIsReadThroughItsReader()
    {
        var provider = new CacheableAssetProvider(_folder.Path, "a1b2");
        Assert.Null(provider.Read(new JsonReader()));

        Assert.True(provider.Write("{\"hall\":[1,2]}"u8.ToArray()));
        var tree = (Dictionary<string, object?>)provider.Read(new JsonReader())!;
        // JsonReader gives an untyped tree: whole numbers come as long and arrays as List of
        // object, hence the casts.
        Assert.Equal([1L, 2L], (List<object?>)tree["hall"]!);

        // The write does not check the bytes, so broken JSON is stored and shows up only when the
        // reader returns null. Empty content, by contrast, is refused at the write.
        Assert.True(provider.Write("{broken"u8.ToArray()));
        Assert.Null(provider.Read(new JsonReader()));
        Assert.False(provider.Write([]));
    }

    sealed class FailingStream(Stream inner, int failAfterBytes) : Stream
    {
        int _written;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        /// <summary>
        /// Hands over to the span overload, so both ways of writing count against the same limit.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // With a limit of 10 and a first write of 200 bytes, 10 go through and the exception
            // follows. From then on allowed is 0, and another non-empty write throws at once.
            var allowed = Math.Min(buffer.Length, failAfterBytes - _written);
            inner.Write(buffer[..allowed]);
            _written += allowed;
            if (allowed < buffer.Length)
                throw new IOException("No space left on device");
        }

        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // Closes the real file, whose handle would otherwise stay open while the provider
            // tries to remove it.
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
