/*
 * Checks files that must survive failures: atomic writes, queued background operations and the
 * stored device id with its copy. The tests work on real files below the host's data folder. To
 * make a read or write fail, they put a folder where a file is expected, which needs no special
 * rights or mocks. The device id tests start two hosts one after the other on the same root, as
 * two runs of a game would, and damage the files in between.
 */
using Platform.Device;
using Platform.Headless;
using Platform.Hosting;
using Platform.Storage;

namespace Platform.Tests.Storage;

[Collection("Host")]
public sealed class FileTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    string InData(string name) => Path.Combine(AppPaths.PersistentData, name);

    [Fact]
    public void A_failed_atomic_write_keeps_the_old_file_and_leaves_no_temporary_one()
    {
        var path = InData("save.json");
        AtomicFile.WriteAllText(path, "old");
        // A folder where the temporary file would go makes the write fail before the rename.
        Directory.CreateDirectory(path + AtomicFile.TemporarySuffix);

        var failure = Record.Exception(() => AtomicFile.WriteAllText(path, "new"));

        // Which of the two exceptions a folder in the way causes depends on the platform, so both
        // are accepted.
        Assert.True(failure is IOException or UnauthorizedAccessException, $"unexpected {failure}");
        Assert.Equal("old", File.ReadAllText(path));
        // With the obstacle gone the same write succeeds, so the earlier failure has left nothing
        // behind that blocks the path.
        Directory.Delete(path + AtomicFile.TemporarySuffix);
        AtomicFile.WriteAllText(path, "new", bom: true);
        // The three bytes are the UTF-8 byte order mark, and the text follows directly after it.
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'n'], File.ReadAllBytes(path)[..4]);
    }

    [Fact]
    public void An_atomic_write_of_the_same_content_leaves_the_file_as_it_is()
    {
        var path = InData("prefs.json");
        AtomicFile.WriteAllText(path, "same");
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The time is set far back because two writes in quick succession could carry the same
        // timestamp, and a needless rewrite would then go unnoticed.
        File.SetLastWriteTimeUtc(path, longAgo);

        AtomicFile.WriteAllText(path, "same");
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(path));

        // Same length, other bytes: written.
        AtomicFile.WriteAllText(path, "sane");
        Assert.Equal("sane", File.ReadAllText(path));
        Assert.NotEqual(longAgo, File.GetLastWriteTimeUtc(path));
    }

    [Fact]
    public void Background_operations_run_in_call_order_and_report_on_the_main_thread()
    {
        var path = InData("log.txt");
        var reports = new List<(bool Ok, bool OnMain)>();
        // The text grows from "a" to "ab", is moved, and gets its "c" under the new name. That
        // last append is queued for another path, so the order has to hold across paths and not
        // just within one.
        BackgroundWriter.Enqueue(path, FileOp.WriteText("a"));
        BackgroundWriter.Enqueue(path, FileOp.AppendText("b"));
        BackgroundWriter.Enqueue(path, FileOp.MoveTo(InData("moved.txt")));
        BackgroundWriter.Enqueue(InData("moved.txt"), FileOp.AppendText("c") with { Completed = (ok, _) => reports.Add((ok, MainThread.IsCurrent)) });
        // The source folder does not exist, so this move fails. It has to end as a report with
        // false and a single logged error.
        BackgroundWriter.Enqueue(InData("missing/none.txt"), FileOp.MoveTo(InData("x.txt")) with { Completed = (ok, _) => reports.Add((ok, MainThread.IsCurrent)) });

        // Flush waits for the file work but does not deliver the reports. Those arrive in the next
        // step, on the main thread, which is why the list is still empty here.
        Assert.True(BackgroundWriter.Flush(TimeSpan.FromSeconds(5)));
        Assert.Empty(reports);
        _host.Step();

        Assert.Equal("abc", File.ReadAllText(InData("moved.txt")));
        Assert.Equal([(true, true), (false, true)], reports);
        Assert.Equal(1, _host.Log.Count(LogKind.Error));
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept()
    {
        // The host from the field is shut down first, because this test starts its own on a chosen
        // root. xUnit calls Dispose again after the test, so disposing a host twice has to be
        // harmless.
        _host.Dispose();
        var root = Path.Combine(Path.GetTempPath(), $"device-{Guid.NewGuid():N}");
        try
        {
            string id;
            // The first host is closed before the second opens the same root, so the second can
            // know the id only from disk.
            using (HeadlessHost.Create(new HostOptions { DataRoot = root }))
                id = DeviceInfo.UniqueId;
            // Declared inside the try block, so this host is disposed before the finally block
            // deletes the folder it works in.
            using var next = HeadlessHost.Create(new HostOptions { DataRoot = root });

            Assert.True(Guid.TryParse(id, out _));
            Assert.Equal(id, DeviceInfo.UniqueId);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// With a copy, the old id must come back and leave just a warning. Without one a new id is
    /// unavoidable, and then an error and IdLoss must say so. An unreadable file is kept apart from
    /// a damaged one because its contents may still be good.
    /// </summary>
    [Theory]
    [InlineData("damaged", true)]
    [InlineData("missing", true)]
    [InlineData("damaged", false)]
    [InlineData("unreadable", false)]
    public void A_damaged_or_missing_device_id_is_restored_from_its_copy_and_never_replaced_without_a_word(string fault, bool withCopy)
    {
        _host.Dispose();
        var root = Path.Combine(Path.GetTempPath(), $"device-{Guid.NewGuid():N}");
        try
        {
            string id;
            using (HeadlessHost.Create(new HostOptions { DataRoot = root }))
                id = DeviceInfo.UniqueId;
            var file = Path.Combine(root, "data", "device-id");
            // The message lists the files that do exist, which shows at once if the id is stored
            // under another name.
            Assert.True(File.Exists(file), string.Join(", ", Directory.GetFiles(root, "*", SearchOption.AllDirectories)));
            if (fault == "damaged")
                File.WriteAllText(file, "\0\0garbage");
            else
                File.Delete(file);
            // A folder in its place cannot be read: it is left as it is.
            if (fault == "unreadable")
                Directory.CreateDirectory(file);
            // The copy was made by the first host, so deleting it leaves no source for the old id.
            if (!withCopy)
                File.Delete(file + ".previous");

            using var next = HeadlessHost.Create(new HostOptions { DataRoot = root });
            // The id is read before the log and IdLoss are checked, so the checks hold whether the
            // files are examined at start-up or on first use.
            var now = DeviceInfo.UniqueId;

            if (withCopy)
            {
                Assert.Equal(id, now);
                // The restored id is also written back to the main file, so the next run no longer
                // depends on the copy.
                Assert.Equal(id, File.ReadAllText(file));
                Assert.Equal(1, next.Log.Count(LogKind.Warning));
                Assert.Equal(DeviceIdLoss.None, DeviceInfo.IdLoss);
            }
            else
            {
                Assert.NotEqual(id, now);
                Assert.Equal(1, next.Log.Count(LogKind.Error));
                // The game tells the player of the new guest from this.
                Assert.Equal(fault == "damaged" ? DeviceIdLoss.Damaged : DeviceIdLoss.Unreadable, DeviceInfo.IdLoss);
                // The damaged file is set aside under a new name with its contents intact, so the
                // old bytes can still be examined. In the unreadable case nothing is set aside and
                // the folder stays in place.
                var aside = Directory.GetFiles(Path.GetDirectoryName(file)!, "device-id.damaged-*");
                if (fault == "damaged")
                    Assert.Equal("\0\0garbage", File.ReadAllText(Assert.Single(aside)));
                else
                    Assert.True(aside.Length == 0 && Directory.Exists(file));
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    // A folder where a file or its temporary copy would go makes that read or write fail, as a full disk would.
    [Theory]
    [InlineData("device-id.previous.tmp", "the copy cannot be written")]
    [InlineData("device-id.tmp", "the damaged file cannot be restored")]
    [InlineData("device-id", "the file cannot be read")]
    public void A_device_id_that_was_read_stays_the_id_when_its_files_cannot_be_written(string blocked, string fault)
    {
        _host.Dispose();
        var root = Path.Combine(Path.GetTempPath(), $"device-{Guid.NewGuid():N}");
        try
        {
            string id;
            using (HeadlessHost.Create(new HostOptions { DataRoot = root }))
                id = DeviceInfo.UniqueId;
            // In the first case the main file is good and supplies the id. In the other two it is
            // missing or blocked, and the id comes from the copy.
            var folder = Path.Combine(root, "data");
            // The copy is damaged (first case) or the file itself (the others), so one of them is written again.
            if (blocked == "device-id.previous.tmp")
                File.WriteAllText(Path.Combine(folder, "device-id.previous"), "garbage");
            else
                File.Delete(Path.Combine(folder, "device-id"));
            // Placed after the deletion above, because in the last case the folder takes the very
            // name of the deleted file.
            Directory.CreateDirectory(Path.Combine(folder, blocked));

            using var next = HeadlessHost.Create(new HostOptions { DataRoot = root });

            Assert.True(id == DeviceInfo.UniqueId, fault);
            // One good source is enough: failing to repair the other file is not an error, must
            // not count as a lost id, and above all must not lead to a new one.
            Assert.Equal(0, next.Log.Count(LogKind.Error));
            Assert.Equal(DeviceIdLoss.None, DeviceInfo.IdLoss);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
