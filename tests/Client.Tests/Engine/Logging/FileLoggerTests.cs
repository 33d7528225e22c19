/*
 * Exercises FileLogger on real files in a temporary cache folder made for each test, and
 * MemoryLogger without files. TryValidate prepares the log files and returns the logger, or null
 * when it cannot; WriteLine then hands chunks over. ReadAllLogs returns the stored text once the
 * chunks handed over before it are written, so tests call it before they look into the files, even
 * where they ignore its result.
 */
using Engine;
using Engine.Utils;

namespace Client.Tests.Engine.Logging;

[Collection("Host")]
public sealed class FileLoggerTests : IDisposable
{
    readonly string _cache = Directory.CreateTempSubdirectory("logs-").FullName;

    string Folder => Path.Combine(_cache, "Logs");

    string Current => Path.Combine(Folder, "current.log");

    string Previous => Path.Combine(Folder, "previous.log");

    public void Dispose() => Directory.Delete(_cache, recursive: true);

    [Fact]
    public void The_first_start_creates_an_empty_current_file_and_no_previous_one()
    {
        var logger = new FileLogger(_cache);

        Assert.Same(logger, logger.TryValidate());
        Assert.Equal(0, new FileInfo(Current).Length);
        Assert.False(File.Exists(Previous));
    }

    /// <summary>
    /// The limit is 131072 bytes: a current file of that size is appended to the previous one,
    /// while one byte more replaces it. Without a previous file the current one simply takes its
    /// place.
    /// </summary>
    [Theory]
    [InlineData(131072, true, "old|last")]
    [InlineData(131073, true, "last")]
    [InlineData(10, false, "last")]
    public void At_start_the_last_current_file_moves_into_the_previous_one(int currentSize, bool previousExists, string expected)
    {
        Directory.CreateDirectory(Folder);
        if (previousExists)
            File.WriteAllText(Previous, "old|");
        // Dots fill the file to the exact size, "last" being 4 bytes of it, and are trimmed off
        // again before the comparison.
        File.WriteAllText(Current, "last" + new string('.', currentSize - 4));

        new FileLogger(_cache).TryValidate();

        Assert.Equal(0, new FileInfo(Current).Length);
        Assert.Equal(expected, File.ReadAllText(Previous).TrimEnd('.'));
    }

    [Fact]
    public void Chunks_become_base64_zlib_lines_in_the_order_they_were_handed_over()
    {
        var logger = new FileLogger(_cache);
        logger.TryValidate();
        // The empty chunk at the end must get a line too, so 41 lines are expected. The line
        // breaks inside the chunks do not add lines, as base64 hides them.
        var chunks = Enumerable.Range(0, 40).Select(i => $"line {i}\nsecond {i}\n").Append("").ToList();

        foreach (var chunk in chunks)
            logger.WriteLine(chunk);
        var stored = logger.ReadAllLogs();

        // Each stored line ends in a line break, so the last piece of the split is empty and is
        // cut off.
        var lines = File.ReadAllText(Current).Split('\n')[..^1];
        Assert.Equal(chunks, lines.Select(line => ZlibUtil.Decompress(line)));
        Assert.Equal(File.ReadAllText(Current), stored);
        // 0x78 is the usual first byte of a zlib stream; gzip would begin with 0x1F.
        Assert.Equal(0x78, Convert.FromBase64String(lines[0])[0]);
    }

    /// <summary>
    /// The cap is 5242880 bytes, 5 MiB: a file exactly that long still takes the chunk, one byte
    /// more moves it away first.
    /// </summary>
    [Theory]
    [InlineData(5242880, "old\n")]
    [InlineData(5242881, "")]
    public void A_current_file_over_the_cap_moves_into_the_previous_file_before_the_next_chunk(int size, string expectedHead)
    {
        var logger = new FileLogger(_cache);
        logger.TryValidate();
        File.WriteAllText(Previous, "older");
        // 4 bytes of "old" with its line break, size - 5 of filler and a closing line break make
        // exactly size bytes.
        File.WriteAllText(Current, "old\n" + new string('x', size - 5) + "\n");

        logger.WriteLine("chunk");
        logger.ReadAllLogs();

        var current = File.ReadAllText(Current);
        Assert.StartsWith(expectedHead, current);
        Assert.Equal("chunk", ZlibUtil.Decompress(current.Split('\n')[^2]));
        // Over the cap the previous file is replaced by the moved one and has its size; otherwise
        // it still holds the 5 bytes of "older".
        Assert.Equal(size > 5242880 ? size : 5, new FileInfo(Previous).Length);
    }

    [Fact]
    public void After_a_failed_write_the_next_chunk_validates_again_and_rotates()
    {
        var logger = new FileLogger(_cache);
        logger.TryValidate();
        logger.WriteLine("first");
        logger.ReadAllLogs();
        // With its file gone the next write fails instead of creating a new one, and the logger
        // stops being valid, which the null below shows.
        File.Delete(Current);
        logger.WriteLine("lost");
        Assert.Null(logger.ReadAllLogs());

        Directory.CreateDirectory(Folder);
        File.WriteAllText(Current, "kept\n");
        // This chunk triggers a new validation, which moves "kept" into the previous file as a
        // start would, so "second" stands alone in the current one.
        logger.WriteLine("second");
        logger.ReadAllLogs();

        Assert.Equal("second", ZlibUtil.Decompress(File.ReadAllText(Current).TrimEnd('\n')));
        Assert.EndsWith("kept\n", File.ReadAllText(Previous));
    }

    [Fact]
    public void Three_failed_validations_in_a_row_leave_the_logger_invalid_for_good()
    {
        // A file with the folder's name keeps the folder from being created, so each validation
        // fails.
        File.WriteAllText(Path.Combine(_cache, "Logs"), "a file where the folder should be");
        var logger = new FileLogger(_cache);

        Assert.Null(logger.TryValidate());
        Assert.Null(logger.TryValidate());
        Assert.Null(logger.TryValidate());
        // The obstacle is gone now, so the null that follows comes from the three failures and not
        // from the disk.
        File.Delete(Path.Combine(_cache, "Logs"));

        Assert.Null(logger.TryValidate());
        logger.WriteLine("dropped");
        Assert.Null(logger.ReadAllLogs());
        Assert.False(Directory.Exists(Folder));
    }

    [Fact]
    public void Without_a_cache_folder_the_logger_is_not_valid_and_nothing_fails()
    {
        var logger = new FileLogger("");
        Assert.Null(logger.TryValidate());
        logger.WriteLine("dropped");
        Assert.Null(logger.ReadAllLogs());
    }

    [Fact]
    public void Reading_everything_returns_the_previous_then_the_current_text_as_stored()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Current, "run1\n");
        var logger = new FileLogger(_cache);
        // Validation moves "run1" into the previous file. It comes back as plain text below
        // because reading joins the files without decompressing them.
        logger.TryValidate();
        logger.WriteLine("run2");

        var all = logger.ReadAllLogs()!.Split('\n');

        Assert.Equal("run1", all[0]);
        Assert.Equal("run2", ZlibUtil.Decompress(all[1]));
        // The files still exist, but an invalidated logger no longer reads them.
        logger.Invalidate();
        Assert.Null(logger.ReadAllLogs());
    }

    [Fact]
    public void The_memory_store_keeps_at_most_two_buffers()
    {
        var logger = new MemoryLogger();
        logger.TryValidate();
        // The fixed seed gives the same noise on each run. Random characters compress poorly, so
        // each of these chunks stays large in the store.
        var random = new Random(3);
        var noise = string.Concat(Enumerable.Range(0, 3_000_000).Select(_ => (char)random.Next(33, 126)));

        logger.WriteLine("first");
        logger.WriteLine(noise);
        logger.WriteLine(noise);
        logger.WriteLine(noise);
        logger.WriteLine("last");

        var lines = logger.ReadAllLogs().Split('\n')[..^1].Select(line => ZlibUtil.Decompress(line)).ToList();
        // Of the five chunks the oldest two, "first" and one of noise, are gone; the rest keep
        // their order.
        Assert.Equal([noise, noise, "last"], lines);
        logger.Invalidate();
        // After invalidation the memory store returns an empty string, where FileLogger returns
        // null.
        Assert.Equal("", logger.ReadAllLogs());
    }
}
